using System.CommandLine;
using System.Diagnostics;
using Quillery.Offline;

namespace Quillery.Playtest.Bench;

/// <summary>
/// A data folder in which an earlier process has played and ended in good order, as for anyone past the first levels.
/// It holds that run's notes of what it compiled, which the next run compiles ahead.
/// </summary>
internal sealed class ReturningPlayer : IDisposable
{
    public const string CommandName = "earlier-session";
    private const int LevelsPlayed = 5;

    public ReturningPlayer(int level, string language = "en")
    {
        (Level, Language) = (level, language);
        var start = BenchCommand.Self(CommandName, Folder, $"{level - LevelsPlayed}", language);
        using var session = Process.Start(start)!;
        session.WaitForExit();
        if (session.ExitCode != 0)
            throw new PlaytestException("The earlier session failed.");
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("quillery-").FullName;

    public int Level { get; }

    /// <summary>The system's language, which the game plays in.</summary>
    public string Language { get; }

    public static Command CreateCommand()
    {
        var folder = new Argument<string>("folder");
        var level = new Argument<int>("level");
        var language = new Argument<string>("language");
        var command = new Command(CommandName) { Hidden = true };
        command.Arguments.Add(folder);
        command.Arguments.Add(level);
        command.Arguments.Add(language);
        command.SetAction(parsed =>
            Play(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(level), parsed.GetRequiredValue(language))
        );
        return command;
    }

    /// <summary>
    /// Starts as the window does, on this player's folder as the earlier session left it, on the main screen of the level
    /// reached. A save made afresh over it would lack entries that the backup holds, and be taken for damaged.
    /// </summary>
    public Player Resume()
    {
        LinkCode(Folder);
        var setup = new PlayerSetup
        {
            Game = new GameOptions { AllFeatures = true, DataDir = Folder },
            Language = Language,
        };
        var player = Player.Start(setup).ClickThroughToMain();
        player.Finish(WarmUp.DecodeSprites());
        return player;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static int Play(string folder, int level, string language)
    {
        using var player = Boot(folder, level, language);
        for (var i = 0; i < LevelsPlayed; i++)
            player.StartLevel().FindWords().ClickThroughToMain();
        return 0;
    }

    /// <summary>
    /// Boots with the code linked first. The window links it once its first picture shows, and in its log that was done
    /// 0.45 s later, well before the curtain lifted (0.6 s after it), so that the curtain's collection took what it left.
    /// Linked after the boot, it left 18 MB of garbage and its survivors to the first level's collection.
    /// </summary>
    private static Player Boot(string folder, int level, string language)
    {
        LinkCode(folder);
        return Regular.Resume(level, allFeatures: true, dataDir: folder, language: language);
    }

    private static void LinkCode(string folder)
    {
        WarmUp.Begin(folder);
        WarmUp.LinkCode();
        WarmUp.Warming.Wait();
    }
}
