/*
 * Measures from outside how soon the published game draws and becomes playable, and how much
 * processor time it uses when nothing moves. Measure first asks CanWatch, then times repeated
 * starts, then watches a still main screen and a still level, once without all features and once
 * with them. Each game runs as a process of its own on a data folder that PlayedBefore has
 * prepared, and its progress is read from its log through GameRun. CanWatch, PlayedBefore,
 * PlayButton and PlayPressed also serve the pacing measurement.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Quillery.Offline;

namespace Quillery.Playtest.Bench;

/// <summary>Starts the published game in a real window, drawing in software, and watches it from outside.</summary>
internal static class RealWindow
{
    private const int Starts = 7;
    private const int Level = 100;
    /// <summary>
    /// The first frame's limit in bare windows, so it moves with the machine: a bare median of 0.2
    /// s allows the game 0.4 s.
    /// </summary>
    private const int BareWindows = 2;
    private const double PlayableSeconds = 1.5;
    private const double StillPercent = 3;

    /// <summary>The main screen's play button, in pixels of the window, which shows the canvas at half its size.</summary>
    public static readonly (int X, int Y) PlayButton = (270, 710);

    public const string PlayPressed = "[ScreenController] Show screen game";

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    public static void Measure(Report report, string? game)
    {
        if (CanWatch(game, "first frame, playable, processor use when still"))
        {
            MeasureStarts(report, game);
            MeasureRest(report, game, allFeatures: false);
            MeasureRest(report, game, allFeatures: true);
        }
    }

    /// <summary>Whether there is a game to start and a display to show it on; otherwise the figures are skipped.</summary>
    public static bool CanWatch([NotNullWhen(true)] string? game, string figures)
    {
        if (game is null)
            Report.Skip(figures, "name a published executable with --game");
        else if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            Report.Skip(figures, "there is no display; try xvfb-run");
        else
            return true;
        return false;
    }

    private static void MeasureStarts(Report report, string game)
    {
        using var owner = PlayedBefore(allFeatures: false);
        List<(double Bare, double Drawn, double Playable)> starts = [];
        // Each round times a bare window and then the game, so that a slow spell of the machine
        // weighs on both. The run is disposed at the end of its round, so no game is left running
        // beside the next bare window.
        for (var i = 0; i < Starts; i++)
        {
            var bareSeconds = TimeBareWindow();
            using var run = new GameRun(game, owner);
            // Both times count from the same start of the process, so the playable time includes
            // the time to the first frame.
            starts.Add((bareSeconds, run.SecondsUntil("[Desktop] Quillery"), run.SecondsUntil("[Startup] Playable")));
        }

        var bare = starts.Select(start => start.Bare).Percentile(50);
        Report.Note($"a bare window's first frame, median of {Starts}", bare, "s");
        report.Figure("first frame", starts.Select(start => start.Drawn).Percentile(50), bare * BareWindows, "s");
        report.Figure("playable", starts.Select(start => start.Playable).Percentile(50), PlayableSeconds, "s");
    }

    private static void MeasureRest(Report report, string game, bool allFeatures)
    {
        var features = allFeatures ? "all features" : "as shipped";
        using var owner = PlayedBefore(allFeatures);
        using var run = new GameRun(game, owner);
        MeasureStill(report, run, $"still main screen with music, {features}");
        if (!OperatingSystem.IsLinux())
            Report.Skip($"still level, {features}", "the play button is pressed with xdotool, under X");
        else if (run.Click(PlayButton))
        {
            // SecondsUntil counts its 30 seconds from the game's start, and the measurement above
            // has already used 18 of them. Longer Settling or Watching leaves less time for this
            // wait, and beyond 30 together it would fail at once.
            run.SecondsUntil(PlayPressed);
            MeasureStill(report, run, $"still level with music, {features}");
        }
        else
            Report.Skip($"still level, {features}", "xdotool could not press the play button");
    }

    private static void MeasureStill(Report report, GameRun run, string what)
    {
        Thread.Sleep(Settling);
        run.Process.Refresh();
        var before = run.Process.TotalProcessorTime;
        Thread.Sleep(Watching);
        // Process keeps the values it has read, so without a second refresh the difference would
        // be zero. With it, 0.3 s of processor time over the 10 s watched gives 3 %.
        run.Process.Refresh();
        report.Figure(
            what,
            100 * (run.Process.TotalProcessorTime - before) / Watching,
            StillPercent,
            "%",
            $"of a core; {run.Process.WorkingSet64 / 1e6:0} MB resident"
        );
    }

    /// <summary>A data folder in which today's greetings have been clicked away, left to a game started on it unless told to go on.</summary>
    public static Player PlayedBefore(bool allFeatures, bool quit = true)
    {
        var setup = new PlayerSetup
        {
            Now = DateTimeOffset.Now,
            Game = new GameOptions { AllFeatures = allFeatures },
        };
        var player = Player.Resume(Level, setup: setup, entries: Player.ChallengesDue()).ClickThroughToMain();
        return quit ? player.Quit() : player;
    }

    private static double TimeBareWindow()
    {
        var start = BenchCommand.Self(BareWindow.CommandName);
        start.RedirectStandardOutput = true;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.StandardOutput.ReadLine();
        // Read before the wait for the exit, so that closing the window is not counted. ReadLine
        // also returns when the process ends without a line, and the exit code then decides
        // whether the time counts.
        var seconds = clock.Elapsed.TotalSeconds;
        process.WaitForExit();
        return process.ExitCode == 0 ? seconds : throw new PlaytestException("A bare window could not be opened.");
    }
}
