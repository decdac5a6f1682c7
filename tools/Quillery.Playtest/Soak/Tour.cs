/*
 * Visits the features reachable from the main screen, through extension methods on Player.
 * TakeTour goes home, opens the first control whose name it has not met yet, tries a few known
 * buttons and perhaps a word, and repeats until home shows no new name. GetHome makes the way back
 * and throws when it gets stuck. Even the check for being at rest lets game time pass.
 */
using Quillery.Playtest.Bench;

namespace Quillery.Playtest.Soak;

/// <summary>A round of everything that the main screen leads to, using each feature a little.</summary>
internal static class Tour
{
    private const int AttemptsToGetHome = 200;
    private const float LookSeconds = 1.5f;

    private static readonly string[] WaysOn =
    [
        "tutorial ok",
        "dismiss tip",
        "got it",
        "get reward",
        "claim",
        "collect",
        "skip",
    ];

    private static readonly string[] ThingsToTry = ["box_1", "chances", "collect task", "spin", "play puzzle"];

    /// <summary>Returns the buttons of the features that were there to be opened.</summary>
    public static List<string> TakeTour(this Player player)
    {
        // Listing "play" from the start keeps the tour from tapping it, and the slice at the end
        // drops it from the result.
        List<string> opened = ["play"];
        while (player.GetHome().Tappable.FirstOrDefault(control => !opened.Contains(control.Name)) is { } feature)
        {
            opened.Add(feature.Name);
            player.Tap(feature).Wait(LookSeconds);
            foreach (var button in ThingsToTry.Where(player.CanTap))
                player.Tap(button).Wait(LookSeconds);
            EnterAWord(player, feature.Name);
        }
        return opened[1..];
    }

    /// <summary>Backs out to the main screen, taking whatever is offered on the way.</summary>
    public static Player GetHome(this Player player)
    {
        // When no button of WaysOn can be tapped, the attempt number picks the move: odd ones
        // press Escape, even ones tap "close", and failing that a multiple of ten taps a control
        // counted from the end. With three controls, attempt 10 takes the second from last, 20 the
        // first and 30 the last.
        for (var attempt = 1; !player.IsAtRest(); attempt++)
        {
            if (attempt == AttemptsToGetHome)
                throw new PlaytestException($"There is no way back to the main screen. {player.Describe()}");
            if (Array.Find(WaysOn, player.CanTap) is { } button)
                player.Tap(button);
            else if (attempt % 2 == 0 && player.CanTap("close"))
                player.Tap("close");
            else if (attempt % 2 == 1)
                player.Escape();
            else if (attempt % 10 == 0 && player.Tappable is [_, ..] controls)
                player.Tap(controls[^(1 + attempt / 10 % controls.Count)]);
            player.Wait(0.5f);
        }
        return player;
    }

    /// <summary>On the main screen with nothing over it, and still so a moment later.</summary>
    public static bool IsAtRest(this Player player) => IsOnMain(player) && IsOnMain(player.Wait(1));

    private static bool IsOnMain(Player player) =>
        player is { ScreenId: Consts.Screens.Main, PopupId: null } && player.CanTap("settings");

    /// <summary>
    /// Repeated letters count: "noon" needs two n's and two o's among the day's letters.
    /// </summary>
    private static bool CanSpell(Player player, string word) =>
        word.All(letter => word.Count(letter) <= player.DailyLevel.Letters.Count(letter));

    private static void EnterAWord(Player player, string feature)
    {
        if (player.ScreenId == Consts.Screens.Game)
            player.ClickThroughToWheel().SwipeAtOnce(player.Board.WordsLeft[0]).Wait(LookSeconds);
        else if (feature == "word challenge" && player.CanSwipe)
            player
                .SwipeAtOnce(
                    player.DailyLevel.Words.FirstOrDefault(word => CanSpell(player, word)) ?? player.DailyLevel.Letters
                )
                .Wait(LookSeconds);
    }
}
