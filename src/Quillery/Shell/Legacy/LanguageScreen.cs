using Quillery.Ui;
using Quillery.Ui.Screens;
using Quillery.Ui.Sounds;

namespace Quillery.Shell.Legacy;

/// <summary>Offers the five languages, with the device's own ticked and heading the list.</summary>
internal sealed class LanguageScreen : Screen
{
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
            Kit.Panel(760, 1040)
                .At(0, 60)
                .With(Kit.Icon(Sprites.Globe, 130).Tinted(Palette.Accent).At(Anchor.Top, 0, 0))
                .With(_choices.Select(choice => choice.Header.At(Anchor.Top, 0, 0)))
                .With(Kit.Column(26, _choices).At(0, -24)),
            Kit.GoButton(Localized("LanguageScreenContinue"), () => Confirmed?.Invoke())
                .Sounding(SoundNameContainer.ButtonClick)
                .At(0, -610)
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
        public Choice(Lang language, string name, string header)
        {
            (Language, Header) = (language, Kit.TitlePlate(header, 540).Inactive());
            var face = new Box(Styles.Card);
            var label = Kit.Text(name, 58).Aligned(Anchor.Left).Docked(Anchor.Left, 162, 4);
            var tick = Kit.Icon(Sprites.Check, 68).At(Anchor.Right, -72, 4).Inactive();
            this.Sized(640, 146)
                .With(new ButtonSound())
                .With(
                    face.Stretched(),
                    Kit.Icon(Sprite.Load($"sprites/menus/flag_{language.Code()}"), 100).At(Anchor.Left, 82, 4),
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
