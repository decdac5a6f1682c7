/*
 * Builds the soak command, whose own action plays a range of seeds in turn, each with a fresh bot,
 * and folds the results into an exit status. Other kinds of run hang below it as subcommands, and
 * their number options come from the same helper.
 */
using System.CommandLine;

namespace Quillery.Playtest.Soak;

/// <summary>Long, seeded, bounded runs that try to break the game.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = Number("--seed", 1, "The first seed.");
        var seeds = Number("--seeds", 1, "How many seeds to play.");
        var levels = Number("--levels", 100, "How many levels each seed plays.");
        var from = Number("--from", 1, "The level to begin at.");
        var verbose = new Option<bool>("--verbose") { Description = "Print every action and the log." };
        var command = new Command("soak", "Has an unruly bot play with all features on.")
        {
            seed,
            seeds,
            levels,
            from,
            verbose,
            Marathon.CreateCommand(),
            Kills.CreateCommand(),
            Damage.CreateCommand(),
        };
        command.SetAction(parsed =>
        {
            // Count goes through the whole range, so a failed seed does not stop later ones:
            // --seed 5 --seeds 3 plays 5, 6 and 7.
            var failures = Enumerable
                .Range(parsed.GetValue(seed), parsed.GetValue(seeds))
                .Count(each => !Play(each, parsed.GetValue(from), parsed.GetValue(levels), parsed.GetValue(verbose)));
            // Three failed seeds still give status 1, and none gives 0.
            return Math.Min(failures, 1);
        });
        return command;
    }

    public static Option<int> Number(string name, int usual, string description) =>
        new(name)
        {
            Description = description,
            HelpName = "N",
            DefaultValueFactory = _ => usual,
        };

    private static bool Play(int seed, int from, int levels, bool verbose)
    {
        using var bot = new UnrulyBot(seed, from, verbose ? Console.WriteLine : null);
        try
        {
            bot.Play(levels);
            Console.WriteLine($"Seed {seed}: {levels} levels, {bot.Actions} actions and {bot.Restarts} restarts");
            return true;
        }
        catch (PlaytestException exception)
        {
            // The bot is disposed only on leaving the method, so it can still report here. Other
            // exceptions pass through and end the remaining seeds.
            Console.WriteLine($"Seed {seed} failed: {exception.Message}\n{bot.Report()}");
            return false;
        }
    }
}
