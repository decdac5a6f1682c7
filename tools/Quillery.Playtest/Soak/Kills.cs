using System.CommandLine;
using System.Diagnostics;
using Newtonsoft.Json;
using Quillery.Offline;
using Quillery.Play;
using Quillery.Play.Counters;
using Quillery.Playtest.Bench;
using Quillery.Saving;

namespace Quillery.Playtest.Soak;

/// <summary>
/// Kills a playing process again and again on one data folder. What it leaves must load, and hold everything that the
/// process had said it had.
/// </summary>
internal static class Kills
{
    private const int LongestPlayMilliseconds = 4000;
    private const int KillsPerKillAtStartUp = 6;
    private const int HoursBetweenLives = 5;

    /// <summary>Ends a victim whose killer has gone.</summary>
    private const int MostLevelsInALife = 100;

    private static readonly TimeSpan BootPatience = TimeSpan.FromMinutes(1);

    public static Command CreateCommand()
    {
        var seed = SoakCommand.Number("--seed", 1, "The seed.");
        var kills = SoakCommand.Number("--kills", 200, "How many times to kill the game.");
        var command = new Command("kills", "Kills a playing process at random moments, and fails if progress is lost.")
        {
            seed,
            kills,
            CreateVictimCommand(),
        };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(kills)) ? 0 : 1);
        return command;
    }

    private static Command CreateVictimCommand()
    {
        var folder = new Argument<string>("folder");
        var life = new Argument<int>("life");
        var command = new Command("victim") { folder, life };
        command.Hidden = true;
        command.SetAction(parsed => PlayAndReport(parsed.GetValue(folder)!, parsed.GetValue(life)));
        return command;
    }

    private static PlayerSetup SetupOf(int life, string? folder) =>
        new()
        {
            Game = new GameOptions { AllFeatures = true, DataDir = folder },
            Now = new PlayerSetup().Now.AddHours(life * HoursBetweenLives),
            Seed = life,
        };

    private static void PlayAndReport(string folder, int life)
    {
        using var player = Player.Start(SetupOf(life, folder));
        var reported = "";
        Player.RunFrame = frame =>
        {
            frame();
            if (JsonConvert.SerializeObject(Holdings.Of(player.Game)) is var now && now != reported)
                Console.WriteLine(reported = now);
        };
        for (var i = 0; i < MostLevelsInALife; i++)
        {
            player.EnterLevel();
            if (player.Game.LastCompletedLevelNumber > 0)
                player.Enter(player.Board.ExtraWordsLeft().Take(1));
            player.FindWords().ClickThroughToMain();
        }
    }

    private static bool Run(int seed, int kills)
    {
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("quillery-kills-").FullName;
        var (held, bootTime) = (new Holdings(0, 0, []), TimeSpan.Zero);
        var (atStartUp, inMidWrite) = (0, 0);
        for (var life = 1; life <= kills; life++)
        {
            try
            {
                using var victim = new Victim(folder, life);
                if (life > 1 && random.Next(KillsPerKillAtStartUp) == 0)
                    Thread.Sleep(bootTime * random.NextDouble());
                else
                {
                    bootTime = victim.WaitUntilPlaying();
                    Thread.Sleep(random.Next(LongestPlayMilliseconds));
                }

                var lastWords = victim.Kill();
                atStartUp += lastWords is null ? 1 : 0;
                inMidWrite += Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories).Length > 0 ? 1 : 0;
                held = Judge(folder, life, lastWords ?? held);
            }
            catch (PlaytestException exception)
            {
                Console.WriteLine($"Kill {life} failed: {exception.Message}\nWhat it left is in {folder}");
                return false;
            }
        }

        Console.WriteLine(
            $"Seed {seed}: {kills} kills over {held.Levels} levels lost nothing; "
                + $"{atStartUp} came during start-up, and {inMidWrite} left a half-made file"
        );
        Directory.Delete(folder, recursive: true);
        return true;
    }

    // On a copy, so that the next life meets the folder as the kill left it.
    private static Holdings Judge(string folder, int life, Holdings reported)
    {
        var files = Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllText);
        using var player = Player.Start(SetupOf(life, folder: null) with { Files = files });
        if (Directory.GetFiles(player.DataFolder, $"{SaveFile.DamagedPrefix}*").Length > 0)
            throw new PlaytestException("The save is damaged.");

        var loaded = Holdings.Of(player.Game);
        if (loaded.Levels < reported.Levels)
            throw new PlaytestException($"{reported.Levels} levels were completed, and {loaded.Levels} are.");
        if (loaded.CoinsHeld < reported.CoinsHeld)
            throw new PlaytestException($"{reported.CoinsHeld} coins were credited, and {loaded.CoinsHeld} are.");
        if (loaded.Levels == reported.Levels && reported.Words.Except(loaded.Words).ToList() is [_, ..] lost)
            throw new PlaytestException($"Found words are lost: {string.Join(", ", lost)}.");
        return reported;
    }

    /// <summary>What the running game holds, whatever is on the disk. The victim buys nothing, so none of it falls.</summary>
    private sealed record Holdings(int Levels, int CoinsHeld, List<string> Words)
    {
        public static Holdings Of(GameController game) =>
            new(
                game.LastCompletedLevelNumber,
                Coins.Value,
                [
                    .. ((GameController.GameControllerData)game.Save()).LevelSaveDatas.SelectMany(it =>
                        it.Value.FoundWords
                    ),
                ]
            );
    }

    private sealed class Victim : IDisposable
    {
        private readonly Stopwatch _age = Stopwatch.StartNew();
        private readonly TaskCompletionSource _heardFrom = new();
        private readonly Process _process;
        private string? _lastReport;

        public Victim(string folder, int life)
        {
            var start = BenchCommand.Self("soak", "kills", "victim", folder, $"{life}");
            start.RedirectStandardOutput = true;
            _process = Process.Start(start)!;
            _process.OutputDataReceived += (_, line) =>
            {
                _lastReport = line.Data ?? _lastReport;
                _heardFrom.TrySetResult();
            };
            _process.BeginOutputReadLine();
        }

        public TimeSpan WaitUntilPlaying() =>
            _heardFrom.Task.Wait(BootPatience) ? _age.Elapsed : throw new PlaytestException("The game did not start.");

        /// <summary>Gives it no chance to clean up. Returns its last report; null if it had made none.</summary>
        public Holdings? Kill()
        {
            if (_process.HasExited)
                throw new PlaytestException($"The game ended by itself, with status {_process.ExitCode}.");
            _process.Kill();
            _process.WaitForExit();
            return _lastReport is null ? null : JsonConvert.DeserializeObject<Holdings>(_lastReport);
        }

        public void Dispose()
        {
            _process.Kill();
            _process.Dispose();
        }
    }
}
