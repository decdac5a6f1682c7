/*
 * Wires up remote configuration on the first call and hands back the stored factory after that.
 * Create builds the service and the conversion listener that takes it, then initializes them in
 * that order.
 */
using Quorvane.Analytics;
using Quorvane.Storage;

namespace Quorvane.Config;

/// <summary>Hands out the one provider factory; the first call starts remote configuration.</summary>
public static class RemoteConfigsServiceFactory
{
    private static readonly RunLocal<IRemoteConfigProviderFactory?> Factory = new();

    public static IRemoteConfigProviderFactory Create()
    {
        if (Factory.Value is { } existing)
            return existing;

        var storageFactory = new StorageFactory();
        var analytics = AnalyticsSystemFactory.Create();
        var service = new FirebaseRemoteConfigService();
        var conversionListener = new ConversionDataListenerController(
            analytics,
            IAppsFlyerConversionDataEvents.Instance,
            storageFactory.Create("RemoteConfig/conversion_data_received", false),
            service
        );
        var factory = new RemoteConfigProviderFactory(service, storageFactory, analytics);
        // Stored ahead of the two Initialize calls, so a Create made from inside either one gets
        // this factory and doesn't build a second set.
        Factory.Value = factory;

        service.Initialize();
        conversionListener.Initialize();
        return factory;
    }
}
