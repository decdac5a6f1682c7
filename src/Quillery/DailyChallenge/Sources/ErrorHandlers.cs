namespace Quillery.DailyChallenge.Sources;

/// <summary>A link in the chain that words a failed fetch.</summary>
internal interface IErrorHandler
{
    /// <summary>Returns <paramref name="next"/>, so that links can be chained.</summary>
    IErrorHandler SetNext(IErrorHandler next);

    /// <summary>Null for an error that needs no telling.</summary>
    string? Handle(Exception error);
}

/// <summary>Words the errors that it knows and passes the others on.</summary>
internal abstract class ErrorHandlerBase : IErrorHandler
{
    private IErrorHandler? _next;

    public IErrorHandler SetNext(IErrorHandler next) => _next = next;

    public string? Handle(Exception error) =>
        CanHandle(error) ? BuildMessage(error)
        : _next is not null ? _next.Handle(error)
        : BuildDefault(error);

    protected virtual string BuildDefault(Exception error) => error.Message;

    protected abstract bool CanHandle(Exception error);

    protected abstract string? BuildMessage(Exception error);
}

/// <summary>A link that has one message for one kind of error.</summary>
internal abstract class ErrorHandlerFor<TError>(string? message) : ErrorHandlerBase
    where TError : Exception
{
    protected override bool CanHandle(Exception error) => error is TError;

    protected override string? BuildMessage(Exception error) => message;
}

/// <summary>Keeps quiet about a cancellation.</summary>
internal sealed class CancellationErrorHandler() : ErrorHandlerFor<OperationCanceledException>(null);

/// <summary>Words a broken connection.</summary>
internal sealed class HttpErrorHandler()
    : ErrorHandlerFor<HttpRequestException>("Network error while loading level data.");

/// <summary>Words a time-out.</summary>
internal sealed class TimeoutErrorHandler()
    : ErrorHandlerFor<TimeoutException>("Operation timed out while loading level data.");

/// <summary>Words whatever is left.</summary>
internal sealed class FallbackErrorHandler : ErrorHandlerBase
{
    protected override bool CanHandle(Exception error) => true;

    protected override string BuildMessage(Exception error) => $"Unexpected error: {error.Message}";
}

/// <summary>Links the handlers.</summary>
internal static class ErrorHandlerChainFactory
{
    public static IErrorHandler CreateDefault()
    {
        var chain = new CancellationErrorHandler();
        chain.SetNext(new HttpErrorHandler()).SetNext(new TimeoutErrorHandler()).SetNext(new FallbackErrorHandler());
        return chain;
    }
}
