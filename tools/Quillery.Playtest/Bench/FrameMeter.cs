using System.Runtime;
using Quillery.Saving;
using SkiaSharp;

namespace Quillery.Playtest.Bench;

/// <summary>Does for every frame of any <see cref="Player"/> what the window does, and records what that cost.</summary>
internal sealed class FrameMeter : IDisposable
{
    /// <summary>Between samples of the yardstick, which are taken off the clock.</summary>
    private const int FramesPerYardstick = 600;

    private readonly Action<Action> _usualRunner = Player.RunFrame;
    private readonly SKImageInfo _picture;
    private readonly SKSurface _surface;
    private readonly Renderer _renderer = new();
    private readonly float[] _sound = new float[2 * Mixer.SampleRate / 60];
    private int _framesRun;

    /// <param name="picture">By default the yardstick's smaller size.</param>
    public FrameMeter(SKImageInfo? picture = null)
    {
        _picture = picture ?? Yardstick.Small;
        _surface = SKSurface.Create(_picture);
        (Player.RunFrame, Mixer.HasDevice) = (Run, true);
    }

    /// <summary>Raised after each frame, off the clock.</summary>
    public event Action? FrameEnded;

    public List<FrameCost> Frames { get; } = [];

    /// <summary>What the coming frames are labelled with.</summary>
    public string Doing { get; set; } = "";

    /// <summary>Above 1, most pictures are left out, to get through a long run.</summary>
    public int DrawsEvery { get; set; } = 1;

    private static DateTime LastSaved => File.GetLastWriteTimeUtc(Path.Combine(App.DataFolder, SaveFile.Name));

    public List<FrameCost> During(string doing, Action steps)
    {
        var first = Frames.Count;
        Doing = doing;
        steps();
        Doing = "";
        return Frames[first..];
    }

    public void Dispose()
    {
        (Player.RunFrame, Mixer.HasDevice) = (_usualRunner, false);
        _surface.Dispose();
    }

    private void Run(Action frame)
    {
        if (++_framesRun % FramesPerYardstick == 0)
            Yardstick.Sample();
        var (savedBefore, compiledBefore) = (LastSaved, JitInfo.GetCompilationTime(currentThread: true));
        var (collectedBefore, pausedBefore, unseenBefore) = (
            Collections.Now,
            GC.GetTotalPauseDuration(),
            UnseenCollection.Taken
        );
        var (bytesBefore, startedAt, start) = (GC.GetAllocatedBytesForCurrentThread(), DateTime.UtcNow, BenchClock.Now);
        frame();
        var updating = BenchClock.Now - start;
        var draws = Stage.NeedsRedraw && Frames.Count % DrawsEvery == 0;
        if (draws)
            _renderer.Draw(_surface.Canvas, new Viewport(_picture.Width, _picture.Height), holdsLastPicture: true);
        // The window shows the picture once the frame's save, written meanwhile on another core, is on the disk.
        App.FinishWrites();
        var (drawing, bytes) = (BenchClock.Now - start - updating, GC.GetAllocatedBytesForCurrentThread());

        var compiling = JitInfo.GetCompilationTime(currentThread: true) - compiledBefore;
        var (saved, endedAt) = (LastSaved != savedBefore, DateTime.UtcNow);
        var collected = new Collections(Collections.Now, collectedBefore, GC.GetTotalPauseDuration() - pausedBefore)
        {
            IsUnseen = UnseenCollection.Taken != unseenBefore,
        };
        Frames.Add(
            new(Doing, updating, drawing, compiling, bytes - bytesBefore, draws, saved, startedAt, endedAt, collected)
        );
        Mixer.Render(_sound);
        FrameEnded?.Invoke();
    }
}

/// <summary>What one frame took. Compiling is part of the other two times.</summary>
internal readonly record struct FrameCost(
    string Doing,
    TimeSpan Updating,
    TimeSpan Drawing,
    TimeSpan Compiling,
    long AllocatedBytes,
    bool Drew,
    bool Saved,
    DateTime StartedAt,
    DateTime EndedAt,
    Collections Collected
)
{
    public double Milliseconds => (Updating + Drawing).TotalMilliseconds;

    public override string ToString() =>
        $"{Milliseconds, 6:0.0} ms: update {Updating.TotalMilliseconds:0.0}, draw {Drawing.TotalMilliseconds:0.0}, "
        + $"compiling {Compiling.TotalMilliseconds:0.0}, {AllocatedBytes / 1024} KB{(Saved ? ", saved" : "")}"
        + $"{(Collected.Deepest is { } gen ? $", gen-{gen} collection{(Collected.IsUnseen ? " at an unseen moment" : "")}" : "")}: {Doing}";
}

/// <summary>The garbage collections that fell in one frame, and how long they stopped it.</summary>
internal readonly record struct Collections(int Gen0, int Gen1, int Gen2, TimeSpan Paused)
{
    /// <summary>A collection of a generation also collects the younger ones, and counts for each.</summary>
    public Collections((int, int, int) after, (int, int, int) before, TimeSpan paused)
        : this(after.Item1 - before.Item1, after.Item2 - before.Item2, after.Item3 - before.Item3, paused) { }

    public static (int, int, int) Now => (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    /// <summary>Whether the game took it, at a moment that it chose as one that the player cannot see.</summary>
    public bool IsUnseen { get; init; }

    /// <summary>The oldest generation collected, if any was.</summary>
    public int? Deepest =>
        Gen2 > 0 ? 2
        : Gen1 > 0 ? 1
        : Gen0 > 0 ? 0
        : null;
}

/// <summary>Order statistics of times.</summary>
internal static class Percentiles
{
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    /// <summary>Of the frames that drew a picture, in milliseconds.</summary>
    public static double Percentile(this IEnumerable<FrameCost> frames, int percent) =>
        frames.Where(frame => frame.Drew).Select(frame => frame.Milliseconds).Percentile(percent);
}
