/*
 * Holds event names as constants and, in AllowListEvents, the set that DtdAnalytics consults
 * before it sends a custom event. The two are maintained separately: a new constant does not enter
 * the set by itself, and the set also holds literal names that have no constant. Lookup is by
 * exact, case-sensitive text, so a name has to match to the letter. The set is built once and
 * cannot be changed while the program runs.
 */
using System.Collections.Frozen;

namespace Quorvane.Analytics.Vocabulary;

/// <summary>The names of the events that the libraries know.</summary>
public static class AnalyticsEventNames
{
    public const string GameStart = "game_start";
    /// <summary>
    /// The same text as AnalyticsScreenNames.GameEnd, though one names an event and the other a
    /// screen.
    /// </summary>
    public const string GameEnd = "game_end";
    public const string GameResume = "game_resume";
    public const string NewBestScore = "new_best_score";
    public const string NewBestCombo = "new_best_combo";
    public const string UnlockFeature = "unlock_feature";
    public const string AccessAdventure = "access_adventure";
    public const string SettingsChange = "settings_change";
    public const string NotificationDelivered = "notification_delivered";
    public const string NotificationOpened = "notification_opened";
    public const string AppLoadingTime = "app_loading_time";
    public const string UserRating = "user_rating";
    public const string ScreenView = "screen_view";
    public const string ButtonInteraction = "button_interaction";
    /// <summary>
    /// RemoteConfigProvider logs this when a setting's ExperimentName differs from the cached one,
    /// with the key as parameter_name and the new name, or "default" when that is null, as
    /// parameter_value.
    /// </summary>
    public const string RemoteConfigChange = "remote_config_change";
    public const string AppStart = "app_start";
    public const string FpsDrop = "fps_drop";
    public const string UserFunnel = "user_funnel";
    public const string ItemTransaction = "item_transaction";
    /// <summary>
    /// Not in AllowListEvents, so DtdAnalytics sends it only when ignoreAllowList is set;
    /// CurrencyBalance and ItemTransaction pass without that.
    /// </summary>
    public const string CurrencyTransaction = "currency_transaction";
    public const string CurrencyBalance = "currency_balance";
    /// <summary>
    /// Also absent from AllowListEvents, whereas the three purchase events below are in it.
    /// </summary>
    public const string StoreOpen = "store_open";
    public const string PurchaseStarted = "purchase_started";
    public const string PurchaseFailure = "purchase_failure";
    public const string PurchaseSuccess = "purchase_success";
    public const string CampaignDetails = "campaign_details";
    /// <summary>
    /// A different name from "appsflyer_conversion_data", which ConversionDataListenerController
    /// logs. Only this one is in AllowListEvents, so the two must not be swapped.
    /// </summary>
    public const string AppsflyerConversionSuccess = "appsflyer_conversion_success";
    public const string ExperimentAssignment = "experiment_assignment";
    /// <summary>
    /// The field names start with a capital AD, but the values sent are lower case. All the ad
    /// events from here down are in AllowListEvents.
    /// </summary>
    public const string ADRequestSent = "ad_request_sent";
    public const string ADLoaded = "ad_loaded";
    public const string ADLoadFailed = "ad_load_failed";
    public const string ADShow = "ad_show";
    public const string ADShowFailed = "ad_show_failed";
    public const string ADClicked = "ad_clicked";
    public const string ADOpportunityTriggered = "ad_opportunity_triggered";
    public const string ADExpired = "ad_expired";

    /// <summary>The only events that product analytics receives, unless the settings lift the limit.</summary>
    public static readonly FrozenSet<string> AllowListEvents =
    [
        GameStart,
        GameEnd,
        GameResume,
        NewBestScore,
        NewBestCombo,
        UnlockFeature,
        AccessAdventure,
        SettingsChange,
        ADRequestSent,
        ADLoaded,
        ADLoadFailed,
        ADClicked,
        ADOpportunityTriggered,
        ADExpired,
        ADShow,
        ADShowFailed,
        NotificationDelivered,
        NotificationOpened,
        AppLoadingTime,
        UserRating,
        ScreenView,
        ButtonInteraction,
        RemoteConfigChange,
        AppStart,
        FpsDrop,
        UserFunnel,
        ItemTransaction,
        CurrencyBalance,
        PurchaseStarted,
        PurchaseFailure,
        PurchaseSuccess,
        CampaignDetails,
        AppsflyerConversionSuccess,
        ExperimentAssignment,
        "blaster_cancelled",
        "blaster_clicked",
        "blaster_finished",
        "blaster_tutor_finished",
        "blaster_tutor_started",
        "daily_reward",
        "hook_cancelled",
        "hook_clicked",
        "hook_finished",
        "hook_tutor_finished",
        "hook_tutor_started",
        "init_tutor_finished",
        "init_tutor_started",
        "interstitial_displayed",
        "interstitial_finished",
        "interstitial_requested",
        "interstitial_started",
        "level_fail",
        "level_finished",
        "level_quit",
        "level_restarted",
        "level_started",
        "magnet_cancelled",
        "magnet_clicked",
        "magnet_finished",
        "magnet_tutor_finished",
        "magnet_tutor_started",
        "menu_anim_end",
        "stars_anim_en",
    ];
}
