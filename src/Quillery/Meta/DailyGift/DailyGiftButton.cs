using Quillery.Infrastructure.Windows;
using Quillery.Ui;

namespace Quillery.Meta.DailyGift;

/// <summary>Slides onto the main screen when a gift is due, and can be pressed once.</summary>
internal sealed class DailyGiftButton : Node
{
    private const float SlideDistance = 300;
    private const float SlideSeconds = 1;

    private readonly UIButton _button;
    private readonly Pill _badge = Kit.Badge("1").At(Anchor.TopRight, -14, -14);

    [Inject]
    private readonly IWindowService _windows = null!;

    public DailyGiftButton()
    {
        _button = Kit.FeatureButton(Sprites.GiftRed, Localized("dailyGift_button"), () => Open().Forget());
        Size = Add(_button.Named("daily_gift").Showing(_badge)).Size;
    }

    /// <summary>Raised once the gift has been collected and its window has closed.</summary>
    public event Action? OnClicked;

    // The panel places this node, so it is the button within that moves.
    protected override void OnEnable() => _button.MoveXTo(0, SlideSeconds).From(SlideDistance).Eased(Easing.OutBack);

    private async Task Open()
    {
        _button.Interactable = _badge.Active = false;
        await _windows.OpenAndShow(WindowId.DailyGift);
        OnClicked?.Invoke();
    }
}
