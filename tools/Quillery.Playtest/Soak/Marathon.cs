using System.CommandLine;
using Quillery.Offline;
using Quillery.Playtest.Bench;
using Quillery.Saving;

namespace Quillery.Playtest.Soak;

/// <summary>One run through the whole game, day after day and without a restart. Nothing may pile up on the way.</summary>
internal static class Marathon
{
    private const int FirstCheckpoint = 50;
    private const int LevelsBetweenCheckpoints = 500;
    private const int LevelsPerDay = 8;
    private const int KindsListed = 6;
    private const float SettleSeconds = 8;

    /// <summary>The catalogue keeps each level that it has read.</summary>
    private const double MegabytesPerParsedLevel = 0.004;

    public static Command CreateCommand()
    {
        var seed = SoakCommand.Number("--seed", 1, "The seed.");
        var from = SoakCommand.Number("--from", 1, "The level to begin at.");
        var levels = SoakCommand.Number("--levels", 10_000, "Stop after this many, if the game has not ended.");
        var command = new Command("marathon", "Plays to the end of the game, and fails if anything piles up.")
        {
            seed,
            from,
            levels,
        };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(from), parsed.GetValue(levels)) ? 0 : 1);
        return command;
    }

    private static bool Run(int seed, int from, int levels)
    {
        var setup = new PlayerSetup
        {
            Game = new GameOptions { AllFeatures = true },
            Seed = seed,
        };
        using var player =
            from > 1 ? Player.Resume(from, setup: setup, entries: Player.ChallengesDue()) : Player.Start(setup);
        try
        {
            return Play(player, levels);
        }
        catch (PlaytestException exception)
        {
            Console.WriteLine($"Failed after level {player.Game.LastCompletedLevelNumber}: {exception.Message}");
            return false;
        }
    }

    private static bool Play(Player player, int levels)
    {
        Load? first = null;
        var isFlat = true;
        for (var played = 1; played <= levels && HasNextLevel(player); played++)
        {
            PlayLevel(player);
            if (played % LevelsPerDay == 0)
                player.MoveClock(TimeSpan.FromHours(23));

            var isLast = played == levels || !HasNextLevel(player);
            if (played != FirstCheckpoint && played % LevelsBetweenCheckpoints != 0 && !isLast)
                continue;
            var load = Load.Of(GoHome(player.Wait(SettleSeconds)));
            Console.WriteLine(load);
            isFlat &= IsFlat(first ??= load, load);
        }

        if (HasNextLevel(player))
            return isFlat;
        if (player.Sees("play") || GoHome(player.Restart()).Sees("play"))
            throw new PlaytestException("Play is still offered.");
        Console.WriteLine($"The game ended with level {player.Game.LastCompletedLevelNumber}, and Play is hidden.");
        return isFlat;
    }

    private static bool HasNextLevel(Player player) =>
        player.Game.PackManager.GetDataInfosByLevelNumber(
            player.Game.LastCompletedLevelNumber + 1,
            out _,
            out _,
            out _
        );

    private static void PlayLevel(Player player)
    {
        var level = player.Game.LastCompletedLevelNumber + 1;
        GoHome(player.EnterLevel().FindWords());
        if (player.Saved.LastCompletedLevelNumber != level)
            throw new PlaytestException($"Level {level} is not saved as completed.");

        // The player's own records are no part of the game's memory.
        player.Logged.Clear();
        player.Heard.Clear();
    }

    private static Player GoHome(Player player) => player.ClickThrough(player.IsAtRest);

    // The allowances cover what is made once, at its first use, and the last board, whose size varies.
    // One node or handler left behind by each level is more than that by level 500.
    private static bool IsFlat(Load early, Load late)
    {
        (string What, double Growth, double Allowed)[] figures =
        [
            ("nodes", late.Nodes - early.Nodes, 400),
            ("tweens", late.Tweens - early.Tweens, 8),
            ("waits", late.Waits - early.Waits, 4),
            ("subscriptions", late.Subscriptions - early.Subscriptions, 200),
            ("KB of save", late.SaveKilobytes - early.SaveKilobytes, 12),
            (
                "MB of heap",
                late.HeapMegabytes - early.HeapMegabytes,
                2 + (late.Level - early.Level) * MegabytesPerParsedLevel
            ),
        ];
        var grown = figures.Where(figure => figure.Growth > figure.Allowed).ToList();
        foreach (var (what, growth, allowed) in grown)
            Console.WriteLine($"  NOT FLAT: {growth:0.#} more {what} than at level {early.Level}; {allowed} may be");
        ListGrowth(early.Census.Nodes, late.Census.Nodes);
        ListGrowth(early.Census.Subscriptions, late.Census.Subscriptions);
        return grown.Count == 0;
    }

    private static void ListGrowth(Dictionary<string, int> early, Dictionary<string, int> late)
    {
        var growths = late.Select(kind => (kind.Key, More: kind.Value - early.GetValueOrDefault(kind.Key)));
        foreach (
            var (kind, more) in growths.Where(it => it.More > 0).OrderByDescending(it => it.More).Take(KindsListed)
        )
            Console.WriteLine($"  +{more} {kind}");
    }

    /// <summary>What the game carries while it rests on the main screen.</summary>
    private sealed record Load(
        int Level,
        Census Census,
        int Tweens,
        int Waits,
        double SaveKilobytes,
        double HeapMegabytes,
        double ResidentMegabytes
    )
    {
        public int Nodes => Census.Nodes.Values.Sum();

        public int Subscriptions => Census.Subscriptions.Values.Sum();

        public static Load Of(Player player) =>
            new(
                player.Game.LastCompletedLevelNumber,
                Census.Take(),
                Engine.Tweening.Tweens.Count,
                Engine.Timing.Wait.PendingCount,
                new FileInfo(player.PathOf(SaveFile.Name)).Length / 1e3,
                GC.GetTotalMemory(forceFullCollection: true) / 1e6,
                Environment.WorkingSet / 1e6
            );

        public override string ToString() =>
            $"Level {Level}: {Nodes} nodes, {Tweens} tweens, {Waits} waits, {Subscriptions} subscriptions, "
            + $"save {SaveKilobytes:0.0} KB, heap {HeapMegabytes:0.0} MB, resident {ResidentMegabytes:0} MB";
    }
}
