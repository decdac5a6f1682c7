/*
 * Displays a won prize's icon between turning rays and twinkling particles, and pops the whole
 * node up to full size when it starts.
 */
using Quillery.Ui;

namespace Quillery.Meta.DailyGift;

/// <summary>A prize's icon over turning rays.</summary>
internal sealed class DailyGiftRewardBehaviour : Node
{
    public const string Address = "DailyGiftReward";

    private const float SecondsPerTurn = 3;
    private const float PopSeconds = 0.4f;

    private readonly Image _icon = Kit.Icon(null, 320);

    /// <summary>
    /// The last argument of the light is a speed: 360 / 3 gives 120 degrees a second.
    /// </summary>
    public DailyGiftRewardBehaviour() =>
        Add(
            Kit.PrizeLight(
                glow: new(640, Palette.Gold.Lighter(0.3f)),
                rays: new(720, Palette.Gold),
                360 / SecondsPerTurn
            ),
            _icon,
            Kit.Particles(Effects.Twinkle).Sized(480, 400)
        );

    /// <summary>
    /// The icon is empty until this call, so it belongs before the node is shown.
    /// </summary>
    public void Initialize(Sprite? icon) => _icon.Sprite = icon;

    protected override void OnStart() => this.ScaleTo(1, PopSeconds).From(0.3f).Eased(Easing.OutBack);
}
