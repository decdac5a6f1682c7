/*
 * Runs the benchmark sections, in one of two modes. Without --only, it starts this program again
 * for each section in turn, passing its own arguments on with --only added, and combines the exit
 * codes. With --only, it sets up the clock, the headline file and, if asked, the compilation
 * watch, then runs that section in this process. The first-levels section is started several
 * times, and each run hands its figure back through a temporary file.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Reflection.PortableExecutable;

namespace Quillery.Playtest.Bench;

/// <summary>Measures the game's speed against its limits. It fails when a figure is over.</summary>
internal static class BenchCommand
{
    private const string FirstLevels = "first-levels";

    /// <summary>A first level start varies from run to run with what the machine does meanwhile: the slowest of these counts.</summary>
    private const int FirstLevelRuns = 5;

    /// <summary>
    /// The keys are what --only accepts, and their order is the order of a full run. Each language
    /// of LongPlay gets a memory section of its own, so that each is measured in a fresh process.
    /// </summary>
    private static readonly OrderedDictionary<string, Action<Report, string?>> Sections = new([
        new("frames", (report, _) => SteadyFrames.Measure(report)),
        new(FirstLevels, (report, _) => FirstUses.MeasureLevels(report)),
        new("first-popups", (report, _) => FirstUses.MeasurePopups(report)),
        .. LongPlay.Languages.Select(language =>
            KeyValuePair.Create<string, Action<Report, string?>>(
                $"memory-{language}",
                (report, _) => LongPlay.MeasureMemory(report, language)
            )
        ),
        new("long-play", (report, _) => LongPlay.MeasureLateLevel(report)),
        new("window", RealWindow.Measure),
        new("pacing", Pacing.Measure),
    ]);

    /// <summary>Where a section run on its own leaves its headline figure, for the run that started it.</summary>
    public static string? HeadlineFile { get; private set; }

    public static Command Create()
    {
        var game = new Option<string>("--game")
        {
            Description = "A published executable, to measure in a real window.",
            HelpName = "FILE",
        };
        var only = new Option<string>("--only") { Description = "Measure one section." };
        only.AcceptOnlyFromAmong([.. Sections.Keys]);
        var verbose = new Option<bool>("--verbose")
        {
            Description = "List the slowest frames behind each figure, and what holds the resident memory.",
        };
        var threadTime = new Option<bool>("--thread-time")
        {
            Description = "On a busy Linux machine: time frames by the processor time of their thread.",
        };
        var run = new Option<string>("--run") { Hidden = true };
        var headline = new Option<string>("--headline") { Hidden = true };
        var command = new Command("bench", "Measures frames, start-up and memory, and prints them beside their limits.")
        {
            game,
            only,
            verbose,
            threadTime,
            run,
            headline,
        };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(only) is not { } section)
                return RunEachInItsOwnProcess([.. parsed.Tokens.Select(token => token.Value)]);

            // The watch, the clock and the headline file must be set before the section starts,
            // since they serve it as it runs. The listener also has to exist before the first
            // compilation it is to record, and be made on this thread, whose id it keeps on Linux.
            if (parsed.GetValue(verbose))
                Compilations.Watch();
            BenchClock.UsesThreadTime = parsed.GetValue(threadTime) && OperatingSystem.IsLinux();
            HeadlineFile = parsed.GetValue(headline);
            var title = parsed.GetValue(run) is { } which ? $"{section}, run {which}" : section;
            var report = new Report(title, parsed.GetValue(verbose));
            Sections[section](report, parsed.GetValue(game));
            return report.IsWithinLimits ? 0 : 1;
        });
        return command;
    }

    /// <summary>How to start this program again.</summary>
    public static ProcessStartInfo Self(params string[] arguments)
    {
        // Under the dotnet host the process path is dotnet itself, which needs the assembly's path
        // as its first argument; a published executable takes the arguments directly.
        var host = Environment.ProcessPath!;
        return Path.GetFileNameWithoutExtension(host) == "dotnet"
            ? new(host, [typeof(BenchCommand).Assembly.Location, .. arguments])
            : new(host, arguments);
    }

    // First uses and memory can only be seen in a process that has done nothing else.
    private static int RunEachInItsOwnProcess(string[] arguments)
    {
        if (!IsPrecompiled())
            Console.WriteLine(
                "This driver compiles the game as it runs, and the game ships precompiled: first uses and memory read as "
                    + "a player meets them only in a published driver."
            );
        var failures = Sections.Keys.Sum(section =>
            section == FirstLevels ? RunFirstLevels(arguments) : RunOnItsOwn([.. arguments, "--only", section])
        );
        // RunFirstLevels can count up to six failures, five runs and the final check, so the sum
        // is brought down to an exit code of 0 or 1.
        return Math.Min(failures, 1);
    }

    private static int RunOnItsOwn(string[] arguments)
    {
        using var process = Process.Start(Self(arguments))!;
        process.WaitForExit();
        return process.ExitCode != 0 ? 1 : 0;
    }

    /// <summary>Runs the first level starts again and again, each in a new process, and reports the slowest.</summary>
    private static int RunFirstLevels(string[] arguments)
    {
        var file = Path.GetTempFileName();
        List<double> slowest = [];
        var failures = 0;
        for (var i = 1; i <= FirstLevelRuns; i++)
        {
            // Emptied before each run, so that a run that dies before it writes leaves nothing to
            // parse, instead of the figure of the run before being counted twice.
            File.WriteAllText(file, "");
            failures += RunOnItsOwn([
                .. arguments,
                "--only",
                FirstLevels,
                "--run",
                $"{i} of {FirstLevelRuns}",
                "--headline",
                file,
            ]);
            if (double.TryParse(File.ReadAllText(file), CultureInfo.InvariantCulture, out var yardsticks))
                slowest.Add(yardsticks);
        }
        File.Delete(file);
        var report = new Report($"{FirstLevels}, {FirstLevelRuns} runs", isVerbose: false);
        // No figure at all becomes infinity, which can't pass for a fast run. With runs of 8.0,
        // 9.5 and 11.0, it is 11.0 that is held against the limit.
        report.Figure(
            "slowest frame at a level start, slowest run",
            slowest.DefaultIfEmpty(double.PositiveInfinity).Max(),
            FirstUses.Yardsticks,
            "ys",
            $"yardsticks; the runs: {string.Join(", ", slowest.Select(each => $"{each:0.0}"))}"
        );
        // Missing figures fail the section too, even if those that came were within limits.
        return failures + (report.IsWithinLimits && slowest.Count == FirstLevelRuns ? 0 : 1);
    }

    /// <summary>Whether the game's code was compiled ahead, as it is when published.</summary>
    private static bool IsPrecompiled()
    {
        using var reader = new PEReader(File.OpenRead(typeof(Shell.QuilleryGame).Assembly.Location));
        // Code compiled ahead shows as a managed native header in the assembly; a directory of
        // size 0, or no CLR header at all, compares as false.
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }
}
