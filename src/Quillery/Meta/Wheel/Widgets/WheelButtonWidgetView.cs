using Quillery.Ui;

namespace Quillery.Meta.Wheel.Widgets;

/// <summary>The way to the fortune wheel: padlocked at first, and then with the spin coins and the spins that they buy.</summary>
internal sealed class WheelButtonWidgetView : Node
{
    private const float SecondsPerTurn = 3;

    /// <summary>It then comes to rest, so that a menu that is left alone is not drawn again and again.</summary>
    private const int Turns = 2;

    private readonly Image _spinningWheel = Kit.Icon(WheelSprites.ButtonDisc, 164).At(Kit.FeatureIconPlace);
    private readonly Pill _availableSpins = Kit.Badge("0").At(Anchor.TopRight, -10, -10).Inactive();
    private readonly Pill _spinCoins = Kit.FeatureTag("0", Sprites.SpinCoin).UnderTile();
    private readonly Node _lockedWheel = new Node().Stretched();
    private readonly Node _unlockedWheel = new Node().Stretched().Inactive();
    private readonly UIButton _wheelButton;
    private Tween? _turning;

    public WheelButtonWidgetView()
    {
        _wheelButton = Kit.FeatureTile(() => OnClick?.Invoke())
            .Named("wheel")
            .Showing(
                _lockedWheel.With(
                    Kit.Icon(Sprites.FortuneWheel, 160).At(Kit.FeatureIconPlace),
                    Kit.Padlock(),
                    Kit.FeatureTag(Localized("WheelButton_Locked")).UnderTile()
                ),
                _unlockedWheel.With(
                    _spinningWheel,
                    Kit.Icon(WheelSprites.Pointer, 52).At(0, 76),
                    _spinCoins,
                    _availableSpins
                )
            );
        Size = Add(_wheelButton).Size;
    }

    public event Action? OnClick;

    /// <summary>Unlocked, the little wheel starts to turn, unless it is turning already.</summary>
    public void SetButtonVisible(bool isUnlocked)
    {
        (_lockedWheel.Active, _unlockedWheel.Active) = (!isUnlocked, isUnlocked);
        _wheelButton.ShowLocked(!isUnlocked, Palette.Indigo);
        if (!isUnlocked)
            _turning?.Kill();
        else if (_turning is not { IsActive: true })
            _turning = _spinningWheel.RotateBy(-360, SecondsPerTurn).Eased(Easing.Linear).Looped(Turns);
    }

    public void SetAvailableSpinsContainerVisible(bool isVisible) => _availableSpins.Active = isVisible;

    public void SetAvailableSpinsText(string text) => _availableSpins.Text = text;

    public void SetSpinCoinsText(string text) => _spinCoins.Text = text;
}
