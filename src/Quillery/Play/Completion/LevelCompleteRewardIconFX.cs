/*
 * Pops from nothing to full size with only its rays showing, then switches the coin on as the
 * tween completes, before the callback runs.
 */
using Quillery.Ui;

namespace Quillery.Play.Completion;

/// <summary>A burst of light that pops up and then shows a coin.</summary>
internal sealed class LevelCompleteRewardIconFX : Node
{
    private const float PopSeconds = 0.3f;

    private readonly Image _coin = Kit.Icon(Sprites.Coin, 140).Named("CoinIcon").Inactive();

    public LevelCompleteRewardIconFX() => Add(Kit.Rays(size: 260), _coin);

    /// <summary>
    /// Reset must come before a replay, or the coin is visible during the pop.
    /// </summary>
    public Tween StartFX(Action? callback = null) =>
        this.ScaleTo(1, PopSeconds)
            .From(0)
            .Eased(Easing.OutBack)
            .OnComplete(() =>
            {
                _coin.Active = true;
                callback?.Invoke();
            });

    public void Reset() => _coin.Active = false;
}
