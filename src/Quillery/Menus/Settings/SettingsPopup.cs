using Quillery.Menus.Elements;
using Quillery.Ui;
using Quillery.Ui.Popups;
using Quillery.Ui.Sounds;

namespace Quillery.Menus.Settings;

/// <summary>The sound switches, the language, the way home from a level, and the links that have an address.</summary>
internal sealed class SettingsPopup : Popup
{
    private const float RowHeight = 140;
    private const float LinkSpacing = 36;

    // A row's glyph at its left and its name beside it; a switch at the right, a wide button's caption in its middle.
    private const float GlyphX = 78;
    private const float NameX = 144;
    private const float SwitchInset = 30;
    private const float CaptionInset = 140;

    /// <summary>A switch's card is taller than a button, so that its switch has room over the lip.</summary>
    private const float SwitchRowExtra = 12;

    private readonly ToggleButton _musicToggle = Switch("music");
    private readonly ToggleButton _soundToggle = Switch("sound");
    private UIButton _homeButton = null!;

    public event Action? HomeButtonClick;
    public event Action? PrivacyPolicyButtonClick;
    public event Action? ContactUsButtonClick;
    public event Action? RateUsButtonClick;
    public event Action? OnLanguageButtonClick;
    public event Action<bool>? MusicToggleClick;
    public event Action<bool>? SoundEffectsToggleClick;

    public override void Init()
    {
        base.Init();
        Wire(_musicToggle, SoundManager.Instance.IsMusicOn, isOn => MusicToggleClick?.Invoke(isOn));
        Wire(_soundToggle, SoundManager.Instance.IsSoundEffectsOn, isOn => SoundEffectsToggleClick?.Invoke(isOn));
    }

    public void SetHomeButtonVisible(bool isVisible) => _homeButton.Active = isVisible;

    public void SetMusicToggleState(bool isOn) => ShowState(_musicToggle, isOn);

    public void SetSoundEffectsToggleState(bool isOn) => ShowState(_soundToggle, isOn);

    protected override Node Build() =>
        Kit.Dialog(
            Localized("Settings.title"),
            onClose: () => Hide(cancelled: true),
            Kit.Column(
                20,
                SwitchRow(Sprites.Music, "Settings.music", _musicToggle),
                SwitchRow(Sprites.Sound, "Settings.sound", _soundToggle)
            ),
            WideButton("language", Sprites.Globe, Palette.Sky, OpenLanguages),
            _homeButton = WideButton(
                "home",
                Sprite.Load("sprites/menus/home"),
                Palette.Go,
                () => HomeButtonClick?.Invoke()
            ),
            Links(
                Link("privacy", Sprites.Shield, OutsideLinks.PrivacyPolicy, () => PrivacyPolicyButtonClick?.Invoke()),
                Link("contact", Sprites.Mail, OutsideLinks.SupportEmail, () => ContactUsButtonClick?.Invoke()),
                Link("rate", Sprites.Star, OutsideLinks.StorePage, () => RateUsButtonClick?.Invoke())
            )
        );

    private static Box SwitchRow(Sprite glyph, string key, ToggleButton toggle) =>
        Kit.Card(Dialog.ContentWidth, RowHeight + SwitchRowExtra)
            .With(
                Kit.Icon(glyph, 84).Tinted(Palette.Accent).At(Anchor.Left, GlyphX, Styles.CardFaceY),
                Kit.Text(Localized(key), 52, 340).Aligned(Anchor.Left).Docked(Anchor.Left, NameX, Styles.CardFaceY),
                toggle.Docked(Anchor.Right, -SwitchInset, Styles.CardFaceY)
            );

    private static UIButton WideButton(string name, Sprite glyph, Color color, Action onClick)
    {
        var button = Kit.Button(Localized($"Settings.{name}"), color, onClick, Dialog.ContentWidth, RowHeight);
        button.Label.Stretched(CaptionInset, 0, CaptionInset, 0);
        return button.Named(name).Showing(Kit.Icon(glyph, 80).At(Anchor.Left, GlyphX, 0));
    }

    // Each link is as wide as its caption, so that a long word in one language takes room from a short one.
    private static Row? Links(params Node?[] links) =>
        links.Any(link => link is not null) ? Kit.Row(LinkSpacing, links) : null;

    private static Column? Link(string name, Sprite glyph, string? address, Action onClick) =>
        address is null
            ? null
            : Kit.Column(
                14,
                Kit.GlyphButton(glyph, Palette.Indigo, onClick, size: 120).Named(name),
                Kit.Text(Localized($"Settings.{name}"), Kit.LeastTextSize, color: Palette.SoftInk)
            );

    // The kit's switch is the look. The button around it takes the clicks, and its owner decides what they do.
    private static ToggleButton Switch(string name)
    {
        var look = Kit.Toggle(isOn: false);
        look.CatchesPointer = false;
        var toggle = new ToggleButton
        {
            Name = name,
            Size = look.Size,
            Children = [look],
        };
        toggle.StateChange += (_, isOn) => ShowState(toggle, isOn);
        return toggle;
    }

    private static void Wire(ToggleButton toggle, bool isOn, Action<bool> onChange)
    {
        toggle.Init();
        toggle.SetSilently(isOn);
        ShowState(toggle, isOn);
        toggle.Clicked += () => toggle.IsOn = !toggle.IsOn;
        toggle.StateChange += (_, state) => onChange(state);
        // Attached last, so that switching the effects on is heard and switching them off is not.
        toggle.Attach(new UIButtonSound());
    }

    private static void ShowState(ToggleButton toggle, bool isOn) =>
        toggle.Find<ToggleSlider>()!.SetSilently(isOn, animate: toggle.IsActiveInScene);

    private void OpenLanguages()
    {
        OnLanguageButtonClick?.Invoke();
        Hide(cancelled: false);
    }
}
