using Quillery.Meta.Wheel.Widgets;
using Quillery.Play.Celebration;
using Quillery.Play.Counters;
using Quillery.Ui;
using Quillery.Ui.Popups;
using Quillery.Ui.Sounds;

namespace Quillery.Meta.Wheel.Panel;

/// <summary>The fortune wheel's booth: a sign that announces the prize, the wheel, and the button that spins it.</summary>
internal sealed class WheelPanel : Popup
{
    private const string SpinCoinTag = "<sprite=\"SpinCoin\", index=0>";
    private const string CoinTag = "<sprite=\"Coin\", index=0>";
    private const float TitleSize = 72;
    private const float PrizeSize = 100;
    private const float TurnSeconds = 6;
    private const float HeaderLeaveSeconds = 0.5f;

    // As far as the prize can swell and stay within its banner.
    private const float HeaderPeakScale = 1.3f;
    private const float HeaderSwellSeconds = 1;
    private const float HeaderSettleSeconds = 0.5f;
    private const float PauseBeforePaying = 0.3f;
    private const float WheelY = -25;
    private const float PromptY = -905;

    // The marquee with the prize's name above the wheel, its picture standing a little above its lights and text;
    // the console with the spin button below.
    private const float MarqueeY = 665;
    private const float MarqueePictureY = 25;
    private const float ConsoleY = -675;

    // The close button and the spin coins keep to the top corners, where the other screens have their corner buttons.
    private const float CornerInset = 92;
    private const float SpinCoinsX = 156;

    private readonly PrizeWheel _wheel = new PrizeWheel().At(0, WheelY);
    private readonly Label _rewardHeader = Kit.Caption("", PrizeSize, 680, Styles.EdgeOf(Palette.Alert)).Named("prize");
    private readonly Label _notEnoughCoins = Kit.Caption("", 72, 420);
    private readonly Label _collectPrompt = Kit.Caption(Localized("WheelPopup_Collect"), 42, 960).At(0, PromptY);
    private readonly Label _skipPrompt = Kit.Caption(Localized("WheelPopup_Skip"), 42, 960).At(0, PromptY).Inactive();
    private readonly UIButton _spinButton = Kit.GoButton(Localized("WheelPopup_Spin"), null, 484, 128).Named("spin");
    private readonly UIButton _skipButton = Kit.Pressable().Named("skip").Sized(PrizeWheel.Diameter).Inactive();
    private readonly LightGroup _headerLights = LightGroup.Oval(count: 30, straight: 620, radius: 89, bulbSize: 30);
    private readonly LightGroup _spinButtonLights = LightGroup.Oval(count: 22, straight: 360, radius: 89, bulbSize: 30);
    private Sequence? _spin;

    public WheelPanel()
    {
        _spinButton.Label.FontSize = TitleSize;
        _spinButton.Clicked += () => SpinButtonPress?.Invoke();
        _skipButton.Clicked += () => SkipSpinButtonPress?.Invoke();
    }

    public event Action? CloseButtonClick;

    public event Action? SpinButtonPress;

    public event Action? SkipSpinButtonPress;

    public event Action? SpinStart;

    /// <summary>The wheel has stopped, and the sign is about to show the prize.</summary>
    public event Action? PreRewardHeaderShow;

    public event Action? SpinEnd;

    /// <summary>As the close button: nothing happens while the wheel turns and pays.</summary>
    public override void OnBackButton() => CloseButtonClick?.Invoke();

    public WheelSpinCoinsWidget SpinCoinsWidget { get; } = new(slides: false);

    private LightGroup[] WheelLights => [_wheel.OuterLights, _wheel.InnerLights, _spinButtonLights];

    public override void Init()
    {
        base.Init();
        WorldspaceVFXRenderer.GetVFXContainer().Add(new CoinsWaterfallVFX());
    }

    public void SpawnWidgets(IReadOnlyList<WidgetRuntime> entries) => _wheel.SpawnWidgets(entries);

    public WheelSectorWidget GetSector(int index) => _wheel.GetSector(index);

    public void SetRewardHeaderTextReward(string rewardId, int amount)
    {
        var text = $"{amount}";
        if (text.EndsWith("000"))
            text = text.Insert(text.Length - 3, " ");
        _rewardHeader.FontSize = PrizeSize;
        _rewardHeader.Text = text + (rewardId == WheelSpinCoins.CurrencyId ? SpinCoinTag : CoinTag);
    }

