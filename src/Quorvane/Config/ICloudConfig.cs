namespace Quorvane.Config;

/// <summary>The outside remote-configuration service. Fetched values take effect only once they are activated.</summary>
public interface ICloudConfig
{
    FetchInfo LastFetch { get; }

    /// <summary>The keys of the defaults and of the activated values.</summary>
    IReadOnlyCollection<string> Keys { get; }

    Task<DependencyStatus> CheckDependenciesAsync();

    Task SetSettingsAsync(CloudConfigSettings settings);

    /// <summary>Sets what a key reads as while it has no activated value.</summary>
    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches, unless the last fetch is younger than <paramref name="maxCacheAge"/>.</summary>
    Task FetchAsync(TimeSpan maxCacheAge);

    /// <summary>Puts the fetched values into effect. False when there were none waiting.</summary>
    Task<bool> ActivateAsync();

    /// <summary>Fetches, no more often than the settings allow, and activates.</summary>
    Task<bool> FetchAndActivateAsync();

    CloudValue GetValue(string key);
}

/// <summary>How long a fetch may take, and how often one is made unasked.</summary>
public readonly record struct CloudConfigSettings(TimeSpan FetchTimeout, TimeSpan MinimumFetchInterval);

/// <summary>A remote value as text; empty when the key has none.</summary>
public readonly record struct CloudValue(string Text)
{
    public bool IsTrue => bool.TryParse(Text, out var value) && value;
}

/// <summary>Whether the cloud services can run on this machine.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
