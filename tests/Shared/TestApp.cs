/*
 * Starts the App on a fake clock and a temporary folder, and lets a test drive it frame by frame.
 * Frames moves the clock and the engine on together, and Finish runs frames until a task ends or
 * its limit of virtual seconds is reached. The App is started and stopped through static calls, so
 * each test has to dispose its TestApp before another starts.
 */
using Microsoft.Extensions.Time.Testing;

namespace Quillery.Testing;

/// <summary>The bare engine, without the game, on a virtual clock and in a data folder of its own.</summary>
internal sealed class TestApp : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    private readonly AppSettings _settings;

    public TestApp(Func<AppSettings, AppSettings>? configure = null)
    {
        var settings = new AppSettings(DataFolder)
        {
            Clock = WallClock,
            Seed = 1,
            IsReachable = () => IsOnline,
            OnLog = Logged.Add,
        };
        App.Start(_settings = configure?.Invoke(settings) ?? settings);
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quillery-test-").FullName;

    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2026, 12, 26, 15, 0, 0, TimeSpan.Zero));

    public bool IsOnline { get; set; } = true;

    public List<LogEntry> Logged { get; } = [];

    public IEnumerable<string> Errors =>
        Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public TestApp Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Wait.KeepPaceWithOutside(FrameTime);
            // The clock moves before the frame, so the frame already sees the new time.
            WallClock.Advance(FrameTime);
            App.Frame(1 / 60f);
            App.FinishWrites();
        }
        return this;
    }

    /// <summary>
    /// Rounds to whole frames: 0.01 seconds is 0.6 and runs one, 0.005 is 0.3 and runs none.
    /// </summary>
    public TestApp Seconds(float seconds) => Frames((int)MathF.Round(seconds * 60));

    /// <summary>Runs frames until the task ends, and throws what it threw.</summary>
    public void Finish(Task task, float withinSeconds = 120)
    {
        // The default limit is 7200 frames. A task that has already ended runs none.
        for (var frame = 0; !task.IsCompleted && frame < withinSeconds * 60; frame++)
            Frames();
        Assert.True(task.IsCompleted, "The task did not finish.");
        // Throws the task's own exception, where Wait would wrap it in an AggregateException.
        task.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> task, float withinSeconds = 120)
    {
        // Without the cast this would pick the generic overload, itself, and never end.
        Finish((Task)task, withinSeconds);
        return task.Result;
    }

    public void Restart()
    {
        // The same settings keep the clock, the folder and the log, so stored data outlives the
        // restart.
        App.Stop();
        App.Start(_settings);
    }

    public void Dispose()
    {
        App.Stop();
        Directory.Delete(DataFolder, recursive: true);
    }
}
