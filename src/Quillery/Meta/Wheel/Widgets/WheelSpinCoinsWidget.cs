using Quillery.Ui;

namespace Quillery.Meta.Wheel.Widgets;

/// <summary>The spin-coin count, with a ring that fills towards the next spin and a badge for the spins in hand.</summary>
internal sealed class WheelSpinCoinsWidget : Node
{
    private const float PlateWidth = 216;
    private const float IconX = -66;
    private const float SlideDistance = 260;
    private const float SlideSeconds = 0.25f;
    private const float BounceSeconds = 0.2f;
    private const float AutohideSeconds = 4;
    private const float PlateHeight = 80;

    // At the plate's left, the coin on a dark disc in the ring that fills; the count at its right, and the badge for
    // the spins in hand on the disc's upper right.
    private const float DiscSize = 120;
    private const float RingSize = 108;
    private const float CountX = 44;
    private const float SpinsBadgeOffset = 46;

    private readonly Node _root = new();
    private readonly Image _icon = Kit.Icon(Sprites.SpinCoin, 92).At(IconX, 0);
    private readonly Ring _fill = new Ring(thickness: 11) { Fill = 0 }
        .Tinted(Palette.Gold)
        .Sized(RingSize)
        .At(IconX, 0);
    private readonly Label _count = Kit.Text("0", 46, 96, Color.White).Named("spin coins").At(CountX, 0);
    private readonly Pill _spins = Kit.Badge("0", size: 54).At(IconX + SpinsBadgeOffset, SpinsBadgeOffset).Inactive();

    // Outside the sliding part, so that a coin on its way is not dragged along.
    private readonly Node _pivotForAnimations = new Node().Sized(DiscSize).At(IconX, 0);
    private bool _autohideEnabled;
    private float _idleSeconds;

    /// <param name="slides">Waits beyond the right edge until it is slid out, and goes back there when left alone.</param>
    public WheelSpinCoinsWidget(bool slides)
    {
        var plate = new Button().Sized(PlateWidth, PlateHeight).With(new Box(Styles.Glass).Stretched());
        plate.Clicked += () => OnClick?.Invoke();
        Add(
            _root.With(plate, new Box(Styles.Tag).Sized(DiscSize).At(IconX, 0), _fill, _icon, _count, _spins),
            _pivotForAnimations
        );
        (_autohideEnabled, IsShown, _root.Active, _root.X) = (slides, !slides, !slides, slides ? SlideDistance : 0);
    }

    public event Action? OnClick;

    public bool IsShown { get; private set; }

    public void SetLabelText(string text) => _count.Text = text;

    public void SetFillAmount(float fill) => _fill.Fill = fill;

    /// <summary>Also starts the wait before it hides itself afresh.</summary>
    public void SetVisible(bool isVisible) => (IsShown, _idleSeconds) = (isVisible, 0);

    public void SetAutohideEnabled(bool isEnabled) => _autohideEnabled = isEnabled;

    public void SetAvailableWheelSpinsContainerVisible(bool isVisible) => _spins.Active = isVisible;

    public void SetAvailableWheelSpinsText(string text) => _spins.Text = text;

    public Node GetIconRectTransform() => _icon;

    /// <summary>The parent, and the goal, of coins that fly into the widget.</summary>
    public Node GetAnimationPivot() => _pivotForAnimations;

    public void PlayBounceAnimation()
    {
        _icon.KillTweens();
        _icon.Scaled(1).PunchScale(0.5f, BounceSeconds, vibrato: 1);
    }

    public void PlaySlideOutAnimation()
    {
        // Or it could leave just before a coin arrives.
        _idleSeconds = 0;
        _root.KillTweens();
        _root.Active = true;
        _root.MoveXTo(0, SlideSeconds).Eased(Easing.OutSine);
    }

    public void PlaySlideInAnimation()
    {
        _root.KillTweens();
        _root.MoveXTo(SlideDistance, SlideSeconds).Eased(Easing.InBack).OnComplete(() => _root.Active = false);
    }

    protected override void OnUpdate()
    {
        if (!IsShown || !_autohideEnabled || (_idleSeconds += Time.Delta) <= AutohideSeconds)
            return;
        SetVisible(false);
        PlaySlideInAnimation();
    }
}
