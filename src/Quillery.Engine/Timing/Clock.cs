namespace Quillery.Engine.Timing;

/// <summary>The one wall clock, which the host can replace.</summary>
public static class Clock
{
    public static TimeProvider Provider => App.IsRunning ? App.Settings.Clock : TimeProvider.System;

    public static TimeZoneInfo Zone => Provider.LocalTimeZone;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime Today => Now.Date;

    /// <summary>The result's kind is unspecified, so that nothing converts it again by the machine's own zone.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        new(
            Math.Clamp(
                utc.Ticks + Zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)).Ticks,
                0,
                DateTime.MaxValue.Ticks
            )
        );

    public static DateTime ToUtc(DateTime local) =>
        new(
            Math.Clamp(
                local.Ticks - Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)).Ticks,
                0,
                DateTime.MaxValue.Ticks
            ),
            DateTimeKind.Utc
        );

    /// <summary>Calls back once, on the main thread, when the wall clock has moved on by the span. Dispose to cancel.</summary>
    public static IDisposable After(TimeSpan span, Action callback) => new Alarm(UtcNow, span, callback);

    /// <summary>Calls back once the wall clock has passed a moment, unless it is disposed first.</summary>
    private sealed class Alarm : IDisposable
    {
        private readonly CancellationTokenSource _cancellation = new();

        public Alarm(DateTime start, TimeSpan span, Action callback) => Ring(start, span, callback).Forget();

        public void Dispose() => _cancellation.Cancel();

        private async Task Ring(DateTime start, TimeSpan span, Action callback)
        {
            await Wait.Frame(_cancellation.Token);
            await Wait.Until(() => UtcNow - start >= span, _cancellation.Token);
            callback();
        }
    }
}
