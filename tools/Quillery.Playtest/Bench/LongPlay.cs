using SkiaSharp;

namespace Quillery.Playtest.Bench;

/// <summary>Whether the game grows heavier with time: memory after a hundred levels, and a late level against an early one.</summary>
internal static class LongPlay
{
    private const int EarlyLevel = 100;
    private const int LateLevel = 3000;
    private const int LevelsForMemory = 100;

    /// <summary>The two levels are played by turns, so that a slow moment of the machine falls on both alike.</summary>
    private const int Turns = 3;

    private const int LevelsATurn = 2;
    private const int FramesPerDraw = 12;
    private const double MostMegabytes = 150;

    /// <summary>Room for noise, and for the later boards being larger.</summary>
    private const double Tolerance = 1.25;

    /// <summary>The languages whose memory is measured, each in a process of its own.</summary>
    public static readonly string[] Languages = ["en", "ru", "es", "fr", "de"];

    /// <summary>A hundred levels in one language, from a returning player's start.</summary>
    public static void MeasureMemory(Report report, string language)
    {
        using var meter = new FrameMeter { DrawsEvery = FramesPerDraw };
        using var returning = new ReturningPlayer(EarlyLevel, language);
        using var player = returning.Resume();
        // Only the frames with a collection are kept, so that the record weighs nothing in the memory measured.
        var (collected, frames, before) = (new List<FrameCost>(), 0, Collections.Now);
        var (longestAnywhere, mostAtEnd) = (TimeSpan.Zero, 0L);
        for (var i = 0; i < LevelsForMemory; i++, meter.Frames.Clear())
        {
            player.StartLevel();
            var playing = meter.During("swipes and completion", () => player.FindWords().SitThroughCelebration());
            collected.AddRange(playing.Where(frame => frame.Collected.Deepest is not null));
            frames += playing.Count;
            // Before the popup that ends the level goes, and the collection with it.
            mostAtEnd = Math.Max(mostAtEnd, Environment.WorkingSet);
            player.ClickThroughToMain();
            // The driver's own records are no part of the game's memory.
            player.Logged.Clear();
            player.Heard.Clear();
            longestAnywhere = meter.Frames.Select(frame => frame.Collected.Paused).Append(longestAnywhere).Max();
        }
        report.Collections($"{LevelsForMemory} levels' swipes and completions", collected, frames);
        var all = new Collections(Collections.Now, before, TimeSpan.Zero);
        Report.Note(
            $"{LevelsForMemory} levels, all told: gen-0 collections",
            all.Gen0 - all.Gen1,
            "",
            $"and {all.Gen1 - all.Gen2} of gen 1, {all.Gen2} of gen 2"
        );
        Report.Note(
            $"{LevelsForMemory} levels, longest collection anywhere",
            longestAnywhere.TotalMilliseconds,
            "ms",
            "the unseen ones included"
        );
        Report.Note($"managed heap after {LevelsForMemory} levels", GC.GetGCMemoryInfo().HeapSizeBytes / 1e6, "MB");
        Report.Note(
            $"Skia's caches after {LevelsForMemory} levels",
            (SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed()) / 1e6,
            "MB"
        );
        report.Figure(
            $"resident after {LevelsForMemory} levels, {language}",
            Environment.WorkingSet / 1e6,
            MostMegabytes,
            "MB"
        );
        Report.Note(
            $"resident at most in the {LevelsForMemory} levels",
            mostAtEnd / 1e6,
            "MB",
            "at the end of a level, before its collection"
        );
        if (report.IsVerbose)
            ResidentMemory.List();
    }

    public static void MeasureLateLevel(Report report)
    {
        using var meter = new FrameMeter();
        var (early, late) = (new Played(), new Played());
        for (var turn = 0; turn < Turns; turn++)
        {
            Play(EarlyLevel, meter, early);
            Play(LateLevel, meter, late);
        }
        Compare("median frame", early.Frames.Percentile(50), late.Frames.Percentile(50));
        Compare("frame that starts it", early.Starts.Percentile(50), late.Starts.Percentile(50));

        void Compare(string what, double atFirst, double later) =>
            report.Figure(
                $"level {LateLevel}, {what}",
                later,
                atFirst * Tolerance,
                "ms",
                $"level {EarlyLevel}: {atFirst:0.##} ms"
            );
    }

    private static void Play(int level, FrameMeter meter, Played played)
    {
        using var player = Regular.Resume(level, allFeatures: true);
        for (var i = 0; i < LevelsATurn; i++)
        {
            played.Starts.Add(meter.During("start", () => player.StartLevel()).Max(frame => frame.Milliseconds));
            played.Frames.AddRange(meter.During("words", () => player.FindWords()));
            player.ClickThroughToMain();
        }
    }

    /// <summary>The frames of one level's turns: each whole, and the slowest of each start.</summary>
    private sealed class Played
    {
        public List<FrameCost> Frames { get; } = [];
        public List<double> Starts { get; } = [];
    }
}
