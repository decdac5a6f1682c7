/*
 * Prepares the cloud configuration at start-up and then answers reads by key. InitializeAsync sets
 * the defaults, fetches if the device is reachable, activates, copies the key names and raises
 * Initialized, in that order. Attempt logs the failure of a step and lets the next one run. Reads
 * go to the cloud object each time; only HasKey relies on the copied names.
 */
using Quillery.Utilities.Extensions;
using Quorvane;
using Quorvane.Config;

namespace Quillery.Infrastructure.Remote;

/// <summary>Reads the game's values from the cloud configuration, fetched once at start-up.</summary>
internal sealed class FirebaseRemoteConfigProvider : IRemoteConfigProvider
{
    private readonly ICloudConfig _cloud = OutsideServices.CloudConfig;
    /// <summary>
    /// Empty until EndInitialization fills it, which is what keeps HasKey false before then.
    /// </summary>
    private HashSet<string> _keys = [];

    public event Action? Initialized;

    public T? Get<T>(ConfigKey key) => GetString(key).AsDeserialized<T>();

    public string GetString(ConfigKey key) => _cloud.GetValue(key.Key).Text;

    public bool HasKey(ConfigKey key) => _keys.Contains(key.Key);

    public async Task InitializeAsync()
    {
        await Attempt("initialization", Load);
        await Attempt("initialization", EndInitialization);
        // Comes after the keys are copied, so a handler that checks HasKey sees the final set.
        Guard.Raise(Initialized);
    }

    private static Dictionary<string, object> Defaults() =>
        new()
        {
            [Consts.RemoteKeys.LevelIndexId] = "default",
            [Consts.RemoteKeys.RateUsEnabled] = false,
            [Consts.RemoteKeys.InterstitialUnlockLevel] = 0,
            [Consts.RemoteKeys.BannerUnlockLevel] = 0,
            [Consts.RemoteKeys.FeatureFlagWordsChallenge] = false,
            [Consts.RemoteKeys.PlacementsConfig] =
                Resources.Text(Consts.RemoteKeys.Utils.PathToClientPlacementsConfig) ?? "",
        };

    /// <summary>
    /// Work is passed as a function so that exceptions thrown before its first await are caught
    /// here too.
    /// </summary>
    private static async Task Attempt(string step, Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception exception)
        {
            Log.Warning($"Remote config {step} failed: {exception}");
        }
    }

    private static void FetchAndActivateComplete(FetchInfo fetch)
    {
        if (fetch.Status == FetchStatus.Success)
            Log.Info($"Remote config fetched successfully, time spent: {fetch.FetchTime}");
        else if (fetch.Status == FetchStatus.Failure)
            Log.Warning(
                $"Remote config fetch failed, reason: {fetch.FailureReason}, throttled time {fetch.ThrottledEndTime}"
            );
        else
            Log.Warning("Remote config fetch is pending, please try again later");
    }

    /// <summary>
    /// Fetch and activate have their own Attempt, so a failed fetch still leads to activation. If
    /// setting the defaults throws, both are skipped and the outer Attempt logs it.
    /// </summary>
    private async Task Load()
    {
        await _cloud.SetDefaultsAsync(Defaults());
        if (App.IsReachable)
            await Attempt("fetch", () => _cloud.FetchAsync(TimeSpan.Zero));
        await Attempt("activate", _cloud.ActivateAsync);
        FetchAndActivateComplete(_cloud.LastFetch);
    }

    private Task EndInitialization()
    {
        _keys = [.. _cloud.Keys];
        return Task.CompletedTask;
    }
}
