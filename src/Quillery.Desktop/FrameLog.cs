using System.Diagnostics;
using System.Globalization;

namespace Quillery.Desktop;

/// <summary>
/// When the benchmark asks for it by naming a file in the environment, notes when each picture was shown, and writes
/// that file on quitting. Otherwise it does nothing.
/// </summary>
internal sealed class FrameLog
{
    public const string Variable = "QUILLERY_FRAME_LOG";

    /// <summary>Twenty minutes at 60 frames a second; later frames go unnoted.</summary>
    private const int MostFrames = 1 << 16;

    private readonly string? _file = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } file ? file : null;
    private readonly Entry[] _entries;
    private Entry _drawn;
    private int _count;

    public FrameLog() => _entries = _file is null ? [] : new Entry[MostFrames];

    /// <summary>A picture has been drawn, in a frame of the loop that began at that timestamp, to be shown later.</summary>
    public void Drawn(int frame, long startedAt, bool pressed) =>
        _drawn = new(frame, startedAt, Stopwatch.GetTimestamp(), 0, 0, pressed);

    /// <summary>The picture drawn last has just been shown, having been handed to the window at that timestamp.</summary>
    public void Shown(long handedAt)
    {
        if (_count < _entries.Length)
            _entries[_count++] = _drawn with { HandedAt = handedAt, ShownAt = Stopwatch.GetTimestamp() };
    }

    /// <summary>
    /// A line a picture: the loop's frame, when it began and when its picture was shown in milliseconds since the first
    /// picture, 1 where a press of the pointer came in it, when its drawing was done, and when it was handed to the window.
    /// </summary>
    public void Write()
    {
        if (_file is null || _count == 0)
            return;
        // Written whole, as the game's own files are, so that it follows no link left in its place.
        using var writer = new StringWriter(CultureInfo.InvariantCulture);
        var origin = _entries[0].ShownAt;
        for (var i = 0; i < _count; i++)
        {
            var (frame, startedAt, drawnAt, handedAt, shownAt, pressed) = _entries[i];
            writer.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{frame} {Milliseconds(startedAt):0.000} {Milliseconds(shownAt):0.000} {(pressed ? 1 : 0)} {Milliseconds(drawnAt):0.000} {Milliseconds(handedAt):0.000}"
                )
            );
        }

        AtomicFile.Write(_file, writer.ToString());

        double Milliseconds(long timestamp) => Stopwatch.GetElapsedTime(origin, timestamp).TotalMilliseconds;
    }

    /// <summary>One frame's timings, in stopwatch ticks.</summary>
    private readonly record struct Entry(
        int Frame,
        long StartedAt,
        long DrawnAt,
        long HandedAt,
        long ShownAt,
        bool Pressed
    );
}
