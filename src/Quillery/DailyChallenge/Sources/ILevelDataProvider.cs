using Quillery.DailyChallenge.Storage;

namespace Quillery.DailyChallenge.Sources;

/// <summary>A source of the day's level. It holds one pair of callbacks, so whoever set them last gets the results.</summary>
internal interface ILevelDataProvider
{
    /// <summary>Ends when the fetch is over; its outcome goes to a callback.</summary>
    Task GetData(CancellationToken cancellationToken);

    ILevelDataProvider OnSuccess(Action<LevelPoco>? callback);

    ILevelDataProvider OnFailure(Action<string?>? callback);
}

/// <summary>Keeps a source's callbacks, and reports a fetch that throws.</summary>
internal abstract class LevelDataProviderBase : ILevelDataProvider
{
    protected Action<LevelPoco>? Success { get; private set; }

    protected Action<string?>? Failure { get; private set; }

    public async Task GetData(CancellationToken cancellationToken)
    {
        try
        {
            await Fetch(cancellationToken);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Failure?.Invoke(ErrorHandlerChainFactory.CreateDefault().Handle(exception));
            throw;
        }
    }

    public ILevelDataProvider OnSuccess(Action<LevelPoco>? callback)
    {
        Success = callback;
        return this;
    }

    public ILevelDataProvider OnFailure(Action<string?>? callback)
    {
        Failure = callback;
        return this;
    }

    protected abstract Task Fetch(CancellationToken cancellationToken);
}
