/*
 * Runs one GET for a typed reply and turns each way it can end into a result. GetAsync refuses a
 * null request before any network work, then awaits the network service and translates its
 * response. A cancellation or another exception is caught, logged and returned as a failure, so
 * callers check the result and need no try block of their own.
 */
namespace Quorvane.Networking;

/// <summary>Sends requests whose replies are of one type. Every failure comes back as a result.</summary>
public interface IServerRequestService<TResponseDTO>
{
    Task<IResult<TResponseDTO>> GetAsync(IRequest? request, CancellationToken cancellationToken = default);
}

/// <summary>Turns a request into a GET through the network service, and the response into a result.</summary>
public sealed class ServerRequestService<TResponseDTO> : IServerRequestService<TResponseDTO>
{
    /// <summary>
    /// A static field of a generic type exists once for each type argument, so the prefix names the
    /// reply type that this service handles.
    /// </summary>
    private static readonly string LogPrefix = $"[ServerRequestService<{typeof(TResponseDTO).Name}>]";

    private readonly INetworkService _networkService;

    public ServerRequestService(INetworkService networkService, string serviceIdentifier)
    {
        ArgumentNullException.ThrowIfNull(networkService);
        ArgumentNullException.ThrowIfNull(serviceIdentifier);
        _networkService = networkService;
        Log.Info($"{LogPrefix} Created for service: {serviceIdentifier}");
    }

    public async Task<IResult<TResponseDTO>> GetAsync(IRequest? request, CancellationToken cancellationToken = default)
    {
        if (request is null)
            return Result<TResponseDTO>.Refused(NetworkError.MissingRequest());

        try
        {
            // Inside the try because the request's members are read from here on, and an exception
            // from one of them must become a result too.
            Log.Info($"{LogPrefix} Executing GET request to: {request.Endpoint}");
            var response = await _networkService.GetAsync<TResponseDTO>(
                request.Endpoint,
                request.GetQueryParameters(),
                request.TimeoutSeconds,
                request.RetryAttempts,
                cancellationToken
            );
            return Result<TResponseDTO>.FromNetworkResponse(response);
        }
        catch (OperationCanceledException)
        {
            // Caught ahead of the general handler, which would otherwise log a cancellation as an
            // error and report it as unexpected.
            Log.Info($"{LogPrefix} Request was cancelled");
            return Result<TResponseDTO>.Refused(NetworkError.Cancelled());
        }
        catch (Exception exception)
        {
            Log.Error($"{LogPrefix} Unexpected error: {exception.Message}");
            return Result<TResponseDTO>.Unexpected(exception);
        }
    }
}
