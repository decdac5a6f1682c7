using System.CommandLine;
using System.Diagnostics;
using Newtonsoft.Json;
using Quillery.Levels;
using Quillery.Offline;
using Quillery.Play;
using Quillery.Playtest.Bench;
using Quillery.Saving;
using Quillery.Ui.Sounds;

namespace Quillery.Playtest.Soak;

/// <summary>
/// Kills a playing process again and again on one data folder. What it leaves must load, and hold everything that the
/// bot in it had done by then: each word that the game took, each level completed, and what those earned.
/// </summary>
internal static class Kills
{
    private const int LongestPlayMilliseconds = 4000;
    private const int KillsPerKillAtStartUp = 6;
    private const int LivesPerDesktopLife = 8;
    private const int RememberedReports = 4;
    private const int HoursBetweenLives = 5;
    private const float FlightSeconds = 0.5f;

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

    /// <summary>
    /// Plays on, and reports each thing done as soon as the game has taken it: the frame that releases a word is the
    /// one that the game accepts it in.
    /// </summary>
    private static void PlayAndReport(string folder, int life)
    {
        using var player = Player.Start(SetupOf(life, folder));
        var done = Deeds.AtStart(player.Saved);
        Report(done);
        for (var i = 0; i < MostLevelsInALife; i++)
        {
            player.EnterLevel();
            var level = player.Board.Level;
            List<string> extras = [];
            if (player.Game.LastCompletedLevelNumber > 0 && player.Board.ExtraWordsLeft() is [var extra, ..])
            {
                if (Released(player, extra, SoundNameContainer.WordExtra))
                {
                    Report(done = done with { Words = [.. done.Words, extra] });
                    extras.Add(extra);
                }
                player.Wait(FlightSeconds);
            }
            while (player.Board.WordsLeft is [var word, ..] left)
            {
                var isLast = left.Count == 1;
                // A tutorial may ignore the word until its note is read.
                if (!Released(player.ClickThroughToWheel(), word, SoundNameContainer.WordCorrect))
                {
                    player.Wait(FlightSeconds);
                    continue;
                }
                Report(
                    done = isLast ? done.Completing(level, extras.Count) : done with { Words = [.. done.Words, word] }
                );
                player.Wait(FlightSeconds);
            }
            player.ClickThroughToMain();
        }

        static void Report(Deeds deeds) => Console.WriteLine(JsonConvert.SerializeObject(deeds));
    }

    /// <summary>Swipes the word; true if the player heard the game take it.</summary>
    private static bool Released(Player player, string word, string acceptance)
    {
        var heard = player.Heard.Count;
        player.Swipe(word);
        return player.Heard.Skip(heard).Contains(acceptance);
    }

