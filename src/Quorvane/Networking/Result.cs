/*
 * Carries the outcome of a network request as an object that cannot change once made: a success
 * with optional data, or a failure with an error. The constructor is private, so the static
 * factories set the flag and the error together. FromNetworkResponse translates a response, while
 * Refused and Unexpected wrap failures met without one. The callbacks run at once on the calling
 * thread, through Guarded, and hand back the same instance.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Quorvane.Networking;

/// <summary>The outcome of a request, as its caller gets it. The callbacks return the same result, so they chain.</summary>
public interface IResult<out T>
{
    [MemberNotNullWhen(false, nameof(Error))]
    bool IsSuccess { get; }

    /// <summary>Null on a failure, and on a success whose reply had no body.</summary>
    T? Data { get; }

    INetworkError? Error { get; }

    /// <summary>
    /// In seconds, as ToString prints it, and zero when the maker of the result gave no time.
    /// </summary>
    float ResponseTime { get; }

    int StatusCode { get; }

    IResult<T> OnSuccess(Action<T?>? action);

    IResult<T> OnFailure(Action<INetworkError>? action);

    IResult<T> OnComplete(Action? action);
}

/// <inheritdoc cref="IResult{T}"/>
public sealed class Result<T> : IResult<T>
{
    private Result(bool isSuccess, T? data, INetworkError? error, int statusCode, float responseTime)
    {
        IsSuccess = isSuccess;
        Data = data;
        Error = error;
        StatusCode = statusCode;
        ResponseTime = responseTime;
    }

    [MemberNotNullWhen(false, nameof(Error))]
    public bool IsSuccess { get; }

    public T? Data { get; }

    public INetworkError? Error { get; }

    public float ResponseTime { get; }

    public int StatusCode { get; }

    public static Result<T> Success(T? data, int statusCode = 200, float responseTime = 0) =>
        new(true, data, null, statusCode, responseTime);

    public static Result<T> Failure(INetworkError error, int statusCode = 500, float responseTime = 0) =>
        new(false, default, error, statusCode, responseTime);

    public static Result<T> FromNetworkResponse(INetworkResponse<T> response)
    {
        if (response.IsSuccess)
            return Success(response.Data, response.StatusCode, response.ResponseTime);

        // An error that already is an INetworkError passes through unchanged. Anything else is
        // wrapped as its text with the response's status, and null becomes "Unknown error", so a
        // failure made here has an error for OnFailure to hand on.
        var error =
            response.ErrorMessage as INetworkError
            ?? new NetworkError(response.ErrorMessage?.ToString() ?? "Unknown error", response.StatusCode, "Network");
        return Failure(error, response.StatusCode, response.ResponseTime);
    }

    /// <summary>
    /// Tests the flag and not Data, so after a reply with no body the callback still runs, with
    /// null.
    /// </summary>
    public IResult<T> OnSuccess(Action<T?>? action) => IsSuccess ? Guarded(() => action?.Invoke(Data)) : this;

    public IResult<T> OnFailure(Action<INetworkError>? action) =>
        Error is { } error ? Guarded(() => action?.Invoke(error)) : this;

    public IResult<T> OnComplete(Action? action) => Guarded(action);

    public override string ToString() =>
        (IsSuccess ? $"Success: {Data}" : $"Failure: {Error}") + $" (Status: {StatusCode}, Time: {ResponseTime:F2}s)";

    /// <summary>A failure that no server had a part in, so its status is the error's own.</summary>
    internal static Result<T> Refused(NetworkError error) => Failure(error, error.StatusCode);

    /// <summary>
    /// No status is passed, so the result has Failure's default of 500.
    /// </summary>
    internal static Result<T> Unexpected(Exception exception) =>
        Failure(NetworkError.FromException(exception, "Unexpected"));

    /// <summary>
    /// The compiler fills in the calling method's name, so a throw in a callback given to OnSuccess
    /// is logged as "Error in OnSuccess callback". The exception stops here, and the rest of the
    /// chain still runs.
    /// </summary>
    private Result<T> Guarded(Action? callback, [CallerMemberName] string name = "")
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error($"Error in {name} callback: {exception.Message}");
        }
        return this;
    }
}
