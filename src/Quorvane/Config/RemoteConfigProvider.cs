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
    private T? _cachedConfig;
    private DateTime _lastFetchTime = DateTime.MinValue;

    public T GetConfig()
    {
        var fetchTime = remoteConfigService.GetLastFetchTime();
        if (_cachedConfig is not null && fetchTime == _lastFetchTime)
            return _cachedConfig;

        var lastConfig = cacheStorage.Load();
        var remote = remoteConfigService.GetConfigValue<T>(configKey);
        if (remote.IsSuccess)
            cacheStorage.Save(remote.Value);
        else
            cacheStorage.Clear();

        _cachedConfig = cacheStorage.Load();
        ReportChange(lastConfig?.ExperimentName, _cachedConfig?.ExperimentName);
        _lastFetchTime = fetchTime;
        return _cachedConfig!;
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
