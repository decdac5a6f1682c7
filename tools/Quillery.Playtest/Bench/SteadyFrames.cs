using Quillery.Play.Completion;

namespace Quillery.Playtest.Bench;

/// <summary>What frames cost once everything has been seen before: in mid-swipe, under confetti and at rest.</summary>
internal static class SteadyFrames
{
    /// <summary>A level with a large board.</summary>
    private const int Level = 2990;
    private const int RehearsedLevels = 2;
    private const int SwipeFrames = 600;
    private const float SwipeRadius = 30;
    private const float CelebrationSeconds = 7;
    private const float SettleSeconds = 8;
    private const float RestSeconds = 20;

    /// <summary>The longest the game takes, after the last word, to show the level's end or an interstitial before it.</summary>
    private const float EndingSeconds = 10;

    private const string AdClose = "ad_close";

    public static void Measure(Report report)
    {
        using var meter = new FrameMeter();
        foreach (var allFeatures in (bool[])[false, true])
        {
            using var player = Regular.Resume(Level - RehearsedLevels, allFeatures);
            for (var i = 0; i < RehearsedLevels; i++)
                player.StartLevel().FindWords().ClickThroughToMain();

            var atHome = Rest(player, meter);
            player.StartLevel().FindWords(leaving: 1).ClickThroughToWheel();
            var inLevel = Rest(player, meter);
            player.Swipe(player.Board.WordsLeft[0][..^1], hold: true);
            var swiping = meter.During("swipe", () => Hesitate(player));
            player.Release().Wait(1);
            var completing = meter.During("completion", () => CloseAnyAd(player.FindWords()).Wait(CelebrationSeconds));

            var features = allFeatures ? "all features" : "as shipped";
            report.Frames($"full level in mid-swipe, median, {features}", swiping, percentile: 50, yardsticks: 2);
            report.Frames($"completion, 99th percentile, {features}", completing, percentile: 99, yardsticks: 5);
            ReportRest(report, $"still main screen, {features}", atHome);
            ReportRest(report, $"still level, {features}", inLevel);
        }
    }

    /// <summary>
    /// Closes the interstitial that may come before the celebration, at once, as a player would: otherwise the frames
    /// measured would be the ad's, and the celebration would not have begun.
    /// </summary>
    private static Player CloseAnyAd(Player player)
    {
        player.WaitUntil(() => player.CanTap(AdClose) || player.Sees<LevelCompletePopup>(), EndingSeconds);
        return player.CanTap(AdClose) ? player.Tap(AdClose) : player;
    }

    /// <summary>Circles on the last tile, so that the wheel's line moves in every frame.</summary>
    private static void Hesitate(Player player)
    {
        var tile = Pointer.Position;
        for (var i = 0; i < SwipeFrames; i++)
            player.MoveTo(tile + Vec2.FromAngle(i * 10) * SwipeRadius);
    }

    private static List<FrameCost> Rest(Player player, FrameMeter meter)
    {
        player.Wait(SettleSeconds);
        return meter.During("rest", () => player.Wait(RestSeconds));
    }

    private static void ReportRest(Report report, string what, List<FrameCost> frames)
    {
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
