namespace Quorvane.Networking;

/// <summary>What comes back up the handler chain.</summary>
public interface INetworkResponse
{
    bool IsSuccess { get; }

    int StatusCode { get; }

    /// <summary>The <see cref="INetworkError"/> of a handler's failure; the empty text on a success.</summary>
    object? ErrorMessage { get; }

    /// <summary>Seconds since the request began, all tries and waits included.</summary>
    float ResponseTime { get; }
}

/// <summary>A response with its parsed body.</summary>
public interface INetworkResponse<out T> : INetworkResponse
{
    T? Data { get; }
}

/// <inheritdoc cref="INetworkResponse"/>
public record NetworkResponse(bool IsSuccess, int StatusCode, object? ErrorMessage = null, float ResponseTime = 0)
    : INetworkResponse;

/// <inheritdoc cref="INetworkResponse{T}"/>
public sealed record NetworkResponse<T>(
    T? Data,
    bool IsSuccess,
    int StatusCode,
    object? ErrorMessage = null,
    float ResponseTime = 0
) : NetworkResponse(IsSuccess, StatusCode, ErrorMessage, ResponseTime), INetworkResponse<T>;
