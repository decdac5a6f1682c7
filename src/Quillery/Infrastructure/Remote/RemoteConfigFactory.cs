namespace Quillery.Infrastructure.Remote;

/// <summary>Makes remote values, one for each key.</summary>
internal interface IRemoteConfigFactory
{
    IRemoteConfig<T?> Create<T>(ConfigKey key);

    /// <summary>The default counts only the first time that a key is asked for.</summary>
    IRemoteConfig<T> Create<T>(ConfigKey key, T defaultValue);
}

/// <inheritdoc cref="IRemoteConfigFactory"/>
internal sealed class RemoteConfigFactory(IRemoteConfigProvider provider) : IRemoteConfigFactory
{
    private readonly Dictionary<string, IRemoteConfigSnapshot> _cache = [];

    public IRemoteConfig<T?> Create<T>(ConfigKey key) => Create<T?>(key, default);

    public IRemoteConfig<T> Create<T>(ConfigKey key, T defaultValue)
    {
        if (_cache.GetValueOrDefault(key.Key) is RemoteConfig<T> known)
            return known;

        var config = new RemoteConfig<T>(provider, key, defaultValue);
        _cache.TryAdd(key.Key, config);
        return config;
    }
}
