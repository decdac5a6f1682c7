/*
 * Registers a factory for each remote value; the config factory is resolved when that runs, not at
 * Configure.
 */
namespace Quillery.Infrastructure.Remote;

/// <summary>Binds remote values, to be injected as <see cref="IRemoteConfig{T}"/>.</summary>
internal static class InjectExtension
{
    /// <summary>
    /// Without a default, a reference type falls back to null and an int to 0.
    /// </summary>
    public static void Configure<T>(this Container container, ConfigKey key) => container.Configure<T?>(key, default);

    public static void Configure<T>(this Container container, ConfigKey key, T defaultValue) =>
        container
            .Bind<IRemoteConfig<T>>()
            .FromFactory(() => container.Resolve<IRemoteConfigFactory>().Create(key, defaultValue));
}
