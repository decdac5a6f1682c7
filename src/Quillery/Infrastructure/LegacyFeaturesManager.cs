using Newtonsoft.Json.Linq;

namespace Quillery.Infrastructure;

/// <summary>The feature switches. Each is off unless settings.json or the all-features option turns it on.</summary>
internal static class LegacyFeaturesManager
{
    private static readonly RunLocal<JObject> Settings = new(() => Resources.Overridable("settings"));

    public static bool EnableDailyGift => IsOn("EnableDailyGift");

    public static bool EnablePiggyBank => IsOn("EnablePiggyBank");

    public static bool EnableDailyTasks => IsOn("EnableDailyTasks");

    public static bool EnableDailyPuzzles => IsOn("EnableDailyPuzzles");

    private static bool IsOn(string key) => App.AllFeatures || Settings.Value[key] is JValue { Value: true };
}