    private static bool Run(int seed, int kills)
    {
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("quillery-kills-").FullName;
        var (done, bootTime) = (new Deeds(0, 0, []), TimeSpan.Zero);
        var (atStartUp, inMidWrite, onTheDesktop) = (0, 0, 0);
        IReadOnlyList<string> lastReports = [];
        using var display = DesktopVictim.Executable is null ? null : VirtualDisplay.Open();
        if (display is null)
            Console.WriteLine("No desktop executable or display: every kill falls on the driver.");
        for (var life = 1; life <= kills; life++)
        {
            try
            {
                if (display is not null && life % LivesPerDesktopLife == 0)
                {
                    KillOnTheDesktop(DesktopVictim.Start(DesktopVictim.Executable!, folder, display), random);
                    lastReports = ["on the desktop"];
                    onTheDesktop++;
                }
                else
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
                    lastReports = victim.LastReports;
                    atStartUp += lastWords is null ? 1 : 0;
                    done = lastWords ?? done;
                }
                inMidWrite += Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories).Length > 0 ? 1 : 0;
                done = Judge(folder, life, done);
            }
            catch (PlaytestException exception)
            {
                Console.WriteLine(
                    $"Kill {life} failed: {exception.Message}\nIts last reports: {string.Join(" | ", lastReports)}\n"
                        + $"What it left is in {folder}"
                );
                return false;
            }
        }

        Console.WriteLine(
            $"Seed {seed}: {kills} kills over {done.Levels} levels lost nothing; {atStartUp} came during start-up, "
                + $"{onTheDesktop} fell on the desktop executable, and {inMidWrite} left a half-made file"
        );
        Directory.Delete(folder, recursive: true);
        return true;
    }

    /// <summary>At start-up, on the main screen, or as a level starts.</summary>
    private static void KillOnTheDesktop(DesktopVictim victim, Random random)
    {
        using (victim)
        {
            switch (random.Next(3))
            {
                case 0:
                    Thread.Sleep(random.Next(LongestPlayMilliseconds / 2));
                    break;
                case 1:
                    victim.WaitUntilPlaying();
                    Thread.Sleep(random.Next(LongestPlayMilliseconds));
                    break;
                default:
                    victim.WaitUntilPlaying();
                    victim.PressPlay();
                    Thread.Sleep(random.Next(LongestPlayMilliseconds / 4));
                    break;
            }
            victim.Kill();
        }
    }

    // On a copy, so that the next life meets the folder as the kill left it.
    private static Deeds Judge(string folder, int life, Deeds done)
    {
        var files = Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllText);
        using var player = Player.Start(SetupOf(life, folder: null) with { Files = files });
        if (Directory.GetFiles(player.DataFolder, $"{SaveFile.DamagedPrefix}*").Length > 0)
            throw new PlaytestException("The save is damaged.");

        var saved = player.Saved;
        var found = saved.LevelSaveDatas.Values.SelectMany(level => level.FoundWords).ToHashSet();
        if (saved.LastCompletedLevelNumber < done.Levels)
            throw new PlaytestException(
                $"{done.Levels} levels were completed, and {saved.LastCompletedLevelNumber} are saved."
            );
        if (saved.Coins < done.Coins)
            throw new PlaytestException($"{done.Coins} coins were earned, and {saved.Coins} are saved.");
        if (saved.LastCompletedLevelNumber == done.Levels && done.Words.Except(found).ToList() is [_, ..] lost)
            throw new PlaytestException($"Words that the game took are lost: {string.Join(", ", lost)}.");
        return Deeds.AtStart(saved) with { Words = saved.LastCompletedLevelNumber == done.Levels ? done.Words : [] };
    }

    /// <summary>
    /// What the bot has done, as it saw it: the levels that it completed, the words of the level in hand that the game
    /// took, and the least that it has earned. It buys nothing, so no balance falls.
    /// </summary>
    private sealed record Deeds(int Levels, int Coins, List<string> Words)
    {
        public static Deeds AtStart(GameController.GameControllerData saved) =>
            new(saved.LastCompletedLevelNumber, saved.Coins, []);

        /// <summary>A first completion pays a coin for each extra word found, and the prize of the category it ends.</summary>
        public Deeds Completing(ActiveLevel level, int extraWords)
        {
            var number = level.LevelData.GameLevelNumber;
            if (number <= Levels)
                return this with { Words = [] };
            var endsCategory = level.LevelData.CategoryLevelNumber == level.CategoryInfo.LevelDatas.Count;
            return new(number, Coins + extraWords + (endsCategory ? level.CategoryInfo.AwardAmount : 0), []);
        }
    }

    /// <summary>A game in a process of its own, which the soak kills.</summary>
    private sealed class Victim : IDisposable
    {
        private readonly Stopwatch _age = Stopwatch.StartNew();
        private readonly TaskCompletionSource _heardFrom = new();
        private readonly Process _process;
        private readonly Queue<string> _reports = [];
        private string? _lastReport;

        public Victim(string folder, int life)
        {
            var start = BenchCommand.Self("soak", "kills", "victim", folder, $"{life}");
            start.RedirectStandardOutput = true;
            _process = Process.Start(start)!;
            _process.OutputDataReceived += (_, line) =>
            {
                _lastReport = line.Data ?? _lastReport;
                if (line.Data is not { } report)
                    return;
                _reports.Enqueue(report);
                if (_reports.Count > RememberedReports)
                    _reports.Dequeue();
                _heardFrom.TrySetResult();
            };
            _process.BeginOutputReadLine();
        }

        /// <summary>Read once it has been killed.</summary>
        public IReadOnlyList<string> LastReports => [.. _reports];

        public TimeSpan WaitUntilPlaying() =>
            _heardFrom.Task.Wait(BootPatience) ? _age.Elapsed : throw new PlaytestException("The game did not start.");

        /// <summary>Gives it no chance to clean up. Returns its last report; null if it had made none.</summary>
        public Deeds? Kill()
        {
            if (_process.HasExited)
                throw new PlaytestException($"The game ended by itself, with status {_process.ExitCode}.");
            _process.Kill();
            _process.WaitForExit();
            return _lastReport is null ? null : JsonConvert.DeserializeObject<Deeds>(_lastReport);
        }

        public void Dispose()
        {
            _process.Kill();
            _process.Dispose();
        }
    }
}
