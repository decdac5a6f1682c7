using SkiaSharp;

namespace Quillery.Playtest.Bench;

/// <summary>Whether the game grows heavier with time: memory after a hundred levels, and a late level against an early one.</summary>
internal static class LongPlay
{
    private const int EarlyLevel = 100;
    private const int LateLevel = 3000;
    private const int LevelsForMemory = 100;
    private const int LevelsCompared = 6;
    private const int FramesPerDraw = 12;
    private const double MostMegabytes = 150;

    /// <summary>Room for noise, and for the later boards being larger.</summary>
    private const double Tolerance = 1.25;

    public static void Measure(Report report)
    {
        using var meter = new FrameMeter { DrawsEvery = FramesPerDraw };
        using var returning = new ReturningPlayer(EarlyLevel);
        using (var player = returning.Resume())
        {
            // Only the frames with a collection are kept, so that the record weighs nothing in the memory measured.
            var (collected, frames, before) = (new List<FrameCost>(), 0, Collections.Now);
            for (var i = 0; i < LevelsForMemory; i++, meter.Frames.Clear())
            {
                player.StartLevel();
                var playing = meter.During("swipes and completion", () => player.FindWords().SitThroughCelebration());
                collected.AddRange(playing.Where(frame => frame.Collected.Deepest is not null));
                frames += playing.Count;
                player.ClickThroughToMain();
            }
            report.Collections($"{LevelsForMemory} levels' swipes and completions", collected, frames);
            var all = new Collections(Collections.Now, before, TimeSpan.Zero);
            Report.Note(
                $"{LevelsForMemory} levels, all told: gen-0 collections",
                all.Gen0 - all.Gen1,
                "",
                $"and {all.Gen1 - all.Gen2} of gen 1, {all.Gen2} of gen 2"
            );
            Report.Note($"managed heap after {LevelsForMemory} levels", GC.GetGCMemoryInfo().HeapSizeBytes / 1e6, "MB");
            Report.Note(
                $"Skia's caches after {LevelsForMemory} levels",
                (SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed()) / 1e6,
                "MB"
            );
            report.Figure(
                $"resident after {LevelsForMemory} levels",
                Environment.WorkingSet / 1e6,
                MostMegabytes,
                "MB"
            );
            if (report.IsVerbose)
                ResidentMemory.List();
        }

        meter.DrawsEvery = 1;
        var (early, late) = (Play(EarlyLevel, meter), Play(LateLevel, meter));
        Compare("median frame", early.Frame, late.Frame);
        Compare("frame that starts it", early.Start, late.Start);

        void Compare(string what, double atFirst, double later) =>
            report.Figure(
                $"level {LateLevel}, {what}",
                later,
                atFirst * Tolerance,
                "ms",
                $"level {EarlyLevel}: {atFirst:0.##} ms"
            );
    }

    private static (double Frame, double Start) Play(int level, FrameMeter meter)
    {
        using var player = Regular.Resume(level, allFeatures: true);
        List<FrameCost> frames = [];
        List<double> starts = [];
        for (var i = 0; i < LevelsCompared; i++)
        {
            starts.Add(meter.During("start", () => player.StartLevel()).Max(frame => frame.Milliseconds));
            frames.AddRange(meter.During("words", () => player.FindWords()));
            player.ClickThroughToMain();
        }
        return (frames.Percentile(50), starts.Percentile(50));
    }
}
