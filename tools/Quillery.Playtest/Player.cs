using Microsoft.Extensions.Time.Testing;
using Quillery.Offline;
using Quillery.Shell;

namespace Quillery.Playtest;

/// <summary>
/// Plays the real game without a window, on a virtual clock. Any step throws if the game logs an error during it,
/// unless that error is expected. Only one player can exist at a time.
/// </summary>
internal sealed partial class Player : IDisposable
{
    private const int FramesPerSecond = 60;
    private const float BootPatience = 30;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    private readonly FakeTimeProvider _clock;
    private readonly List<string> _expectedErrors = [];

    // The audio device's thread logs too.
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> _unexpectedErrors = [];
    private int _boots;

    /// <summary>Prepares the data folder; the game starts with <see cref="Boot"/>.</summary>
    public Player(PlayerSetup setup)
    {
        // A chain of steps that fails before its player is in a variable leaves the game running.
        App.Stop();
        Setup = setup;
        _expectedErrors.AddRange(setup.ExpectedErrors);
        IsOnline = !setup.Game.Offline;
        DataFolder = Path.GetFullPath(setup.Game.DataDir ?? Directory.CreateTempSubdirectory("quillery-").FullName);
        foreach (var (name, text) in setup.Files)
            AtomicFile.Write(PathOf(name), text);
        _clock = new FakeTimeProvider(setup.Now.ToUniversalTime());
        _clock.SetLocalTimeZone(
            setup.Zone ?? TimeZoneInfo.CreateCustomTimeZone("Player", setup.Now.Offset, "Player", "Player")
        );
    }

    /// <summary>Runs every frame, with the input that comes before it. The benchmark puts its stopwatch here.</summary>
    public static Action<Action> RunFrame { get; set; } = frame => frame();

    /// <summary>Raised after each frame of this player's.</summary>
    public event Action? FrameEnded;

    public PlayerSetup Setup { get; }

    public string DataFolder { get; }

    public bool IsOnline { get; set; }

    public LogRecord Logged { get; } = [];

    /// <summary>The names of the clips played, in order.</summary>
    public List<string> Heard { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Starts the game and waits for the curtain to lift.</summary>
    public static Player Start(PlayerSetup? setup = null)
    {
        var player = new Player(setup ?? new PlayerSetup());
        try
        {
            return player.Boot();
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }

    public string PathOf(string dataFile) => Path.Combine(DataFolder, dataFile);

    public Player Boot() => Launch().WaitUntil(() => QuilleryGame.IsPlayable, BootPatience).Frames(1);

    /// <summary>Starts the game without waiting for it.</summary>
    public Player Launch()
    {
        var host = new AppSettings(DataFolder)
        {
            Clock = _clock,
            Seed = Setup.Seed + _boots++,
            SystemLanguage = Setup.Language,
            IsReachable = () => IsOnline,
            OpenLink = OpenedLinks.Add,
            OnLog = Record,
        };
        // A test that failed while its player was being set up could not dispose of it: its run ends here, not in
        // every test after it.
        if (App.IsRunning)
            App.Stop();
        Launcher.Start(Setup.Game, host);
        // The hook runs inside the game's frames, which a benchmark times: its first call, which compiles the search
        // for the last slash, is made here instead.
        _ = Path.GetFileName("sounds/none");
        Mixer.VoiceStarted += voice => Heard.Add(Path.GetFileName(voice.Clip!.Name));
        return Checked();
    }

    /// <summary>Closes the game, as closing its window does.</summary>
    public Player Quit()
    {
        App.Stop();
        return Checked();
    }

    /// <summary>Ends the game as a kill would, between two frames: no quit handling and no last save.</summary>
    public Player Crash()
    {
        App.Crash();
        return Checked();
    }

    /// <summary>Boots again on the data folder as it is; after <see cref="Crash"/>, as the kill left it.</summary>
    public Player Restart() => Quit().Boot();

    public Player Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame(input: null);
        return this;
    }

    public Player Wait(float seconds) => Frames((int)MathF.Round(seconds * FramesPerSecond));

    public Player WaitUntil(
        Func<bool> condition,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > seconds * FramesPerSecond)
                throw new PlaytestException($"Waited {seconds} s in vain for {what}. {Describe()}");
            Frames(1);
        }
        return this;
    }

    /// <summary>Runs frames until the task ends, and throws what it threw.</summary>
    public Player Finish(Task task)
    {
        WaitUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
        return this;
    }

    /// <summary>Moves the wall clock, either way, without running frames.</summary>
    public Player MoveClock(TimeSpan span)
    {
        _clock.AdjustTime(_clock.GetUtcNow() + span);
        return this;
    }

    /// <summary>Lets errors that contain this text pass from now on.</summary>
    public Player ExpectError(string text)
    {
        _expectedErrors.Add(text);
        return this;
    }

    public void Dispose()
    {
        App.Stop();
        if (Setup.Game.DataDir is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    private Player Frame(Action? input)
    {
        Engine.Timing.Wait.KeepPaceWithOutside(FrameTime);
        RunFrame(() =>
        {
            input?.Invoke();
            _clock.Advance(FrameTime);
            App.Frame(1f / FramesPerSecond);
        });
        // As the window does before it shows the frame's picture, unless the frame meter already has.
        App.FinishWrites();
        FrameEnded?.Invoke();
        return Checked();
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        Setup.OnLog?.Invoke(entry);
        if (entry.Level == LogLevel.Error && !_expectedErrors.Exists(entry.Message.Contains))
            _unexpectedErrors.Enqueue(entry.Message);
    }

    private Player Checked() =>
        _unexpectedErrors.TryDequeue(out var error)
            ? throw new PlaytestException($"The game logged an error: {error}")
            : this;
}
