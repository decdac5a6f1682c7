using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvane.Config;

namespace Quillery.Offline.Config;

/// <summary>
/// Remote configuration from remote_config.json. A fetch needs no connection and ends at once, so what ships
/// switched off is off from the first frame, offline too.
/// </summary>
internal sealed class LocalCloudConfig : ICloudConfig
{
    private const string FileName = "remote_config";

    private static readonly string[] OnWithAllFeatures = ["ads_interstitial_enable", "ads_banner_enable"];

    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _active = [];
    private Dictionary<string, string>? _fetched;
    private TimeSpan _minimumFetchInterval;

    public FetchInfo LastFetch { get; private set; } = FetchInfo.Never;

    public IReadOnlyCollection<string> Keys => [.. _defaults.Keys.Union(_active.Keys)];

    // Takes a frame, as a real check would, so that the first scene is up and listening before start-up goes on.
    public async Task<DependencyStatus> CheckDependenciesAsync()
    {
        await Wait.Frame();
        return DependencyStatus.Available;
    }

    public Task SetSettingsAsync(CloudConfigSettings settings)
    {
        _minimumFetchInterval = settings.MinimumFetchInterval;
        return Task.CompletedTask;
    }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = AsTexts(JObject.FromObject(defaults));
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan maxCacheAge)
    {
        var now = Clock.UtcNow;
        if (LastFetch.Status == FetchStatus.Success && (now - LastFetch.FetchTime).Duration() < maxCacheAge)
            return Task.CompletedTask;

        _fetched = ReadFile();

        // Providers notice a fetch by its time, so two fetches at one instant must still differ.
        var time = now > LastFetch.FetchTime ? now : LastFetch.FetchTime.AddTicks(1);
        LastFetch = new FetchInfo(FetchStatus.Success, time);
        return Task.CompletedTask;
    }

    public Task<bool> ActivateAsync()
    {
        if (_fetched is null)
            return Task.FromResult(false);

        (_active, _fetched) = (_fetched, null);
        return Task.FromResult(true);
    }

    public async Task<bool> FetchAndActivateAsync()
    {
        await FetchAsync(_minimumFetchInterval);
        return await ActivateAsync();
    }

    public CloudValue GetValue(string key) =>
        new(_active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, ""));

    private static Dictionary<string, string> ReadFile()
    {
        var values = Resources.Overridable(FileName);
        if (App.AllFeatures)
        {
            foreach (var key in OnWithAllFeatures)
                values[key] = true;
        }
        return AsTexts(values);
    }

    /// <summary>A string is served bare and anything else as JSON. A null takes its key away.</summary>
    private static Dictionary<string, string> AsTexts(JObject values) =>
        values
            .Properties()
            .Where(property => property.Value.Type != JTokenType.Null)
            .ToDictionary(
                property => property.Name,
                property =>
                    property.Value is JValue { Value: string text } ? text : property.Value.ToString(Formatting.None)
            );
}
