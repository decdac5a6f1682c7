using Quillery.Ui;
using Quillery.Ui.Screens;
using Quillery.Ui.Sounds;

namespace Quillery.Shell.Legacy;

/// <summary>Offers the five languages, with the device's own ticked and heading the list.</summary>
internal sealed class LanguageScreen : Screen
{
    // The panel stands a little above the middle, the globe and the language's header over its top edge, and the
    // rows a little below its middle; the button to go on is under it.
    private const float PanelWidth = 760;
    private const float PanelHeight = 1040;
    private const float PanelY = 60;
    private const float ChoicesY = -24;
    private const float ContinueY = -610;

    // Each language speaks for itself here, whatever the game is set to.
    private readonly Choice[] _choices =
    [
        new(Lang.EN, "English", "Language"),
        new(Lang.FR, "Français", "Langue"),
        new(Lang.ES, "Español", "Idioma"),
        new(Lang.DE, "Deutsch", "Sprache"),
        new(Lang.RU, "Русский", "Язык"),
    ];

    /// <summary>The button was pressed, with <see cref="Selected"/> as the player left it.</summary>
    public event Action? Confirmed;

    public Lang Selected => Array.Find(_choices, choice => choice.IsOn)?.Language ?? Lang.None;

    protected override Node Build() =>
        new Node().With(
            Kit.Background(Sprite.Load("backgrounds/main")),
            Kit.Panel(PanelWidth, PanelHeight)
                .At(0, PanelY)
                .With(Kit.Icon(Sprites.Globe, 130).Tinted(Palette.Accent).At(Anchor.Top, 0, 0))
                .With(_choices.Select(choice => choice.Header.At(Anchor.Top, 0, 0)))
                .With(Kit.Column(26, _choices).At(0, ChoicesY)),
            Kit.GoButton(Localized("LanguageScreenContinue"), () => Confirmed?.Invoke())
                .Sounding(SoundNameContainer.ButtonClick)
                .At(0, ContinueY)
        );

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var choice in _choices)
        {
            choice.IsOn = choice.Header.Active = choice.Language.Code() == App.SystemLanguage;
            choice.Changed += isOn =>
            {
                if (isOn)
                    SwitchOffAllBut(choice);
            };
        }
    }

    private void SwitchOffAllBut(Choice chosen)
    {
        foreach (var choice in _choices)
            choice.IsOn = choice == chosen;
    }

    /// <summary>A row with a language's flag and name, lit and ticked when chosen, as in the settings' language list.</summary>
    private sealed class Choice : Toggle
    {
        private const float RowWidth = 640;
        private const float RowHeight = 146;

        public Choice(Lang language, string name, string header)
        {
            (Language, Header) = (language, Kit.TitlePlate(header, 540).Inactive());
            var face = new Box(Styles.Card);
            var label = Kit.Text(name, 58)
                .Aligned(Anchor.Left)
                .Docked(Anchor.Left, LanguageRow.NameX, Styles.CardFaceY);
            var tick = Kit.Icon(Sprites.Check, LanguageRow.TickSize)
                .At(Anchor.Right, LanguageRow.TickX, Styles.CardFaceY)
                .Inactive();
            this.Sized(RowWidth, RowHeight)
                .With(new ButtonSound())
                .With(
                    face.Stretched(),
                    Kit.Icon(Sprite.Load($"sprites/menus/flag_{language.Code()}"), LanguageRow.FlagSize)
                        .At(Anchor.Left, LanguageRow.FlagX, Styles.CardFaceY),
                    label,
                    tick
                );
            Changed += isOn =>
            {
                tick.Active = isOn;
                (face.Style, label.Color, label.Outline) = isOn
                    ? (Styles.ChosenCard, Color.White, Styles.EdgeOf(Palette.Sky))
                    : (Styles.Card, Palette.Ink, Color.Clear);
            };
        }

        public Lang Language { get; }

        public Node Header { get; }
    }
}
