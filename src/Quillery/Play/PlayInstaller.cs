/*
 * Files a factory under each popup's or screen's id in the shared libraries. Registering therefore
 * builds nothing, and each call of a factory makes a new instance.
 */
using Quillery.Menus;
using Quillery.Play.Completion;
using Quillery.Play.ExtraWords;
using Quillery.Play.Screens;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Play;

/// <summary>The level's screens and popups.</summary>
internal static class PlayInstaller
{
    public static void RegisterTemplates()
    {
        PopupLibrary.Entries[MenuIds.LevelComplete] = () => new LevelCompletePopup();
        PopupLibrary.Entries[BonusWordsPopup.PopupId] = () => new BonusWordsPopup();
        ScreenLibrary.Entries[Consts.Screens.Game] = () => new GameScreen();
        ScreenLibrary.Entries[Consts.Screens.Transit] = () => new TransitScreen();
    }
}
