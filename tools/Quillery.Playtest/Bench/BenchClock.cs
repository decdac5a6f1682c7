using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillery.Playtest.Bench;

/// <summary>What frames and the yardstick are timed with.</summary>
internal static class BenchClock
{
    private const int ThreadClockId = 3;

    /// <summary>Counts only while this thread runs, which leaves out a busy machine's other work, and the disk. Linux only.</summary>
    public static bool UsesThreadTime { get; set; }

    public static TimeSpan Now =>
        UsesThreadTime && ReadClock(ThreadClockId, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : Stopwatch.GetElapsedTime(0);

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int id, out Reading time);

    /// <summary>A clock reading as the system returns it.</summary>
    private readonly record struct Reading(long Seconds, long Nanoseconds);
}
