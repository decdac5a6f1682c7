using System.Diagnostics;
using Quillery.Offline;

namespace Quillery.Playtest.Bench;

/// <summary>Starts the published game in a real window, drawing in software, and watches it from outside.</summary>
internal static class RealWindow
{
    private const int Starts = 7;
    private const int Level = 100;
    private const int BareWindows = 3;
    private const double PlayableSeconds = 2;
    private const double StillPercent = 3;

    /// <summary>The main screen's play button, in pixels of the window, which shows the canvas at half its size.</summary>
    private static readonly (int X, int Y) PlayButton = (270, 710);

    /// <summary>Where the pointer rests afterwards, on the screen's corner, so that nothing in the window is hovered.</summary>
    private static readonly (int X, int Y) Aside = (0, 0);

    private const string PlayPressed = "[ScreenController] Show screen game";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    public static void Measure(Report report, string? game)
    {
        const string Figures = "first frame, playable, processor use when still";
        if (game is null)
            Report.Skip(Figures, "name a published executable with --game");
        else if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            Report.Skip(Figures, "there is no display; try xvfb-run");
        else
        {
            MeasureStarts(report, game);
            MeasureRest(report, game, allFeatures: false);
            MeasureRest(report, game, allFeatures: true);
        }
    }

    private static void MeasureStarts(Report report, string game)
    {
        using var owner = PlayedBefore(allFeatures: false);
        List<(double Bare, double Drawn, double Playable)> starts = [];
        for (var i = 0; i < Starts; i++)
        {
            var bareSeconds = TimeBareWindow();
            using var run = new Run(game, owner);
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
        using var run = new Run(game, owner);
        MeasureStill(report, run, $"still main screen with music, {features}");
        if (!OperatingSystem.IsLinux())
            Report.Skip($"still level, {features}", "the play button is pressed with xdotool, under X");
        else if (run.Click(PlayButton))
        {
            run.SecondsUntil(PlayPressed);
            MeasureStill(report, run, $"still level with music, {features}");
        }
        else
            Report.Skip($"still level, {features}", "xdotool could not press the play button");
    }

    private static void MeasureStill(Report report, Run run, string what)
    {
        Thread.Sleep(Settling);
        run.Process.Refresh();
        var before = run.Process.TotalProcessorTime;
        Thread.Sleep(Watching);
        run.Process.Refresh();
        report.Figure(
            what,
            100 * (run.Process.TotalProcessorTime - before) / Watching,
            StillPercent,
            "%",
            $"of a core; {run.Process.WorkingSet64 / 1e6:0} MB resident"
        );
    }

    /// <summary>A data folder in which today's greetings have been clicked away.</summary>
    private static Player PlayedBefore(bool allFeatures)
    {
        var setup = new PlayerSetup
        {
            Now = DateTimeOffset.Now,
            Game = new GameOptions { AllFeatures = allFeatures },
        };
        return Player.Resume(Level, setup: setup, entries: Player.ChallengesDue()).ClickThroughToMain().Quit();
    }

    private static double TimeBareWindow()
    {
        var start = BenchCommand.Self(BareWindow.CommandName);
        start.RedirectStandardOutput = true;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.StandardOutput.ReadLine();
        var seconds = clock.Elapsed.TotalSeconds;
        process.WaitForExit();
        return process.ExitCode == 0 ? seconds : throw new PlaytestException("A bare window could not be opened.");
    }

    /// <summary>One start of the game on a player's data folder.</summary>
    private sealed class Run : IDisposable
    {
        private readonly Stopwatch _clock;
        private readonly string _log;

        public Run(string game, Player owner)
        {
            File.WriteAllText(_log = owner.PathOf(Log.FileName), "");
            var start = new ProcessStartInfo(game, ["--data-dir", owner.DataFolder, "--size", "540x960"]);
            if (owner.Setup.Game.AllFeatures)
                start.ArgumentList.Add("--all-features");
            start.Environment["QUILLERY_DRAWING"] = "software";
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            _clock = Stopwatch.StartNew();
            Process = Process.Start(start)!;
        }

        public Process Process { get; }

        public double SecondsUntil(string logged)
        {
            using var log = new StreamReader(File.Open(_log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            for (var text = ""; !text.Contains(logged); text += log.ReadToEnd())
            {
                if (Process.HasExited || _clock.Elapsed > Patience)
                    throw new PlaytestException($"The game never logged \"{logged}\".");
                Thread.Sleep(1);
            }
            return _clock.Elapsed.TotalSeconds;
        }

        /// <summary>Clicks a point of the game's window with the real pointer, then moves it aside.</summary>
        public bool Click((int X, int Y) point)
        {
            var window = Xdotool("search", "--onlyvisible", "--pid", $"{Process.Id}")?.Split('\n')[0] ?? "";
            // A press and a release in one frame could pass unseen.
            string[] steps = ["mousemove", "--window", window, $"{point.X}", $"{point.Y}", "sleep", "0.1"];
            steps =
            [
                .. steps,
                "mousedown",
                "1",
                "sleep",
                "0.1",
                "mouseup",
                "1",
                "mousemove",
                $"{Aside.X}",
                $"{Aside.Y}",
            ];
            return window != "" && Xdotool(steps) is not null;
        }

        private static string? Xdotool(params string[] arguments)
        {
            try
            {
                using var tool = System.Diagnostics.Process.Start(
                    new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true }
                )!;
                var output = tool.StandardOutput.ReadToEnd().Trim();
                tool.WaitForExit();
                return tool.ExitCode == 0 ? output : null;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return null;
            }
        }

        public void Dispose()
        {
            Process.Kill();
            Process.WaitForExit();
            Process.Dispose();
        }
    }
}
