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
        using var owner = PlayedBefore(allFeatures);
        using var run = new Run(game, owner);
        Thread.Sleep(Settling);
        var before = run.Process.TotalProcessorTime;
        Thread.Sleep(Watching);
        run.Process.Refresh();
        report.Figure(
            $"still main screen with music, {(allFeatures ? "all features" : "as shipped")}",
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

        public void Dispose()
        {
            Process.Kill();
            Process.WaitForExit();
            Process.Dispose();
        }
    }
}
