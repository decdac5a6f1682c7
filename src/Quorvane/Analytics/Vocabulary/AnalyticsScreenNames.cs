/*
 * Fixes the texts that identify screens in analytics, so that callers share one spelling. Some of
 * them, such as "settings" and "revive", are also button names; only the place where a text is
 * used tells a screen from a button.
 */
namespace Quorvane.Analytics.Vocabulary;

/// <summary>Screen names for screen-view and button events.</summary>
public static class AnalyticsScreenNames
{
    public const string LoadingScreen = "loading_screen";
    public const string GameScreenClassic = "game_screen_classic";
    public const string Lobby = "lobby";
    public const string Adventure = "adventure";
    public const string GameScreenAdventure = "game_screen_adventure";
    public const string GameStartAdventure = "game_start_adventure";
    public const string Settings = "settings";
    public const string MoreSettings = "more_settings";
    public const string GameWonAdventure = "game_won_adventure";
    public const string GameLostAdventure = "game_lost_adventure";
    /// <summary>
    /// The game-end variants are separate names, not a prefix with a suffix added at run time, so a
    /// query for "game_end" alone does not match them by equality.
    /// </summary>
    public const string GameEndNewBest = "game_end_new_best";
    public const string GameEndBestCombo = "game_end_best_combo";
    public const string GameEndBestScore = "game_end_best_score";
    public const string GameEndBestBoth = "game_end_best_both";
    public const string GameEnd = "game_end";
    public const string RateUs = "rate_us";

    // The trailing space is part of the name as it is sent.
    public const string DailyStreakInfo = "daily_streak_info ";
    /// <summary>
    /// Names the screen only; the player's answer has its own button names, one for granted and one
    /// for denied.
    /// </summary>
    public const string NotificationPermission = "notification_permission";
    public const string DataConsent = "data_consent";
    public const string ManageYourData = "manage_your_data";
    public const string EndOfAdventure = "end_of_adventure";
    public const string Revive = "revive";
    public const string NewBest = "new_best";
}
