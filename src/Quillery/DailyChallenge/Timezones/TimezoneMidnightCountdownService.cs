using Quillery.DailyChallenge.Storage;

namespace Quillery.DailyChallenge.Timezones;

/// <summary>Counts down to the end of the current level, and announces each new Eastern day.</summary>
internal interface ITimezoneMidnightCountdownService
{
    /// <summary>The time left, on every whole minute and every refresh.</summary>
    event Action<TimeSpan>? OnTimeUpdated;

    event Action? OnDayChanged;

    /// <summary>Negative once the level has ended.</summary>
    TimeSpan GetTimeUntilMidnight();

    DateTime GetCurrentTimeInTargetZone();

    void StopService();

    void UpdateLevelData(LevelPoco levelPoco);

    void ForceTimerRefresh();
}

/// <inheritdoc cref="ITimezoneMidnightCountdownService"/>
internal sealed class TimezoneMidnightCountdownService : ITimezoneMidnightCountdownService, IDisposable
{
    private readonly CancellationSlot _loop = new();
    private readonly ITimezoneService _timezoneService;
    private LevelPoco _levelPoco;
    private DateTime _lastKnownDate;

    public TimezoneMidnightCountdownService(LevelPoco levelPoco, ITimezoneService timezoneService)
    {
        (_levelPoco, _timezoneService) = (levelPoco, timezoneService);
        _lastKnownDate = GetCurrentTimeInTargetZone().Date;
        Count(_loop.Restart()).Forget();
    }

    public event Action<TimeSpan>? OnTimeUpdated;

    public event Action? OnDayChanged;

    private static long CurrentMinute => Clock.UtcNow.Ticks / TimeSpan.TicksPerMinute;

    public TimeSpan GetTimeUntilMidnight() => _levelPoco.ChallengeEndTime - GetCurrentTimeInTargetZone();

    public DateTime GetCurrentTimeInTargetZone() => _timezoneService.GetCurrentTimeInTargetZone();

    public void StopService() => _loop.Cancel();

    public void Dispose() => StopService();

    public void UpdateLevelData(LevelPoco levelPoco) => _levelPoco = levelPoco;

    public void ForceTimerRefresh()
    {
        Tick();
        Count(_loop.Restart()).Forget();
    }

    // It watches the wall clock, since a delay of a minute drifts, and stands still while the machine sleeps.
    private async Task Count(CancellationToken cancellation)
    {
        while (true)
        {
            var minute = CurrentMinute;
            await Wait.Until(() => CurrentMinute != minute, cancellation);
            Tick();
        }
    }

    private void Tick()
    {
        var today = GetCurrentTimeInTargetZone().Date;
        if (today != _lastKnownDate)
        {
            _lastKnownDate = today;
            OnDayChanged?.Invoke();
        }
        OnTimeUpdated?.Invoke(GetTimeUntilMidnight());
    }
}
