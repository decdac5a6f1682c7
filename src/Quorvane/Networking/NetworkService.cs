/*
 * Offers GET requests through one shared client and one chain: cancellation, retry, HTTP, then
 * JSON. Instance creates the service on first use, and SetNetworkConstants has to run before the
 * first GetAsync. Each GetAsync packs its arguments into a context of its own and sends it down
 * the chain, whose handlers are shared by all requests.
 */
using Newtonsoft.Json;
using Quorvane.Networking.Handlers;

namespace Quorvane.Networking;

/// <summary>Sends a GET and parses the JSON that comes back.</summary>
public interface INetworkService
{
    Task<INetworkResponse<TResponse>> GetAsync<TResponse>(
        string endpoint,
        IReadOnlyDictionary<string, string>? queryParameters = null,
        int timeoutSeconds = BaseRequest.DefaultTimeoutSeconds,
        int retryAttempts = BaseRequest.DefaultRetryAttempts,
        CancellationToken cancellationToken = default
    );
}

/// <summary>The entry to the request pipeline: it owns the HTTP client and the chain of handlers.</summary>
public sealed class NetworkService : INetworkService
{
    /// <summary>A longer reply fails like a broken connection, without being read to its end.</summary>
    public const int MaxResponseBytes = 256 * 1024;

    private static readonly RunLocal<NetworkService?> Stored = new();
    /// <summary>
    /// Without the lock, two threads asking at once could each build a client and subscribe it to
    /// App.Quitting.
    /// </summary>
    private static readonly Lock CreationLock = new();

    /// <summary>
    /// Nulls are skipped in both directions: a null in a reply leaves the property at its initial
    /// value.
    /// </summary>
    private readonly JsonSerializerSettings _jsonSettings = new() { NullValueHandling = NullValueHandling.Ignore };
    /// <summary>
    /// Holds the head of the chain. SetNext returns the link just added, so the result of the calls
    /// in the constructor would be the tail.
    /// </summary>
    private readonly NetworkRequestHandler _handlerChain = new CancellationHandler();
    private readonly HttpClient _httpClient;
    private INetworkConstants? _networkConstants;

    private NetworkService()
    {
        // Each request has a time-out of its own, and redirects are followed only where they stay on the server.
        _httpClient = OutsideServices.HttpHandler is { } handler
            ? new(handler, disposeHandler: false)
            : new(new SocketsHttpHandler { AllowAutoRedirect = false });
        // HttpClient refuses changes to this and to Timeout once it has sent a request, so both
        // are set here.
        _httpClient.MaxResponseContentBufferSize = MaxResponseBytes;
        // The client's default of 100 seconds would cut off a request that asks for longer.
        _httpClient.Timeout = Timeout.InfiniteTimeSpan;
        App.Quitting += _httpClient.Dispose;
        _handlerChain
            .SetNext(new RetryHandler())
            .SetNext(new HttpRequestHandler(_httpClient))
            .SetNext(new JsonParsingHandler());
    }

    public static NetworkService Instance
    {
        get
        {
            lock (CreationLock)
                return Stored.Value ??= new NetworkService();
        }
    }

    public void SetNetworkConstants(INetworkConstants constants)
    {
        ArgumentNullException.ThrowIfNull(constants);
        _networkConstants = constants;

        var headers = _httpClient.DefaultRequestHeaders;
        // Add appends to a header that is already there, so a second call without Clear would send
        // old and new values together.
        headers.Clear();
        headers.Add("User-Agent", constants.UserAgent);
        headers.Add("Accept", constants.ContentType);
    }

    public async Task<INetworkResponse<TResponse>> GetAsync<TResponse>(
        string endpoint,
        IReadOnlyDictionary<string, string>? queryParameters = null,
        int timeoutSeconds = BaseRequest.DefaultTimeoutSeconds,
        int retryAttempts = BaseRequest.DefaultRetryAttempts,
        CancellationToken cancellationToken = default
    )
    {
        // Runs outside the chain, so missing constants reach the awaiting caller as an
        // InvalidOperationException and not as a failed response.
        var constants = GetNetworkConstants();
        // The time-out bounds each try, not the whole call: with the defaults, 4 tries of 30
        // seconds can take 120 seconds plus three waits. The delay is cut to whole milliseconds,
        // so 0.5 becomes 500 and anything under 0.001 means no wait.
        var context = new NetworkRequestContext(HttpMethod.Get, endpoint, constants, _jsonSettings)
        {
            QueryParameters = queryParameters,
            TimeoutSeconds = timeoutSeconds,
            RetryAttempts = retryAttempts,
            RetryDelayMs = (int)(constants.RetryDelaySeconds * 1000),
        };
        return await _handlerChain.HandleAsync<TResponse>(context, cancellationToken);
    }

    private INetworkConstants GetNetworkConstants() =>
        _networkConstants
        ?? throw new InvalidOperationException(
            "Network constants not configured. Call SetNetworkConstants() before using the network service."
        );
}
