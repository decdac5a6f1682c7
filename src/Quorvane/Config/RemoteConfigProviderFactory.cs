/*
 * Builds a new provider on each call, joining the shared service and analytics to a storage entry
 * named after the config key.
 */
using Quorvane.Analytics;
using Quorvane.Storage;

namespace Quorvane.Config;

/// <summary>Makes providers that each keep a local copy of their value.</summary>
public sealed class RemoteConfigProviderFactory(
    IRemoteConfigService remoteConfigService,
    IStorageFactory storageFactory,
    IAnalytics analytics
) : IRemoteConfigProviderFactory
{
    /// <summary>
    /// The key "ads" is stored as "RemoteConfig/remote_config_ads", so two providers made for one
    /// key share that name.
    /// </summary>
    public IConfigProvider<T> Create<T>(string configKey, T defaultConfig)
        where T : IRemoteValue =>
        new RemoteConfigProvider<T>(
            configKey,
            storageFactory.Create("RemoteConfig/remote_config_" + configKey, defaultConfig),
            remoteConfigService,
            analytics
        );
}
