/*
 * Wraps plain values and names in the types and dictionaries that IAnalytics expects, then calls
 * it. Nothing is kept here, so these calls behave as the direct ones do.
 */
using Quorvane.Analytics.Vocabulary;

namespace Quorvane.Analytics;

/// <summary>Short forms of common analytics calls.</summary>
public static class AnalyticsExtension
{
    /// <summary>
    /// Here the property name is the receiver and analytics the argument, the reverse of the
    /// overloads below: name.SetUserProperty(analytics, "x").
    /// </summary>
    public static void SetUserProperty(this UserPropertyName userProperty, IAnalytics analytics, string value) =>
        analytics.SetUserProperty(userProperty, new UserPropertyValue(value));

    public static void SetUserProperty(this IAnalytics analytics, UserPropertyName userProperty, int value) =>
        analytics.SetUserProperty(userProperty, new UserPropertyValue(value));

    public static void SetUserProperty(this IAnalytics analytics, UserPropertyName userProperty, double value) =>
        analytics.SetUserProperty(userProperty, new UserPropertyValue(value));

    public static void SetUserProperty(this IAnalytics analytics, UserPropertyName userProperty, bool value) =>
        analytics.SetUserProperty(userProperty, new UserPropertyValue(value));

    public static void LogScreenView(this IAnalytics analytics, string screenName) =>
        analytics.LogEvent(
            AnalyticsEventNames.ScreenView,
            new Dictionary<string, object> { ["screen_name"] = screenName }
        );

    /// <summary>
    /// The screen goes under "source" here but under "screen_name" in LogScreenView, so reports
    /// that join the two events must match these keys. For the button "buy" on "shop" it sends
    /// source = shop and button_name = buy.
    /// </summary>
    public static void LogButtonInteraction(this IAnalytics analytics, string screenName, string buttonName) =>
        analytics.LogEvent(
            AnalyticsEventNames.ButtonInteraction,
            new Dictionary<string, object> { ["source"] = screenName, ["button_name"] = buttonName }
        );
}
