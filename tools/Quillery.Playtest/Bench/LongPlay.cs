namespace Quillery.Playtest.Bench;

/// <summary>Whether the game grows heavier with time: memory after a hundred levels, and a late level against an early one.</summary>
internal static class LongPlay
{
    private const int EarlyLevel = 100;
    private const int LateLevel = 3000;
    private const int LevelsForMemory = 100;
    private const int LevelsCompared = 6;
    private const int FramesPerDraw = 12;
    private const double MostMegabytes = 200;

    /// <summary>Room for noise, and for the later boards being larger.</summary>
    private const double Tolerance = 1.25;

    public static void Measure(Report report)
    {
        using var meter = new FrameMeter { DrawsEvery = FramesPerDraw };
        using var returning = new ReturningPlayer(EarlyLevel);
        using (var player = returning.Resume())
        {
            for (var i = 0; i < LevelsForMemory; i++, meter.Frames.Clear())
                player.StartLevel().FindWords().ClickThroughToMain();
            report.Figure(
                $"resident after {LevelsForMemory} levels",
                Environment.WorkingSet / 1e6,
                MostMegabytes,
                "MB"
            );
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
