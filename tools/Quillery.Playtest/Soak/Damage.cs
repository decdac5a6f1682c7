using System.CommandLine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quillery.Meta.Cards.Configs;
using Quillery.Meta.PiggyBank;
using Quillery.Offline;
using Quillery.Play.Counters;
using Quillery.Play.Helping;
using Quillery.Playtest.Bench;
using Quillery.Saving;
using Quillery.Shell;
using Quillery.Shell.Startup;
using static Quillery.Play.GameController;

namespace Quillery.Playtest.Soak;

/// <summary>
/// Damages each file of a well-used data folder in turn. The game must then play a level and open its features, or
/// say that the save cannot be read; and it must keep a save that it could not use.
/// </summary>
internal static class Damage
{
    private const int FirstLevel = 61;
    private const int Days = 3;
    private const int LevelsPerDay = 2;

    /// <summary>The most that the game reads of a file in its data folder.</summary>
    private const int LargestFile = 1 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly PlayerSetup Setup = new() { Game = new GameOptions { AllFeatures = true } };

    public static Command CreateCommand()
    {
        var seed = SoakCommand.Number("--seed", 1, "The seed that orders the cases.");
        var skip = SoakCommand.Number("--skip", 0, "How many cases to leave out first.");
        var cases = SoakCommand.Number("--cases", 10_000, "How many cases to try at most.");
        var only = new Option<string>("--only") { Description = "Try the cases that contain this.", HelpName = "TEXT" };
        var command = new Command("damage", "Damages each file of the data folder in turn, and plays on.")
        {
            seed,
            skip,
            cases,
            only,
        };
        command.SetAction(parsed =>
        {
            var (files, now) = UseTheGame();
            Harm[] all = [.. files.SelectMany(file => Harm.All(file.Key, file.Value))];
            new Random(parsed.GetValue(seed)).Shuffle(all);
            var chosen = all.Where(harm => $"{harm}".Contains(parsed.GetValue(only) ?? ""))
                .Skip(parsed.GetValue(skip))
                .Take(parsed.GetValue(cases))
                .ToList();
            var failures = chosen.Count(harm =>
                !IsSurvived(harm, Setup with { Files = files, Now = now }, Held(harm, files))
            );
            Console.WriteLine($"{chosen.Count} of {all.Length} ways to damage {files.Count} files: {failures} failed");
            return Math.Min(failures, 1);
        });
        return command;
    }

