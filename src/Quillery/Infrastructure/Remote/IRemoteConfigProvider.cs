namespace Quillery.Infrastructure.Remote;

/// <summary>The name of a remote value.</summary>
internal sealed record ConfigKey(string Key);

/// <summary>The game's remote values, by key.</summary>
internal interface IRemoteConfigProvider
{
    /// <summary>Raised once when initialisation ends, however it went. Later subscribers are not called.</summary>
    event Action? Initialized;

    /// <summary>The value read as JSON. Throws when it does not parse.</summary>
    T? Get<T>(ConfigKey key);

    string GetString(ConfigKey key);

    /// <summary>False for every key until initialisation has ended.</summary>
    bool HasKey(ConfigKey key);

    /// <summary>Never fails: without remote values the game runs on its defaults.</summary>
    Task InitializeAsync();
}
