using Quillery.Play.ExtraWords;

namespace Quillery.Ui.Popups;

/// <summary>Every popup that can be opened by id.</summary>
internal static class PopupLibrary
{
    public static TemplateList<Popup> Entries { get; } =
        new("Popups") { [BonusWordsPopup.PopupId] = () => new BonusWordsPopup() };
}
