using Quorvane.Analytics;
using Quorvane.Analytics.Vocabulary;
using Quorvane.Storage;

namespace Quorvane.Config;

/// <summary>
/// One remote value, read again after each fetch. The local copy exists to notice a change across launches;
/// a value that is absent or unreadable gives the built-in default, never the last good one.
/// </summary>
internal sealed class RemoteConfigProvider<T>(
    string configKey,
    IStorage<T> cacheStorage,
    IRemoteConfigService remoteConfigService,
    IAnalytics analytics
) : IConfigProvider<T>
    where T : IRemoteValue
{
    /// <summary>The largest number that a setting may hold.</summary>
    private const double LargestNumber = 1_000_000_000;

    private T? _cachedConfig;
    private bool _isRejected;
    private DateTime _lastFetchTime = DateTime.MinValue;

    public T GetConfig()
    {
        var fetchTime = remoteConfigService.GetLastFetchTime();
        if (_cachedConfig is not null && fetchTime == _lastFetchTime)
            return _cachedConfig;

        var lastConfig = cacheStorage.Load();
        var remote = remoteConfigService.GetConfigValue<T>(configKey);
        if (remote.IsSuccess && IsUsable(remote.Value))
            cacheStorage.Save(remote.Value);
        else
            cacheStorage.Clear();

        _cachedConfig = cacheStorage.Load();
        ReportChange(lastConfig?.ExperimentName, _cachedConfig?.ExperimentName);
        _lastFetchTime = fetchTime;
        return _cachedConfig!;
    }

    // A number that no setting can mean, and that arithmetic on it could overflow, gives the default, as an unreadable
    // value does; the game's own values are held to the same range.
    private bool IsUsable(T value)
    {
        var number = (value as IPrimitiveType)?.Value;
        var isUsable = number switch
        {
            int or long or float or double => Math.Abs(Convert.ToDouble(number)) <= LargestNumber,
            _ => true,
        };
        if (!isUsable && !_isRejected)
            Log.Warning($"[RemoteConfig] Using the default for \"{configKey}\": {number} is out of range.");
        _isRejected = !isUsable;
        return isUsable;
    }

    private void ReportChange(string? lastName, string? newName)
    {
        if (lastName == newName)
            return;

        analytics.LogEvent(
            AnalyticsEventNames.RemoteConfigChange,
            new Dictionary<string, object>
            {
                ["parameter_name"] = configKey,
                ["parameter_value"] = newName ?? "default",
            }
        );
    }
}