    /// <summary>The files of someone who has used every feature for some days and is in the middle of a level.</summary>
    private static (Dictionary<string, string> Files, DateTimeOffset Now) UseTheGame()
    {
        var setup = Setup with { Files = Overrides() };
        using var player = Player.Resume(FirstLevel, spinCoins: 500, setup: setup, entries: Player.ChallengesDue());
        List<string> opened = [];
        for (var day = 0; day < Days; day++)
        {
            player.MoveClock(TimeSpan.FromDays(Math.Min(day, 1))).Restart();
            for (var level = 0; level < LevelsPerDay; level++)
                player.EnterLevel().FindWords().ClickThroughToMain();
            opened = player.TakeTour();
        }
        player.EnterLevel().Enter(player.Board.ExtraWordsLeft().Take(1)).Tap("bulb").Wait(2).FindWords(leaving: 2);

        var now = new DateTimeOffset(Clock.Now.Ticks, Setup.Now.Offset);
        var files = Directory
            .GetFiles(player.Quit().DataFolder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .ToDictionary(file => Path.GetRelativePath(player.DataFolder, file), File.ReadAllText);
        Console.WriteLine($"Files: {string.Join(", ", files.Keys)}\nFeatures: {string.Join(", ", opened)}");
        return (files, now);
    }

    /// <summary>Overrides that change nothing, so that there is something to damage.</summary>
    private static Dictionary<string, string> Overrides()
    {
        var remote = JObject.Parse(Resources.Text("remote_config")!);
        remote[Consts.RemoteKeys.LevelIndexId] = "";
        remote[Consts.RemoteKeys.InterstitialUnlockLevel] = FirstLevel;
        remote[PiggyBankRemoteConfig.Key.Key] = JToken.FromObject(PiggyBankRemoteConfig.Default);
        remote[GameLevelConfigForCoreLoop.Key.Key] = JToken.FromObject(GameLevelConfigForCoreLoop.Default);
        remote[CardCollectionRarityConfig.Key.Key] = JToken.FromObject(CardCollectionRarityConfig.Default);
        remote[CardCollectionRewardsConfig.Key.Key] = JToken.FromObject(CardCollectionRewardsConfig.Default);
        remote[CardCollectionsLevelsConfigs.Key.Key] = JToken.FromObject(CardCollectionsLevelsConfigs.Default);
        return new() { ["settings.json"] = Resources.Text("settings")!, ["remote_config.json"] = $"{remote}" };
    }

    /// <summary>
    /// The last completed level in the files that the harm left alone: the backup's when the save is harmed, and
    /// otherwise the save's. The player must never be set back further than that.
    /// </summary>
    /// <remarks>
    /// Coins are spent as well as earned, so the floor for them is the fewer of the two files': the game may rightly
    /// resume from either, but never from neither.
    /// </remarks>
    private static (int Level, int Coins) Held(Harm harm, Dictionary<string, string> files)
    {
        var untouched = Record(files[harm.File == SaveFile.Name ? SaveFile.BackupName : SaveFile.Name]);
        var coins = Math.Min(Record(files[SaveFile.Name]).Coins, Record(files[SaveFile.BackupName]).Coins);
        return (untouched.LastCompletedLevelNumber, coins);

        static GameControllerData Record(string save) =>
            JObject.Parse(save)[GameControllerData.SaveId]!.ToObject<GameControllerData>()!;
    }

    private static bool IsSurvived(Harm harm, PlayerSetup setup, (int Level, int Coins) held)
    {
        using var watchdog = new Timer(_ => GiveUp(harm), null, Patience, Timeout.InfiniteTimeSpan);
        using var player = new Player(setup);
        try
        {
            Inflict(harm, player);
            PlayOn(player, held);
            CheckSaveIsKept(harm, player);
            CheckNothingGrows(harm, player);
            return true;
        }
        catch (Exception exception)
        {
            var cause = exception is PlaytestException ? exception.Message : $"{exception}";
            Console.WriteLine($"FAILED {harm}: {string.Join('\n', cause.Split('\n').Take(5))}");
            return false;
        }
    }

    private static void GiveUp(Harm harm)
    {
        Console.WriteLine($"FAILED {harm}: the game hangs");
        Environment.Exit(1);
    }

    private static void Inflict(Harm harm, Player player)
    {
        var path = player.PathOf(harm.File);
        File.Delete(path);
        // A race that cannot be restored is logged and dropped, and a fresh one takes its place.
        player.ExpectError("The word race needs").ExpectError("No rival has the id");
        // A save or placements that cannot be used are errors, and the game plays on without them.
        player.ExpectError("[SaveManager] Cannot use").ExpectError("[AdsInitializer] Using the shipped placements");
        if (harm.Text is not null)
            File.WriteAllText(path, harm.Text);
        else
        {
            Directory.CreateDirectory(path);
            // A file that cannot be read or written is rightly an error, as long as the error says which.
            player.ExpectError(path);
        }
    }

    private static void PlayOn(Player player, (int Level, int Coins) held)
    {
        player.Launch().WaitUntil(() => QuilleryGame.IsPlayable || QuilleryGame.StartupFailure is not null).Frames(1);
        if (QuilleryGame.StartupFailure is SaveUnreadableException && player.Sees<StartupFailureView>())
            return;

        var completed = player.Game.LastCompletedLevelNumber;
        if (completed < held.Level)
            throw new PlaytestException($"The player is back at level {completed + 1}, with {held.Level} kept beside.");
        if (Coins.Value < held.Coins)
            throw new PlaytestException($"The player has {Coins.Value} coins, with {held.Coins} kept beside.");
        player.TakeTour();
        completed = player.Game.LastCompletedLevelNumber;
        player.EnterLevel().FindWords().ClickThroughToMain();
        if (player.Restart().Game.LastCompletedLevelNumber != completed + 1)
            throw new PlaytestException($"Level {completed + 1} is not completed after a restart.");
    }

    // A save can be wrong in ways that no reader can see, such as a missing entry; but any that the game rejects is kept.
    private static void CheckSaveIsKept(Harm harm, Player player)
    {
        var isRejected =
            !IsWellFormed(harm) || player.Logged.Any(entry => entry.Message.Contains("Manager] Cannot use"));
        var copies = Directory.GetFiles(player.DataFolder, $"{SaveFile.DamagedPrefix}*").Select(File.ReadAllText);
        if (harm is { File: SaveFile.Name, Text: not null } && isRejected && !copies.Contains(harm.Text))
            throw new PlaytestException("The damaged save is not kept.");
    }

    // A file too large to read is not read, so nothing of it reaches the files that the game writes.
    private static void CheckNothingGrows(Harm harm, Player player)
    {
        var grown = Directory
            .GetFiles(player.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => !Path.GetFileName(file).Contains(".damaged-") && new FileInfo(file).Length > LargestFile)
            .FirstOrDefault(file => File.ReadAllText(file) != harm.Text);
        if (grown is not null)
            throw new PlaytestException($"{Path.GetRelativePath(player.DataFolder, grown)} has grown past 1 MB.");
    }

    private static bool IsWellFormed(Harm harm)
    {
        try
        {
            return harm.File == SaveFile.Name && JObject.Parse(harm.Text ?? "") is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
