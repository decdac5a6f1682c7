/*
 * Hands out request services that share the network service, one new object for each call to
 * Create. The factory itself is made when Instance is first read, and kept in Stored.
 */
namespace Quorvane.Networking;

/// <summary>Makes typed request services over the one network service.</summary>
public sealed class ServerServiceFactory
{
    private static readonly RunLocal<ServerServiceFactory?> Stored = new();
    private static readonly Lock CreationLock = new();

    private ServerServiceFactory() => Log.Info("[ServerServiceFactory] Initialized");

    public static ServerServiceFactory Instance
    {
        get
        {
            // Makes the test and the assignment one step, so that two threads cannot both find
            // null and each make a factory.
            lock (CreationLock)
                return Stored.Value ??= new ServerServiceFactory();
        }
    }

    public IServerRequestService<TResponseDTO> Create<TResponseDTO>(string serviceIdentifier)
    {
        // Comes first, so that a bad identifier throws before the network service is asked for.
        if (string.IsNullOrEmpty(serviceIdentifier))
            throw new ArgumentException("Service identifier cannot be null or empty", nameof(serviceIdentifier));

        var networkService = NetworkService.Instance;
        Log.Info(
            $"[ServerServiceFactory] Creating service for {typeof(TResponseDTO).Name} with identifier: {serviceIdentifier}"
        );
        return new ServerRequestService<TResponseDTO>(networkService, serviceIdentifier);
    }
}
