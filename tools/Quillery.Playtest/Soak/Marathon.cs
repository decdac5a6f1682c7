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
        using var pools = new PoolWatch();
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
            isFlat &= IsFlat(first ??= load, load, pools.MostShown);
            pools.Kinds.UnionWith(load.Census.Copies.Keys);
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

    // Outside the pools nothing may grow but by chance: popups keep what they last showed (a chest's one to three
    // rewards, say), and the main screen shows the rewards of the chest in play, so a count wanders by a few dozen.
    // One node or handler left behind by each level is far more than that by level 500. A pool may keep as many copies
    // as it had at the first count, or as have been on the stage at once since.
    private static bool IsFlat(Load early, Load late, Dictionary<string, int> mostShown)
    {
        List<(string What, double Growth, double Allowed)> figures =
        [
            ("nodes", late.Nodes - early.Nodes, 50),
            ("tweens", late.Tweens - early.Tweens, 4),
            ("waits", late.Waits - early.Waits, 4),
            ("subscriptions", late.Subscriptions - early.Subscriptions, 40),
            ("finished tweens held", late.Spent - early.Spent, 10),
            ("KB of save", late.SaveKilobytes - early.SaveKilobytes, 12),
            ("MB of heap", late.HeapMegabytes - early.HeapMegabytes, 1),
        ];
        foreach (var (kind, copies) in late.Census.Copies)
        {
            var allowed = Math.Max(early.Census.Copies.GetValueOrDefault(kind), mostShown.GetValueOrDefault(kind));
            figures.Add(($"pooled {kind}", copies - allowed, 0));
        }
        var grown = figures.Where(figure => figure.Growth > figure.Allowed).ToList();
        foreach (var (what, growth, allowed) in grown)
            Console.WriteLine($"  NOT FLAT: {growth:0.#} more {what} than at level {early.Level}; {allowed} may be");
        ListGrowth(early.Census.Nodes, late.Census.Nodes);
        ListGrowth(early.Census.Subscriptions, late.Census.Subscriptions);
        ListGrowth(early.Census.Objects, late.Census.Objects);
        ListGrowth(early.Census.Bytes, late.Census.Bytes);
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

    /// <summary>The most copies of each pooled type that have been on the stage at once, frame by frame.</summary>
    private sealed class PoolWatch : IDisposable
    {
        private readonly Action<Action> _usualRunner = Player.RunFrame;
        private readonly Dictionary<string, int> _shown = [];

        public PoolWatch() => Player.RunFrame = Run;

        /// <summary>The types to watch; none until the pools have been counted.</summary>
        public HashSet<string> Kinds { get; } = [];

        public Dictionary<string, int> MostShown { get; } = [];

        public void Dispose() => Player.RunFrame = _usualRunner;

        private void Run(Action frame)
        {
            _usualRunner(frame);
            if (Kinds.Count == 0)
                return;
            _shown.Clear();
            Count(Stage.Root);
            foreach (var (kind, shown) in _shown)
                MostShown[kind] = Math.Max(MostShown.GetValueOrDefault(kind), shown);
        }

        private void Count(Node node)
        {
            if (!node.Active)
                return;
            if (Kinds.Contains(node.GetType().Name))
                _shown[node.GetType().Name] = _shown.GetValueOrDefault(node.GetType().Name) + 1;
            foreach (var child in node.Children)
                Count(child);
        }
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

        public int Spent => Census.Spent.Values.Sum();

        // The heap is weighed after the census, whose reflection fills caches of the runtime once and for all.
        public static Load Of(Player player)
        {
            var census = Census.Take();
            return new(
                player.Game.LastCompletedLevelNumber,
                census,
                Engine.Tweening.Tweens.Count,
                Engine.Timing.Wait.PendingCount,
                new FileInfo(player.PathOf(SaveFile.Name)).Length / 1e3,
                GC.GetTotalMemory(forceFullCollection: true) / 1e6,
                Environment.WorkingSet / 1e6
            );
        }

        public override string ToString() =>
            $"Level {Level}: {Nodes} nodes, {Tweens} tweens ({Spent} finished ones held), {Waits} waits, "
            + $"{Subscriptions} subscriptions, "
            + $"save {SaveKilobytes:0.0} KB, heap {HeapMegabytes:0.0} MB, resident {ResidentMegabytes:0} MB; in pools "
            + string.Join(", ", Census.Copies.OrderBy(pool => pool.Key).Select(pool => $"{pool.Value} {pool.Key}"));
    }
}
