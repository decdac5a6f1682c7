namespace Quillery.Playtest.Bench;

/// <summary>One section of the table, printed as it is measured.</summary>
internal sealed class Report
{
    private const int SlowestListed = 12;

    private readonly bool _isVerbose;
    private double? _yardstick;

    public Report(string section, bool isVerbose)
    {
        _isVerbose = isVerbose;
        Print($"== {section}", "measured", "limit", "");
    }

    public bool IsWithinLimits { get; private set; } = true;

    /// <summary>A figure with no limit of its own.</summary>
    public static void Note(string what, double value, string unit) => Print(what, Amount(value, unit), "", "");

    public static void Skip(string what, string reason) => Print(what, "", "", $"skipped: {reason}");

    public void Figure(string what, double value, double limit, string unit, string remark = "")
    {
        IsWithinLimits &= value <= limit;
        Print(what, Amount(value, unit), Amount(limit, unit), $"{(value <= limit ? "ok  " : "OVER")}  {remark}");
    }

    /// <summary>A time whose limit is so many yardsticks. The first draws the yardstick, so measure beforehand.</summary>
    private void FrameTime(string what, double milliseconds, int yardsticks, string remark = "")
    {
        if (_yardstick is null)
            Note(
                BenchClock.UsesThreadTime ? "yardstick, in thread time" : "yardstick",
                (_yardstick = Yardstick.Measure()).Value,
                "ms"
            );
        var times = $"{milliseconds / _yardstick:0.0} of {yardsticks} yardsticks";
        Figure(what, milliseconds, yardsticks * _yardstick.Value, "ms", remark == "" ? times : $"{times} ({remark})");
    }

    public void Frames(string what, IEnumerable<FrameCost> frames, int percentile, int yardsticks)
    {
        FrameTime(what, frames.Percentile(percentile), yardsticks);
        List(frames);
    }

    public void SlowestFrame(string what, IEnumerable<FrameCost> frames, int yardsticks)
    {
        var slowest = frames.MaxBy(frame => frame.Milliseconds);
        FrameTime(what, slowest.Milliseconds, yardsticks, slowest.Doing);
        List(frames);
    }

    private void List(IEnumerable<FrameCost> frames)
    {
        var slowest = frames.OrderByDescending(frame => frame.Milliseconds).Take(_isVerbose ? SlowestListed : 0);
        foreach (var frame in slowest)
            Console.WriteLine($"    {frame}");
        if (slowest.FirstOrDefault() is { Compiling.TotalMilliseconds: > 0 } first)
            foreach (var method in Compilations.During(first.StartedAt, first.EndedAt))
                Console.WriteLine($"        compiled {method}");
    }

    private static string Amount(double value, string unit) => $"{value:0.##} {unit}";

    private static void Print(string what, string measured, string limit, string verdict) =>
        Console.WriteLine($"{what, -54}{measured, 11}{limit, 11}  {verdict}".TrimEnd());
}
