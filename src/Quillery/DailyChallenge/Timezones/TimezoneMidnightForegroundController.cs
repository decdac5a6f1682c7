/*
 * Ties the lifecycle model's foreground event to the countdown's ForceTimerRefresh from
 * construction until Dispose. Each return to the game therefore reports the time left, and a new
 * day if one has begun, at once instead of at the next whole minute.
 */
using Quillery.Infrastructure.Platform;

namespace Quillery.DailyChallenge.Timezones;

/// <summary>Refreshes the countdown whenever the game returns to the foreground.</summary>
internal interface ITimezoneMidnightForegroundController : IDisposable;

/// <inheritdoc cref="ITimezoneMidnightForegroundController"/>
internal sealed class TimezoneMidnightForegroundController : ITimezoneMidnightForegroundController
{
    /// <summary>
    /// Captures both constructor arguments, so neither needs a field of its own.
    /// </summary>
    private readonly Action _unsubscribe;

    public TimezoneMidnightForegroundController(
        ITimezoneMidnightCountdownService countdownService,
        IApplicationLifecycleModel lifecycleModel
    )
    {
        lifecycleModel.EnteredForeground += countdownService.ForceTimerRefresh;
        _unsubscribe = () => lifecycleModel.EnteredForeground -= countdownService.ForceTimerRefresh;
    }

    public void Dispose() => _unsubscribe();
}
