/*
 * Prints a benchmark section as a table, line by line, and remembers whether a figure went over
 * its limit. Frame times are limited in multiples of the yardstick's median rather than in fixed
 * milliseconds, so Frames and SlowestFrame go through FrameTime, which turns the multiple into a
 * limit for Figure. Figure alone lowers IsWithinLimits; Note and Skip print without touching it. A
 * caller reads the verdict after its last figure.
 */
using SkiaSharp;

namespace Quillery.Playtest.Bench;

/// <summary>One section of the table, printed as it is measured.</summary>
internal sealed class Report
{
    public const int SlowestListed = 12;
    private const double MostCollectionMilliseconds = 2;

    private readonly bool _isVerbose;
    private bool _hasYardstick;

    public Report(string section, bool isVerbose)
    {
        _isVerbose = isVerbose;
        Print($"== {section}", "measured", "limit", "");
    }

    public bool IsWithinLimits { get; private set; } = true;

    public bool IsVerbose => _isVerbose;

    /// <summary>A figure with no limit of its own.</summary>
    public static void Note(string what, double value, string unit, string remark = "") =>
        Print(what, Amount(value, unit), "", remark);

    public static void Skip(string what, string reason) => Print(what, "", "", $"skipped: {reason}");

    /// <summary>
    /// A value equal to its limit passes. The comparison uses the unrounded value while the table
    /// shows two decimals: 2.004 against 2 prints as 2 and 2, yet says OVER.
    /// </summary>
    public void Figure(string what, double value, double limit, string unit, string remark = "")
    {
        // Once false, this stays false, whatever later figures say.
        IsWithinLimits &= value <= limit;
        Print(what, Amount(value, unit), Amount(limit, unit), $"{(value <= limit ? "ok  " : "OVER")}  {remark}");
    }

    /// <summary>
    /// A time whose limit is so many yardsticks at the picture's size, which returns it in yardsticks. The first prints
    /// the yardsticks.
    /// </summary>
    private double FrameTime(string what, double milliseconds, int yardsticks, string remark, SKImageInfo size)
    {
        // The yardstick lines come once per report, just ahead of its first frame time, so a
        // section without frame times has none.
        if (!_hasYardstick)
        {
            _hasYardstick = true;
            var clock = BenchClock.UsesThreadTime ? ", in thread time" : "";
            foreach (var each in (SKImageInfo[])[Yardstick.Small, Yardstick.Tall])
            {
                // Median has to come before Spread: it takes the samples that are lacking, and
                // Spread's minimum would throw on an empty list.
                var median = Yardstick.Median(each);
                var (least, most, count) = Yardstick.Spread(each);
                Print(
                    $"yardstick at {each.Width} × {each.Height}{clock}, median",
                    Amount(median, "ms"),
                    "",
                    $"of {count} samples between frames, {least:0.##} to {most:0.##} ms"
                );
            }
        }
        var yardstick = Yardstick.Median(size);
        // With a yardstick of 4 ms, a time of 12 ms and 5 yardsticks allowed, this reads "3.0 of 5
        // yardsticks" and the limit is 20 ms.
        var times = $"{milliseconds / yardstick:0.0} of {yardsticks} yardsticks";
        Figure(what, milliseconds, yardsticks * yardstick, "ms", remark == "" ? times : $"{times} ({remark})");
        return milliseconds / yardstick;
    }

    public void Frames(
        string what,
        IEnumerable<FrameCost> frames,
        int percentile,
        int yardsticks,
        SKImageInfo? size = null
    )
    {
        FrameTime(what, frames.Percentile(percentile), yardsticks, "", size ?? Yardstick.Small);
        List(frames);
    }

    /// <returns>How many yardsticks the slowest took.</returns>
    public double SlowestFrame(string what, IEnumerable<FrameCost> frames, int yardsticks)
    {
        // There must be at least one frame, since an empty sequence has no slowest and throws.
        var slowest = frames.MaxBy(frame => frame.Milliseconds);
        var times = FrameTime(what, slowest.Milliseconds, yardsticks, slowest.Doing, Yardstick.Small);
        List(frames);
        return times;
    }

    /// <summary>The collections of each generation in these frames: none but gen 0, and each short.</summary>
    /// <param name="collected">Those of the frames in which something was collected.</param>
    public void Collections(string what, List<FrameCost> collected, int frames)
    {
        // A collection of one generation is counted in the younger ones too, so each figure
        // subtracts the next generation's count. Sums of 7, 2 and 1 are reported as 5 of gen 0, 1
        // of gen 1 and 1 of gen 2.
        var (gen1, gen2) = (collected.Sum(frame => frame.Collected.Gen1), collected.Sum(frame => frame.Collected.Gen2));
        var gen0 = collected.Sum(frame => frame.Collected.Gen0) - gen1;
        Note($"{what}: gen-0 collections, in {frames} frames", gen0, "");
        Figure($"{what}: gen-1 collections", gen1 - gen2, 0, "");
        Figure($"{what}: gen-2 collections", gen2, 0, "");
        // MaxBy would throw on an empty list; the default has a pause of zero, which passes the
        // limit and is remarked as "none".
        var longest = collected.Count == 0 ? default : collected.MaxBy(frame => frame.Collected.Paused);
        Figure(
            $"{what}: longest collection",
            longest.Collected.Paused.TotalMilliseconds,
            MostCollectionMilliseconds,
            "ms",
            collected.Count == 0 ? "none" : $"gen {longest.Collected.Deepest}, {longest.Doing}"
        );
        if (_isVerbose)
            foreach (var frame in collected.OrderByDescending(frame => frame.Collected.Paused).Take(SlowestListed))
                Console.WriteLine($"    {frame.Collected.Paused.TotalMilliseconds, 6:0.0} ms paused in {frame}");
    }

    private void List(IEnumerable<FrameCost> frames)
    {
        // Taking none when not verbose leaves both the loop and the lookup below without a frame,
        // so nothing is printed.
        var slowest = frames.OrderByDescending(frame => frame.Milliseconds).Take(_isVerbose ? SlowestListed : 0);
        foreach (var frame in slowest)
            Console.WriteLine($"    {frame}");
        // Compiled methods are listed for the slowest frame only, and only if it spent time
        // compiling.
        if (slowest.FirstOrDefault() is { Compiling.TotalMilliseconds: > 0 } first)
            foreach (var method in Compilations.During(first.StartedAt, first.EndedAt))
                Console.WriteLine($"        compiled {method}");
    }

    private static string Amount(double value, string unit) => $"{value:0.##} {unit}";

    private static void Print(string what, string measured, string limit, string verdict) =>
        Console.WriteLine($"{what, -54}{measured, 11}{limit, 11}  {verdict}".TrimEnd());
}
