using System.Runtime;
using Quillery.Saving;
using SkiaSharp;

namespace Quillery.Playtest.Bench;

/// <summary>Does for every frame of any <see cref="Player"/> what the window does, and records what that cost.</summary>
internal sealed class FrameMeter : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly Action<Action> _usualRunner = Player.RunFrame;
    private readonly SKSurface _surface = SKSurface.Create(Picture);
    private readonly Renderer _renderer = new();
    private readonly float[] _sound = new float[2 * Mixer.SampleRate / 60];

    public FrameMeter() => (Player.RunFrame, Mixer.HasDevice) = (Run, true);

    /// <summary>Raised after each frame, off the clock.</summary>
    public event Action? FrameEnded;

    public static SKImageInfo Picture => new(Width, Height);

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
        var (savedBefore, compiledBefore) = (LastSaved, JitInfo.GetCompilationTime(currentThread: true));
        var (bytesBefore, startedAt, start) = (GC.GetAllocatedBytesForCurrentThread(), DateTime.UtcNow, BenchClock.Now);
        frame();
        var updating = BenchClock.Now - start;
        var draws = Stage.NeedsRedraw && Frames.Count % DrawsEvery == 0;
        if (draws)
            _renderer.Draw(_surface.Canvas, new Viewport(Width, Height));
        var (drawing, bytes) = (BenchClock.Now - start - updating, GC.GetAllocatedBytesForCurrentThread());

        var compiling = JitInfo.GetCompilationTime(currentThread: true) - compiledBefore;
        var (saved, endedAt) = (LastSaved != savedBefore, DateTime.UtcNow);
        Frames.Add(new(Doing, updating, drawing, compiling, bytes - bytesBefore, draws, saved, startedAt, endedAt));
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
    DateTime EndedAt
)
{
    public double Milliseconds => (Updating + Drawing).TotalMilliseconds;

    public override string ToString() =>
        $"{Milliseconds, 6:0.0} ms: update {Updating.TotalMilliseconds:0.0}, draw {Drawing.TotalMilliseconds:0.0}, "
        + $"compiling {Compiling.TotalMilliseconds:0.0}, {AllocatedBytes / 1024} KB{(Saved ? ", saved" : "")}: {Doing}";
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
