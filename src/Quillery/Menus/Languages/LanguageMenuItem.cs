/*
 * Builds one language row whose flag path, text key and node name all derive from the Lang value.
 * The row does not know which language is chosen: LanguagePopup tells it through SetState, and a
 * tap is reported by the inherited Clicked event.
 */
using Quillery.Ui;

namespace Quillery.Menus.Languages;

/// <summary>A language's flag and its own name for itself, ticked when it is the chosen one.</summary>
internal sealed class LanguageMenuItem : UIButton
{
    private readonly Image _tick = Kit.Icon(Sprites.Check, LanguageRow.TickSize).At(Anchor.Right, LanguageRow.TickX, 0);

    public LanguageMenuItem(Lang lang)
        : base(Styles.Card)
    {
        (Name, Language, Size) = (lang.Code(), lang, (Dialog.ContentWidth, 132));
        Showing(
            Kit.Icon(Sprite.Load($"sprites/menus/flag_{lang.Code()}"), LanguageRow.FlagSize)
                .At(Anchor.Left, LanguageRow.FlagX, 0),
            Kit.Text(Localized($"language_menu_button_name_{lang}"), 52, 460)
                .Aligned(Anchor.Left)
                .Docked(Anchor.Left, LanguageRow.NameX),
            _tick
        );
    }

    public Lang Language { get; }

    /// <summary>
    /// Assigns the tick, card style, text colour and outline for either outcome, so repeated calls
    /// in any order leave no trace of the earlier state.
    /// </summary>
    public void SetState(bool isChosen)
    {
        _tick.Active = isChosen;
        (Style, Label.Color, Label.Outline) = isChosen
            ? (Styles.ChosenCard, Color.White, Styles.EdgeOf(Palette.Sky))
            : (Styles.Card, Palette.Ink, Color.Clear);
    }
}
