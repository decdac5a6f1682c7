/*
 * Fills the shared tables from which popups, the main screen and its HUD are made. Each entry is a
 * factory and not an instance, so running this creates no view; a view is built only when its
 * factory is called. It has to run before anything is looked up under these keys.
 */
using Quillery.Infrastructure.Loading;
using Quillery.Menus.Definitions;
using Quillery.Menus.Home;
using Quillery.Menus.Hud;
using Quillery.Menus.Languages;
using Quillery.Menus.PlayerInfo;
using Quillery.Menus.Prompts;
using Quillery.Menus.Rewards;
using Quillery.Menus.Settings;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Menus;

/// <summary>The menus' popups, the main screen and its HUD.</summary>
internal static class MenusInstaller
{
    /// <summary>
    /// Popups and the screen are stored by indexer, so a second call replaces those entries instead
    /// of throwing on a duplicate key. The HUD goes through Assets, as it is asked for by asset
    /// address and not by popup or screen id.
    /// </summary>
    public static void RegisterTemplates()
    {
        var popups = PopupLibrary.Entries;
        popups[MenuIds.Settings] = () => new SettingsPopup();
        popups[MenuIds.Language] = () => new LanguagePopup();
        popups[MenuIds.ChangePlayerInfo] = () => new ChangePlayerInfoPanel();
        popups[MenuIds.ExitGame] = () => new GameExitPopup();
        popups[MenuIds.RateUs] = () => new RateUsPopup();
        popups[MenuIds.Dictionary] = () => new DictionaryPopup();
        popups[MenuIds.CoinsReward] = () => new CoinsRewardForWatchAdPopup();
        popups[MenuIds.BulbReward] = () => new BulbRewardForWatchAdPopup();
        popups[MenuIds.SpinCoinsTutorial] = () => new SpinCoinsTutorialPopup();
        ScreenLibrary.Entries[Consts.Screens.Main] = () => new MainScreen();
        Assets.Register(AssetAddress.MainScreenHud, () => new MainScreenHUD());
    }
}
