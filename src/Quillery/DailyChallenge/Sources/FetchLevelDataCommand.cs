/*
 * Wraps a single fetch through a level source, turning its text failures into exceptions for the
 * caller. ExecuteAsync hands the callbacks to the source and starts Fetch without waiting for it;
 * Cancel ends that fetch through the shared slot.
 */
using Quillery.DailyChallenge.Storage;

namespace Quillery.DailyChallenge.Sources;

/// <summary>One fetch through a level source.</summary>
internal interface IFetchLevelDataCommand
{
    /// <summary>Returns at once. Without <paramref name="onFailure"/>, a failure is logged.</summary>
    void ExecuteAsync(Action<LevelPoco>? onSuccess, Action<Exception>? onFailure);

    void Cancel();
}

/// <inheritdoc cref="IFetchLevelDataCommand"/>
internal sealed class FetchLevelDataCommand(ILevelDataProvider levelDataProvider) : IFetchLevelDataCommand
{
    private readonly CancellationSlot _fetch = new();

    public void ExecuteAsync(Action<LevelPoco>? onSuccess, Action<Exception>? onFailure)
    {
        // The default throws, so that the failure travels out through GetData and ends up in the
        // log of Fetch.
        onFailure ??= error => throw error;
        // Set before the fetch starts, since a source that has its level at hand can answer before
        // ExecuteAsync returns.
        levelDataProvider.OnSuccess(onSuccess).OnFailure(message => onFailure(new LevelFetchException(message)));
        Fetch(_fetch.Restart()).Forget();
    }

    public void Cancel() => _fetch.Cancel();

    private async Task Fetch(CancellationToken cancellation)
    {
        try
        {
            await levelDataProvider.GetData(cancellation);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // Logs only: LevelDataProviderBase calls the failure callback before it rethrows, so
            // calling it here would report the failure twice.
            Log.Error($"FetchLevelDataCommand failed: {exception.Message}\n{exception}");
        }
    }
}

/// <summary>No source had the day's level.</summary>
internal sealed class LevelFetchException(string? message) : Exception(message);
