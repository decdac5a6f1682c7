/*
 * Adds factories for the daily puzzle's popups and screen to the shared libraries, keyed by id,
 * and a callback that puts the puzzle's button into a main screen's slot. RegisterTemplates has to
 * run before the main screen is made, because DailyPuzzleFeatureButton searches that slot and
 * throws when the button is absent.
 */
using Quillery.DailyPuzzle.Collection;
using Quillery.DailyPuzzle.Unlocking;
using Quillery.Menus.Home;
using Quillery.Menus.Prompts;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.DailyPuzzle;

/// <summary>The daily puzzle's screen and popups.</summary>
internal static class DailyPuzzleInstaller
{
    public static void RegisterTemplates()
    {
        var popups = PopupLibrary.Entries;
        popups[DailyPuzzleIds.UnlockPopup] = () => new DailyPuzzleUnlockPanel();
        popups[DailyPuzzleIds.CollectionPopup] = () => new DailyPuzzleCollectionPopup();
        // The texts are looked up inside the factory, so when the popup is made and not at
        // registration.
        popups[DailyPuzzleIds.DoneTodayPopup] = () =>
            new MessagePopup(Localized("daily_puzzle_done_title"), Localized("daily_puzzle_done_message"));
        ScreenLibrary.Entries[Consts.Screens.DailyPuzzle] = () => new DailyPuzzleScreen();
        MainScreenButtons.Add(main =>
        {
            main.DailyPuzzleSlot.Add(new DailyPuzzleFeatureButtonView());
            return null;
        });
    }

    /// <summary>The button that the daily puzzle puts on the main screen.</summary>
    public static DailyPuzzleFeatureButtonView DailyPuzzleFeatureButton(this MainScreen main) =>
        main.DailyPuzzleSlot.Find<DailyPuzzleFeatureButtonView>()
        ?? throw new InvalidOperationException("The main screen was made without the daily puzzle's button.");
}
