using System.CommandLine;
using System.Diagnostics;
using System.Reflection.PortableExecutable;

namespace Quillery.Playtest.Bench;

/// <summary>Measures the game's speed against its limits. It fails when a figure is over.</summary>
internal static class BenchCommand
{
    private static readonly OrderedDictionary<string, Action<Report, string?>> Sections = new()
    {
        ["frames"] = (report, _) => SteadyFrames.Measure(report),
        ["first-levels"] = (report, _) => FirstUses.MeasureLevels(report),
        ["first-popups"] = (report, _) => FirstUses.MeasurePopups(report),
        ["long-play"] = (report, _) => LongPlay.Measure(report),
        ["window"] = RealWindow.Measure,
        ["pacing"] = Pacing.Measure,
    };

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
        var command = new Command("bench", "Measures frames, start-up and memory, and prints them beside their limits.")
        {
            game,
            only,
            verbose,
            threadTime,
        };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(only) is not { } section)
                return RunEachInItsOwnProcess([.. parsed.Tokens.Select(token => token.Value)]);

            if (parsed.GetValue(verbose))
                Compilations.Watch();
            BenchClock.UsesThreadTime = parsed.GetValue(threadTime) && OperatingSystem.IsLinux();
            var report = new Report(section, parsed.GetValue(verbose));
            Sections[section](report, parsed.GetValue(game));
            return report.IsWithinLimits ? 0 : 1;
        });
        return command;
    }

    /// <summary>How to start this program again.</summary>
    public static ProcessStartInfo Self(params string[] arguments)
    {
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
        var failures = Sections.Keys.Count(section =>
        {
            using var process = Process.Start(Self([.. arguments, "--only", section]))!;
            process.WaitForExit();
            return process.ExitCode != 0;
        });
        return Math.Min(failures, 1);
    }

    /// <summary>Whether the game's code was compiled ahead, as it is when published.</summary>
    private static bool IsPrecompiled()
    {
        using var reader = new PEReader(File.OpenRead(typeof(Shell.QuilleryGame).Assembly.Location));
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }
}
