namespace Quorvane.Networking;

/// <summary>One call to the server.</summary>
public interface IRequest
{
    string Endpoint { get; }

    /// <summary>Carried but not applied. To bound a request, cancel its token.</summary>
    int TimeoutSeconds { get; }

    /// <summary>How many further tries follow a failed first one.</summary>
    int RetryAttempts { get; }

    IReadOnlyDictionary<string, string> GetQueryParameters();
}

/// <summary>A request with the usual time-out and retries.</summary>
public abstract class BaseRequest : IRequest
{
    public const int DefaultTimeoutSeconds = 30;
    public const int DefaultRetryAttempts = 3;

    public abstract string Endpoint { get; }

    /// <summary>Describes the request; the service always sends a GET.</summary>
    public abstract string Method { get; }

    public virtual int TimeoutSeconds => DefaultTimeoutSeconds;

    public virtual int RetryAttempts => DefaultRetryAttempts;

    /// <summary>The address without its query, for showing or logging.</summary>
    public virtual string GetFullUrl(INetworkConstants constants) => constants.ProductionBaseUrl + Endpoint;

    public abstract IReadOnlyDictionary<string, string> GetQueryParameters();
}
