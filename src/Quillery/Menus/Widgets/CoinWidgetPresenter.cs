using Quillery.Play.Counters;

namespace Quillery.Menus.Widgets;

/// <summary>
/// The one owner of what the coin counter shows: the balance, less the coins that are credited and still to be flown
/// in. Every flight of coins into the counter passes through here, and none credits anything, so once the last coin
/// has landed the counter shows the balance, which is what is saved.
/// </summary>
internal sealed class CoinWidgetPresenter
{
    private static readonly RunLocal<CoinWidgetPresenter> Stored = new();

    private readonly CoinWidgetModel _model;
    private readonly CoinWidgetView _view;

    /// <summary>Credited coins that the counter leaves out until their flight brings them.</summary>
    private int _heldBack;

    public CoinWidgetPresenter(CoinWidgetModel model, CoinWidgetView view)
    {
        (_model, _view) = (model, view);
        model.SetWidgetInteractable += view.SetButtonInteractable;
        Coins.ValueChange += ShowBalance;
        ShowBalance(Coins.Value);
    }

    public static CoinWidgetPresenter Instance => Stored.Value;

    /// <summary>Whether coins are credited that have yet to land on the counter.</summary>
    public bool IsHoldingBack => _heldBack > 0;

    public CoinWidgetPresenter SetAsSingleton() => Stored.Value = this;

    /// <summary>Keeps coins that are credited already off the counter, until one of the flights of <c>FlyInHeld</c> brings them.</summary>
    public void HoldBack(int amount)
    {
        _heldBack += Math.Max(0, amount);
        ShowBalance(Coins.Value);
    }

    public void Show() => _view.ShowWidgetAnimation();

    public void Hide() => _view.HideWidgetAnimation();

    /// <summary>
    /// Flies in coins that were just credited, a coin from each of the first ten places, counting up as they land.
    /// With no place they count at once, and it calls back at once.
    /// </summary>
    public void FlyIn(int amount, IEnumerable<Node> from, Action? onFinish = null, bool randomOffset = true)
    {
        HoldBack(amount);
        FlyInHeld(amount, from, onFinish, randomOffset);
    }

    /// <param name="screenPosition">In fractions of the canvas.</param>
    /// <inheritdoc cref="FlyIn(int, IEnumerable{Node}, Action?, bool)"/>
    public void FlyIn(int amount, Vec2 screenPosition, int particleCount, Action? onFinish = null)
    {
        HoldBack(amount);
        FlyInHeld(amount, screenPosition, particleCount, onFinish);
    }

    /// <summary>Flies in coins that <see cref="HoldBack"/> kept off the counter.</summary>
    public void FlyInHeld(int amount, IEnumerable<Node> from, Action? onFinish = null, bool randomOffset = true) =>
        _view.AnimateCoins(from, Landing(amount), onFinish, randomOffset);

    /// <param name="screenPosition">In fractions of the canvas.</param>
    /// <inheritdoc cref="FlyInHeld(int, IEnumerable{Node}, Action?, bool)"/>
    public void FlyInHeld(int amount, Vec2 screenPosition, int particleCount, Action? onFinish = null) =>
        _view.AnimateCoins(screenPosition, particleCount, Landing(amount), onFinish);

    public void Destroy()
    {
        _model.SetWidgetInteractable -= _view.SetButtonInteractable;
        Coins.ValueChange -= ShowBalance;
        _model.Destroy();
    }

    private void ShowBalance(int balance) => _view.SetCoinsText(Math.Max(0, balance - _heldBack));

    /// <summary>Lets the coins in a share at a landing: the first of <c>count</c> landings, the second, and so on.</summary>
    private Action<int, int> Landing(int amount)
    {
        var released = 0;
        return (landed, count) =>
        {
            var due = (int)((long)amount * landed / count);
            _heldBack = Math.Max(0, _heldBack - (due - released));
            released = due;
            ShowBalance(Coins.Value);
        };
    }
}
