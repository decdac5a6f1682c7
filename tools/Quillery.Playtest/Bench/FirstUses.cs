using System.Diagnostics;
using System.Globalization;
using Quillery.Infrastructure.Windows;
using Quillery.Playtest.Exhibition;
using Quillery.Saving;
using Quillery.Shell;
using Quillery.Ui.Popups;

namespace Quillery.Playtest.Bench;

/// <summary>
/// The slowest frames of a new process of a player who has played before, in which code, pictures and sounds are all
/// used for the first time.
/// </summary>
internal static class FirstUses
{
    public const int Yardsticks = 12;

    /// <summary>For frames that are neither a level's start, a first opening nor a save.</summary>
    private const int OtherYardsticks = 20;
    private const int FirstLevel = 100;
    private const int Levels = 6;
    private const int DiskWrites = 200;

    /// <summary>A popup or window gets its pictures and its contents ready over a few frames before it shows.</summary>
    private const int FramesBeforeOpening = 8;
    private const int FramesOfOpening = 40;
    private const int FramesPerDrawMeanwhile = 10;

    /// <summary>The curtain and a first look at the main screen, which the virtual clock gets through in no time.</summary>
    private static readonly TimeSpan HeadStart = TimeSpan.FromSeconds(2);

    public static void MeasureLevels(Report report)
    {
        using var meter = new FrameMeter();
        using var returning = new ReturningPlayer(FirstLevel);
        using var player = StartAsTheWindowDoes(returning);
        List<FrameCost> starts = [];
        List<FrameCost> others = [];
        for (var level = FirstLevel; level < FirstLevel + Levels; level++)
        {
            starts.AddRange(meter.During($"start of level {level}", () => player.StartLevel()));
            others.AddRange(meter.During($"level {level}", () => player.FindWords()));
            others.AddRange(meter.During($"end of level {level}", () => player.ClickThroughToMain()));
        }

        var start = report.SlowestFrame("slowest frame at a level start", starts, Yardsticks);
        if (BenchCommand.HeadlineFile is { } headline)
            File.WriteAllText(headline, start.ToString(CultureInfo.InvariantCulture));
        report.SlowestFrame("slowest frame with a save", starts.Concat(others).Where(frame => frame.Saved), Yardsticks);
        report.SlowestFrame("slowest other frame", others.Where(frame => !frame.Saved), OtherYardsticks);
        ReportDisk(player);
    }

    /// <summary>Walks the gallery, which opens every popup and window with lifelike data.</summary>
    public static void MeasurePopups(Report report)
    {
        using var meter = new FrameMeter();
        using var returning = new ReturningPlayer(FirstLevel);
        StartAsTheWindowDoes(returning).Dispose();

        Dictionary<string, int> openedAt = [];
        meter.FrameEnded += () =>
        {
            foreach (var view in Stage.Root.FindAll<Node>())
                if (QuilleryGame.IsPlayable && view is Popup or BaseWindow && view.IsActiveInScene)
                    openedAt.TryAdd(view.GetType().Name, meter.Frames.Count - 1);
            var isOpening = openedAt.Values.Any(frame => meter.Frames.Count < frame + FramesOfOpening);
            meter.DrawsEvery = isOpening ? 1 : FramesPerDrawMeanwhile;
        };
        var folder = Directory.CreateTempSubdirectory("quillery-");
        new Gallery(folder.FullName, "en").VisitRooms();
        folder.Delete(recursive: true);

        var openings = openedAt.Select(view =>
            (View: view.Key, Frames: meter.Frames.Skip(view.Value - FramesBeforeOpening).Take(FramesOfOpening).ToList())
        );
        // The frame in which the popup before fades and the game collects is that popup's, and counted on its own.
        var (slowest, unseen) = (new List<FrameCost>(), new List<FrameCost>());
        foreach (var (view, frames) in openings)
        {
            slowest.Add(
                frames.Where(frame => !frame.Collected.IsUnseen).MaxBy(frame => frame.Milliseconds) with
                {
                    Doing = view,
                }
            );
            unseen.AddRange(
                frames.Where(frame => frame.Collected.IsUnseen).Select(frame => frame with { Doing = $"before {view}" })
            );
        }
        report.SlowestFrame($"slowest frame as {openedAt.Count} popups and windows first open", slowest, Yardsticks);
        ReportUnseen(unseen);
    }

    private static void ReportUnseen(List<FrameCost> frames)
    {
        var what = "among them, slowest frame that collected at an unseen moment";
        if (frames.Count == 0)
        {
            Report.Note(what, 0, "ms", "none");
            return;
        }
        var slowest = frames.MaxBy(frame => frame.Milliseconds);
        var yardsticks = slowest.Milliseconds / Yardstick.Median(Yardstick.Small);
        Report.Note(
            what,
            slowest.Milliseconds,
            "ms",
            $"{yardsticks:0.0} yardsticks, {frames.Count} such frames ({slowest.Doing})"
        );
    }

    private static Player StartAsTheWindowDoes(ReturningPlayer returning)
    {
        var player = returning.Resume();
        Thread.Sleep(HeadStart);
        return player;
    }

    private static void ReportDisk(Player player)
    {
        var save = File.ReadAllBytes(player.PathOf(SaveFile.Name));
        List<double> times = [];
        for (var i = 0; i < DiskWrites; i++)
        {
            var start = Stopwatch.GetTimestamp();
            AtomicFile.Write(player.PathOf("trial"), save, player.PathOf("trial.backup"));
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        Report.Note($"the disk alone, flushing {save.Length / 1024} KB: median", times.Percentile(50), "ms");
        Report.Note($"the disk alone: slowest of {DiskWrites}", times.Max(), "ms");
    }
}
