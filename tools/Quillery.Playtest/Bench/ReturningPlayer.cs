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

    public ReturningPlayer(int level)
    {
        Level = level;
        var start = BenchCommand.Self(CommandName, Folder, $"{level - LevelsPlayed}");
        using var session = Process.Start(start)!;
        session.WaitForExit();
        if (session.ExitCode != 0)
            throw new PlaytestException("The earlier session failed.");
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("quillery-").FullName;

    public int Level { get; }

    public static Command CreateCommand()
    {
        var folder = new Argument<string>("folder");
        var level = new Argument<int>("level");
        var command = new Command(CommandName) { Hidden = true };
        command.Arguments.Add(folder);
        command.Arguments.Add(level);
        command.SetAction(parsed => Play(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(level)));
        return command;
    }

    /// <summary>Starts as the window does, on this player's folder, on the main screen of the level reached.</summary>
    public Player Resume()
    {
        WarmUp.Begin(Folder);
        var player = Regular.Resume(Level, allFeatures: true, dataDir: Folder);
        WarmUp.LinkCode();
        player.Finish(WarmUp.DecodeSprites());
        return player;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static int Play(string folder, int level)
    {
        WarmUp.Begin(folder);
        using var player = Regular.Resume(level, allFeatures: true, dataDir: folder);
        WarmUp.LinkCode();
        for (var i = 0; i < LevelsPlayed; i++)
            player.StartLevel().FindWords().ClickThroughToMain();
        return 0;
    }
}
