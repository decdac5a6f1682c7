/*
 * Gives the opener of a popup and the code that registers it one shared string key. MenusInstaller
 * files popup factories in PopupLibrary under these constants, so changing a value here changes
 * the registration and the lookups that use the constant together.
 */
namespace Quillery.Menus;

/// <summary>The ids of the popups that the menus open or react to.</summary>
internal static class MenuIds
{
    public const string Settings = "settings";
    public const string Language = "language_select_popup";
    public const string ChangePlayerInfo = "change_player_info";
    public const string ExitGame = "exit_game";
    public const string RateUs = "rate_us";
    public const string Dictionary = "dictionary";
    public const string CoinsReward = "coins_reward_for_watch_ad";
    public const string BulbReward = "bulb_reward_for_watch_ad";
    public const string SpinCoinsTutorial = "spin_coin_mechanic_tutorial";
    public const string LevelComplete = "level_complete";
    public const string Wheel = "wheel";
}
