/*
 * Fixes the texts that identify buttons in analytics, so that callers share one spelling. The
 * values are lower-case words joined by underscores, and a changed value counts as a different
 * button wherever the text is compared. As constants they are copied into the code that uses them,
 * so other assemblies must be rebuilt after a change.
 */
namespace Quorvane.Analytics.Vocabulary;

/// <summary>Button names for button events.</summary>
public static class AnalyticsButtonNames
{
    public const string Settings = "settings";
    public const string MoreSettings = "more_settings";
    public const string ManageOptions = "manage_options";
    public const string Revive = "revive";
    public const string Sounds = "sounds";
    public const string BackgroundMusic = "background_music";
    public const string RetryAdventure = "retry_adventure";
    public const string NextLevelAdventure = "next_level_adventure";
    public const string Replay = "replay";
    public const string ContactUs = "contact_us";
    public const string Back = "back";
    public const string ShareWithFriends = "share_with_friends";
    public const string TermsAndConditions = "terms_and_conditions";
    public const string PrivacyPolicy = "privacy_policy";
    public const string AboutUs = "about_us";
    public const string Home = "home";
    public const string Adventure = "adventure";
    public const string Classic = "classic";
    /// <summary>
    /// The "n" is literal text: no level number is put in its place.
    /// </summary>
    public const string LevelN = "level_n";
    public const string RateUsClose = "rate_us_close";
    public const string RateUsStar = "rate_us_star";
    /// <summary>
    /// Unlike the screen name of the same field name, this has no trailing space, so the two are
    /// not interchangeable.
    /// </summary>
    public const string DailyStreakInfo = "daily_streak_info";
    public const string Accept = "accept";
    public const string Deny = "deny";
    public const string ConfirmChoices = "confirm_choices";
    public const string NotificationPermissionGranted = "notification_permission_granted";
    public const string NotificationPermissionDenied = "notification_permission_denied";
}
