/*
 * Describes a failure by message, status and kind, and gives the pipeline factory methods for its
 * usual cases. A handler's failure response copies its StatusCode from the error, so the numbers
 * chosen here are what callers see.
 */
namespace Quorvane.Networking;

/// <summary>Why a request failed.</summary>
public interface INetworkError
{
    string Message { get; }

    /// <summary>The server's status, one of the pipeline's own (400, 408, 499, 500), or 0 when none applies.</summary>
    int StatusCode { get; }

    string ErrorType { get; }
}

/// <inheritdoc cref="INetworkError"/>
public sealed class NetworkError(string message, int statusCode = 0, string? errorType = null, object? context = null)
    : INetworkError
{
    public string Message { get; } = message ?? throw new ArgumentNullException(nameof(message));

    public int StatusCode => statusCode;

    /// <summary>
    /// An error made without a type reads "Unknown", never null.
    /// </summary>
    public string ErrorType => errorType ?? "Unknown";

    public DateTime Timestamp { get; } = Clock.UtcNow;

    /// <summary>Whatever the error's maker wants to attach.</summary>
    public object? Context => context;

    public static NetworkError FromException(
        Exception exception,
        string errorType = "Exception",
        object? context = null
    )
    {
        // Goes one level deep: "Send failed" caused by "No route" becomes "Send failed Inner: No
        // route".
        var inner = exception.InnerException is { } cause ? $" Inner: {cause.Message}" : "";
        return new(exception.Message + inner, 0, errorType, context);
    }

    /// <summary>
    /// The suffix appears for the pipeline's own codes too, as in "[Cancelled] Request was
    /// cancelled by user (HTTP 499)". With status 0 it is left out.
    /// </summary>
    public override string ToString() => $"[{ErrorType}] {Message}" + (StatusCode > 0 ? $" (HTTP {StatusCode})" : "");

    internal static NetworkError MissingRequest() => new("Request cannot be null", 400, "Validation");

    internal static NetworkError TimedOut() => new("Request timeout after all retry attempts", 408, "Timeout");

    internal static NetworkError Cancelled(string message = "Request was cancelled by user") =>
        new(message, 499, "Cancelled");

    internal static NetworkError Network(string message) => new(message, 500, "Network");
}