    public void SetNotEnoughCoinsLabelValues(int current, int required) =>
        _notEnoughCoins.Text = $"{SpinCoinTag} {current}/{required}";

    /// <summary>Without the button, its place tells how many spin coins are missing.</summary>
    public void SetSpinButtonVisible(bool isVisible)
    {
        _spinButton.Active = isVisible;
        _notEnoughCoins.Active = _collectPrompt.Active = !isVisible;
    }

    public void SetSpinButtonInteractable(bool isInteractable) => _spinButton.Interactable = isInteractable;

    public void StartSpin(int sectorIndex)
    {
        SoundManager.TryPlay(SoundNameContainer.WheelSpinStart);
        _skipPrompt.Active = _skipButton.Active = true;
        SetSpinButtonInteractable(false);
        SetRotatingAnimationMode();
        SpinStart?.Invoke();
        _spin = this.Sequence()
            .Append(_wheel.TurnTo(sectorIndex, TurnSeconds))
            // The title stays up while the wheel turns, and makes way for the prize as it slows to a stop.
            .Insert(TurnSeconds - HeaderLeaveSeconds, _rewardHeader.ScaleTo(0, HeaderLeaveSeconds).Eased(Easing.Linear))
            .Append(OnWheelStopped)
            .Append(_rewardHeader.ScaleTo(HeaderPeakScale, HeaderSwellSeconds))
            .Append(_rewardHeader.ScaleTo(1, HeaderSettleSeconds).Eased(Easing.OutBack))
            .Wait(PauseBeforePaying)
            .Append(EndSpin);
    }

    public void FinishCurrentSpinInstantly() => _spin?.Complete();

    public void SetIdleAnimationMode() => PlayLights(header: LightPattern.Rotating, wheel: LightPattern.IdleBlink);

    public void SetRotatingAnimationMode() => PlayLights(header: LightPattern.IdleBlink, wheel: LightPattern.Rotating);

    public void SetWinAnimationMode() => PlayLights(header: LightPattern.WinBlink, wheel: LightPattern.WinBlink);

    public void SetGlobalLightsVisible(bool isVisible)
    {
        foreach (var lights in WheelLights.Append(_headerLights))
            lights.Active = isVisible;
    }

    // Opaque, since there is no sheet of paper to cover the menu's own buttons.
    protected override Node BuildShade() => Kit.Blocker().With(new Box(Palette.Ink.Darker(0.35f)).Stretched());

    protected override Node Build() =>
        new Node()
            .Stretched()
            .With(
                Kit.PrizeLight(
                        glow: new(1900, Palette.Accent),
                        rays: new(1900, Palette.Accent.Lighter(0.45f).WithAlpha(0.8f))
                    )
                    .At(0, WheelY),
                _wheel.With(_skipButton),
                new Node()
                    .At(0, MarqueeY)
                    .With(new Image(WheelSprites.Marquee).At(0, MarqueePictureY), _headerLights, _rewardHeader),
                new Image(WheelSprites.Console).At(0, ConsoleY).With(_spinButtonLights, _notEnoughCoins, _spinButton),
                _collectPrompt,
                _skipPrompt,
                SpinCoinsWidget.At(Anchor.TopLeft, SpinCoinsX, -CornerInset),
                Kit.CloseButton(() => CloseButtonClick?.Invoke()).At(Anchor.TopRight, -CornerInset, -CornerInset)
            );

    protected override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        (_rewardHeader.Phrase, _rewardHeader.FontSize) = (Localized("unlock_Wheel"), TitleSize);
        SetIdleAnimationMode();
    }

    private void OnWheelStopped()
    {
        _skipPrompt.Active = false;
        SoundManager.TryPlay(SoundNameContainer.WheelSpinEnd);
        SetWinAnimationMode();
        PreRewardHeaderShow?.Invoke();
    }

    private void EndSpin()
    {
        SetIdleAnimationMode();
        (_skipButton.Active, _spin) = (false, null);
        SpinEnd?.Invoke();
    }

    private void PlayLights(LightPattern header, LightPattern wheel)
    {
        _headerLights.Play(header);
        foreach (var lights in WheelLights)
            lights.Play(wheel);
    }
}
