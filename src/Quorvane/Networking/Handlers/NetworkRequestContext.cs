using Newtonsoft.Json;

namespace Quorvane.Networking.Handlers;

/// <summary>Everything one request needs and produces on its way through the chain.</summary>
internal sealed record NetworkRequestContext(
    HttpMethod Method,
    string Endpoint,
    INetworkConstants NetworkConstants,
    JsonSerializerSettings JsonSettings
)
{
    public IReadOnlyDictionary<string, string>? QueryParameters { get; init; }

    /// <summary>Sent as JSON, with POST and PUT only.</summary>
    public object? BodyData { get; init; }

    public int RetryAttempts { get; init; } = BaseRequest.DefaultRetryAttempts;

    public int RetryDelayMs { get; init; } = 1000;

    /// <inheritdoc cref="IRequest.TimeoutSeconds"/>
    public int TimeoutSeconds { get; init; } = BaseRequest.DefaultTimeoutSeconds;

    public DateTime StartTime { get; } = Clock.UtcNow;

    public float ElapsedSeconds => (float)(Clock.UtcNow - StartTime).TotalSeconds;

    /// <summary>The HTTP status of the latest try.</summary>
    public int ResponseStatus { get; set; }

    /// <summary>The body of the latest try.</summary>
    public string? ResponseContent { get; set; }
}
