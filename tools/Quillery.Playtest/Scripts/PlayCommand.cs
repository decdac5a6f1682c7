/*
 * Turns the command line into a PlayerSetup and plays one script with it. Create declares the
 * arguments, and its action passes the parsed values to Run when the command is invoked. Run gives
 * the lines to a ScriptRunner, which boots the player and echoes each command to the console that
 * also shows the game's log. The exit status is 0 for a script that ran to its end and 1 for one
 * that failed.
 */
using System.CommandLine;
using Quillery.Offline;

namespace Quillery.Playtest.Scripts;

/// <summary>Boots the game and runs a script against it, printing the log.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var script = new Argument<string>("script")
        {
            Description =
                "A file with one command a line, or - for standard input. The commands: wait SECONDS, "
                + "tap NAME, swipe WORD, drag NAME DX DY, solve, type TEXT, escape, clock +HOURS or -HOURS, online, "
                + "offline, crash (ends the game as a kill would), restart, texts and shot FILE.",
        };
        var now = new Option<DateTimeOffset?>("--now")
        {
            Description = "The wall clock at the start; its offset is the time zone.",
            HelpName = "ISO-TIME",
        };
        var language = new Option<string>("--lang")
        {
            Description = "The system language.",
            HelpName = "CODE",
            DefaultValueFactory = _ => "en",
        };
        var seed = new Option<int>("--seed")
        {
            Description = "Fixes the random source.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("play", "Plays a script on a virtual clock.") { script, now, language, seed };
        GameCommandLine.AddTo(command);
        // Without --now the game starts at the real time, so the seed alone does not make two runs
        // alike.
        command.SetAction(parsed =>
            Run(
                parsed.GetRequiredValue(script),
                new PlayerSetup
                {
                    Game = GameCommandLine.Read(parsed),
                    Now = parsed.GetValue(now) ?? DateTimeOffset.Now,
                    Language = parsed.GetRequiredValue(language),
                    Seed = parsed.GetValue(seed),
                    OnLog = Console.WriteLine,
                }
            )
        );
        return command;
    }

    private static int Run(string script, PlayerSetup setup)
    {
        try
        {
            // Opened before the player is created, so a wrong path ends the command before any
            // game is set up.
            using var lines = script == "-" ? Console.In : File.OpenText(script);
            using var player = new Player(setup);
            new ScriptRunner(player, Console.Out).Run(lines);
            // Reached only if the runner did not throw; after a failed command the player is just
            // disposed.
            player.Quit();
            return 0;
        }
        catch (Exception exception) when (exception is PlaytestException or IOException or UnauthorizedAccessException)
        {
            // The message already names the failing line and command when a step of the script
            // fails.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
