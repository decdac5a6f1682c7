/*
 * Starts a fetch whenever the countdown announces a new day, and passes the outcome on as events.
 * FetchData raises OnFetchStarted and runs a command, which comes back through Succeed or Fail.
 * IsFetching spans that whole stretch and keeps a second fetch from starting within it.
 */
using Quillery.DailyChallenge.Storage;
using Quillery.DailyChallenge.Timezones;

namespace Quillery.DailyChallenge.Sources;

/// <summary>Fetches the level of each new Eastern day. A failure is not tried again until the day after.</summary>
internal interface ILevelDataFetchService
{
    event Action<LevelPoco>? OnFetchSuccess;

    event Action<Exception>? OnFetchFailure;

    /// <summary>Raised while the level of the day that has ended is still the stored one.</summary>
    event Action? OnFetchStarted;
}

/// <inheritdoc cref="ILevelDataFetchService"/>
internal sealed class LevelDataFetchService : ILevelDataFetchService, IDisposable
{
    private readonly ILevelDataProvider _levelDataProvider;
    private readonly ITimezoneMidnightCountdownService _countdownService;
    private IFetchLevelDataCommand? _command;

    public LevelDataFetchService(
        ILevelDataProvider levelDataProvider,
        ITimezoneMidnightCountdownService countdownService
    )
    {
        (_levelDataProvider, _countdownService) = (levelDataProvider, countdownService);
        countdownService.OnDayChanged += FetchData;
    }

    public event Action<LevelPoco>? OnFetchSuccess;

    public event Action<Exception>? OnFetchFailure;

    public event Action? OnFetchStarted;

    public bool IsFetching { get; private set; }

    public void FetchData()
    {
        if (IsFetching)
            return;

        // Set before anything is raised, so that a listener calling FetchData gets turned away,
        // and before the command runs, since Succeed may clear it before ExecuteAsync returns.
        IsFetching = true;
        Guard.Raise(OnFetchStarted);
        _command?.Cancel();
        _command = new FetchLevelDataCommand(_levelDataProvider);
        _command.ExecuteAsync(Succeed, Fail);
    }

    public void Dispose() => _countdownService.OnDayChanged -= FetchData;

    private void Succeed(LevelPoco level)
    {
        // Cleared first, so that a listener may start another fetch. The countdown then takes the
        // new level before OnFetchSuccess is raised, so listeners do not find it still on the old
        // day.
        IsFetching = false;
        _countdownService.UpdateLevelData(level);
        _countdownService.ForceTimerRefresh();
        Guard.Raise(OnFetchSuccess, level);
    }

    private void Fail(Exception error)
    {
        // Frees the service for the next day change; nothing here starts another attempt.
        IsFetching = false;
        Log.Warning($"Failed to fetch level data: {error.Message}");
        Guard.Raise(OnFetchFailure, error);
    }
}
