/*
 * Measures a player who has already played through some levels, once for each pairing of feature
 * setting and picture size, and hands the figures to a Report. Each pass runs in a fixed order,
 * since every step goes on from where the last left the player: rehearsal, rest on the main
 * screen, rest in the level, a held swipe, then completion. Only what runs inside the meter's
 * During is counted, so the steps that set up a scene stay outside it.
 */
using SkiaSharp;

namespace Quillery.Playtest.Bench;

/// <summary>What frames cost once everything has been seen before: in mid-swipe, under confetti and at rest.</summary>
internal static class SteadyFrames
{
    /// <summary>A level with a large board.</summary>
    private const int Level = 2990;
    /// <summary>
    /// Played before anything is measured, so that first-time costs fall there: resuming at 2988
    /// makes 2990 the measured level.
    /// </summary>
    private const int RehearsedLevels = 2;
    private const int SwipeFrames = 600;
    private const float SwipeRadius = 30;
    private const float SettleSeconds = 8;
    private const float RestSeconds = 20;

    public static void Measure(Report report)
    {
        foreach (var allFeatures in (bool[])[false, true])
        foreach (var size in (SKImageInfo[])[Yardstick.Small, Yardstick.Tall])
        {
            using var meter = new FrameMeter(size);
            using var player = Regular.Resume(Level - RehearsedLevels, allFeatures);
            for (var i = 0; i < RehearsedLevels; i++)
                player.StartLevel().FindWords().ClickThroughToMain();

            // Still frames draw nothing, and cost the same at any size.
            var isSmall = size == Yardstick.Small;
            var atHome = isSmall ? Rest(player, meter) : [];
            // The one word left keeps the board nearly full and gives the swipe and the completion
            // something to work on.
            player.StartLevel().FindWords(leaving: 1).ClickThroughToWheel();
            var inLevel = isSmall ? Rest(player, meter) : [];
            // Leaving out the last letter and holding keeps the word unfinished, so the line stays
            // up while the frames are measured.
            player.Swipe(player.Board.WordsLeft[0][..^1], hold: true);
            var swiping = meter.During("swipe", () => Hesitate(player));
            // The release and the wait after it fall between the two measurements and count in
            // neither.
            player.Release().Wait(1);
            var completing = meter.During("completion", () => player.FindWords().SitThroughCelebration());

            var at = $"{(allFeatures ? "all features" : "as shipped")}, {size.Width} × {size.Height}";
            report.Frames($"full level in mid-swipe, median, {at}", swiping, percentile: 50, yardsticks: 2, size);
            report.Frames($"completion, 99th percentile, {at}", completing, percentile: 99, yardsticks: 5, size);
            List<FrameCost> playing = [.. swiping, .. completing];
            report.Collections(
                $"mid-swipe and completion, {at}",
                playing.FindAll(frame => frame.Collected.Deepest is not null),
                playing.Count
            );
            if (!isSmall)
                continue;
            var features = allFeatures ? "all features" : "as shipped";
            ReportRest(report, $"still main screen, {features}", atHome);
            ReportRest(report, $"still level, {features}", inLevel);
        }
    }

    /// <summary>Circles on the last tile, so that the wheel's line moves in every frame.</summary>
    private static void Hesitate(Player player)
    {
        // Read once before the first move, so that the circle keeps its centre instead of drifting
        // with the pointer.
        var tile = Pointer.Position;
        for (var i = 0; i < SwipeFrames; i++)
            player.MoveTo(tile + Vec2.FromAngle(i * 10) * SwipeRadius);
    }

    private static List<FrameCost> Rest(Player player, FrameMeter meter)
    {
        // Whatever is still moving on arrival gets this time to end before the measured rest
        // begins.
        player.Wait(SettleSeconds);
        return meter.During("rest", () => player.Wait(RestSeconds));
    }

    private static void ReportRest(Report report, string what, List<FrameCost> frames)
    {
        // Frames that drew are left out and only counted in the remark; with a limit of 0, a
        // single byte in a still frame fails the figure.
        var still = frames.FindAll(frame => !frame.Drew);
        report.Figure(
            $"allocated: {what}",
            still.Sum(frame => frame.AllocatedBytes),
            limit: 0,
            "B",
            $"{still.Count(frame => frame.AllocatedBytes > 0)} of {still.Count} still frames allocate; {frames.Count - still.Count} others drew"
        );
    }
}
