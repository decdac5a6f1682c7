using Quillery.Saving.Progress;

namespace Quillery.Infrastructure.Services;

/// <summary>A beat for each second of the wall clock.</summary>
internal interface ITimeService : ITickable
{
    event Action? SecondPassed;

    /// <summary>Starts counting. The progress record must have been loaded.</summary>
    void Init();
}

/// <summary>Counts play time into the progress record. A gap of any length between two frames is one second.</summary>
internal sealed class TimeService(IProgressProvider progressProvider) : ITimeService
{
    private DateTime _installDate;
    private long _lastSecond;
    private bool _isRunning;

    public event Action? SecondPassed;

    public TimeSpan TotalTime => UserData.TotalTime;

    public TimeSpan TimeSinceFirstLaunch =>
        Clock.UtcNow - (_installDate.Kind == DateTimeKind.Utc ? _installDate : Clock.ToUtc(_installDate));

    private UserData UserData => progressProvider.ProgressData.UserData;

    public void Init() => (_installDate, _isRunning) = (UserData.InstallTime, true);

    public void Tick()
    {
        if (!_isRunning)
            return;

        // The mark follows the clock backwards too, or setting it back would stop the beat until it caught up.
        var previous = _lastSecond;
        _lastSecond = Clock.Provider.GetUtcNow().ToUnixTimeSeconds();
        if (_lastSecond <= previous)
            return;

        UserData.TotalTime += TimeSpan.FromSeconds(1);
        Guard.Raise(SecondPassed);
    }
}
