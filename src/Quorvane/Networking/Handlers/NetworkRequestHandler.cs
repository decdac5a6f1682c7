namespace Quorvane.Networking.Handlers;

/// <summary>One link of the chain. It keeps nothing of a request, so several can pass through at once.</summary>
internal abstract class NetworkRequestHandler
{
    private NetworkRequestHandler? _nextHandler;

    /// <summary>Returns the handler it was given, so that links can be written one after another.</summary>
    public NetworkRequestHandler SetNext(NetworkRequestHandler handler) => _nextHandler = handler;

    public abstract Task<INetworkResponse<T>> HandleAsync<T>(
        NetworkRequestContext context,
        CancellationToken cancellationToken
    );

    protected Task<INetworkResponse<T>> PassToNextAsync<T>(
        NetworkRequestContext context,
        CancellationToken cancellationToken
    ) =>
        _nextHandler?.HandleAsync<T>(context, cancellationToken)
        ?? Task.FromResult(CreateSuccessResponse<T>(context, default, 200));

    protected static INetworkResponse<T> CreateSuccessResponse<T>(
        NetworkRequestContext context,
        T? data,
        int statusCode
    ) => new NetworkResponse<T>(data, IsSuccess: true, statusCode, "", context.ElapsedSeconds);

    protected static INetworkResponse<T> CreateFailureResponse<T>(NetworkRequestContext context, NetworkError error) =>
        new NetworkResponse<T>(default, IsSuccess: false, error.StatusCode, error, context.ElapsedSeconds);
}
