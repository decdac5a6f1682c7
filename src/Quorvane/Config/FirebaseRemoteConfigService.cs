/*
 * Connects the cloud configuration service to the typed reads of the base class. Initialize
 * returns at once while settings, fetch and activation run in the background, so early reads see
 * whatever the service holds by then. Reads go through TryGetConfigValue, which makes plain text
 * into a JSON string.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Config;

/// <summary>Starts the cloud configuration service and hands out its values as JSON.</summary>
public sealed class FirebaseRemoteConfigService : BaseRemoteConfigService
{
    private static readonly CloudConfigSettings Settings = new(
        FetchTimeout: TimeSpan.Zero,
        MinimumFetchInterval: TimeSpan.FromSeconds(6)
    );

    private readonly ICloudConfig _cloud = OutsideServices.CloudConfig;

    public void Initialize() => InitializeAsync().Forget();

    /// <summary>
    /// RemoteConfigProvider compares this time with that of its last read, and reads its value
    /// again when they differ.
    /// </summary>
    public override DateTime GetLastFetchTime() => _cloud.LastFetch.FetchTime;

    // Not observed: a forced fetch is only a bonus, and one that fails leaves the active values as they are.
    public override void ForceFetchNewValues() => _ = ForceFetchNewValuesAsync();

    protected override bool TryGetConfigValue(string key, out string value)
    {
        value = _cloud.GetValue(key).Text;
        // A blank value counts as absent: GetConfigValue then returns the Blank failure and the
        // provider falls back to its default.
        if (string.IsNullOrWhiteSpace(value))
            return false;

        // Plain text such as hello is not JSON and gets quotes around it, while 12, true and
        // {"a":1} already parse and stay as they are.
        if (!IsValidJson(value))
            value = $"\"{value}\"";
        return true;
    }

    private async Task InitializeAsync()
    {
        try
        {
            // The settings come first so that they already apply to the fetch on the next line.
            await _cloud.SetSettingsAsync(Settings);
            var activated = await _cloud.FetchAndActivateAsync();
            Log.Info($"Firebase Remote Config initialized with result {activated}");
        }
        catch (Exception exception)
        {
            Log.Error($"Failed to initialize Firebase Remote Config: {exception.Message}");
        }
    }

    /// <summary>
    /// A maximum cache age of zero asks for a fetch however recent the last one was. Activation
    /// must follow, as fetched values have no effect before it.
    /// </summary>
    private async Task ForceFetchNewValuesAsync()
    {
        await _cloud.FetchAsync(TimeSpan.Zero);
        await _cloud.ActivateAsync();
    }

    private static bool IsValidJson(string value)
    {
        try
        {
            JToken.Parse(value);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
