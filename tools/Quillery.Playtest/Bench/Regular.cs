using Quillery.Offline;
using Quillery.Play.Completion;
using Quillery.Play.Screens;

namespace Quillery.Playtest.Bench;

/// <summary>The steps of someone who plays level after level and clicks away whatever comes between.</summary>
internal static class Regular
{
    private const int Attempts = 400;
    private const int AttemptsBeforeGuessing = 12;
    private const float GlanceSeconds = 0.25f;
    private const int CelebrationFrames = 7 * 60;

    /// <summary>The longest the game takes, after the last word, to show the level's end or an interstitial before it.</summary>
    private const float EndingSeconds = 10;

    private const string AdClose = "ad_close";

    private static readonly string[] WaysOn =
    [
        "tutorial ok",
        "dismiss tip",
        "get reward",
        "ad_close",
        "claim",
        "close",
    ];

    /// <summary>On the main screen, with the timed challenges under way.</summary>
    /// <param name="dataDir">Kept when the player is done with; by default a temporary folder, which is not.</param>
    /// <param name="language">The system's, which a new save takes.</param>
    public static Player Resume(int level, bool allFeatures, string? dataDir = null, string language = "en") =>
        Player
            .Resume(
                level,
                setup: new()
                {
                    Game = new GameOptions { AllFeatures = allFeatures, DataDir = dataDir },
                    Language = language,
                },
                entries: Player.ChallengesDue()
            )
            .ClickThroughToMain();

    public static Player ClickThroughToMain(this Player player) =>
        player.ClickThrough(() => IsAtHome(player) && IsAtHome(player.Wait(1)));

    public static Player ClickThroughToWheel(this Player player) =>
        player.ClickThrough(() => player is { ScreenId: Consts.Screens.Game, CanSwipe: true });

    public static Player StartLevel(this Player player) =>
        player.Tap("play").WaitUntil(() => Stage.Find<GameScreen>() is { IsShowing: true }).Wait(1.5f);

    /// <summary>Gets to the wheel of the next level, from the main screen or from within that level.</summary>
    public static Player EnterLevel(this Player player) =>
        (
            player.ScreenId == Consts.Screens.Game ? player : player.ClickThroughToMain().StartLevel()
        ).ClickThroughToWheel();

    public static Player FindWords(this Player player, int leaving = 0)
    {
        while (player.Board.WordsLeft is { Count: var left } words && left > leaving)
        {
            var word = words[0];
            if (player.ClickThroughToWheel().Enter(word).Board.WordsLeft.Contains(word))
                throw new PlaytestException($"The game did not take \"{word}\". {player.Describe()}");
        }
        return player;
    }

    /// <summary>
    /// After the last word, watches the celebration until its popup begins to leave, for at most so long. Closes the
    /// interstitial that may come before it, at once, as a player would: otherwise the frames watched would be the
    /// ad's, and the celebration would not have begun.
    /// </summary>
    public static Player SitThroughCelebration(this Player player)
    {
        player.WaitUntil(() => player.CanTap(AdClose) || player.Sees<LevelCompletePopup>(), EndingSeconds);
        if (player.CanTap(AdClose))
            player.Tap(AdClose).WaitUntil(() => player.Sees<LevelCompletePopup>(), EndingSeconds);
        for (var frames = 0; frames < CelebrationFrames && IsCelebrating(); frames++)
            player.Frames(1);
        return player;
    }

    private static bool IsCelebrating() => Stage.Find<LevelCompletePopup>() is { IsShowing: true };

    private static bool IsAtHome(Player player) =>
        player is { ScreenId: Consts.Screens.Main, PopupId: null } && player.CanTap("play");

    public static Player ClickThrough(this Player player, Func<bool> hasArrived)
    {
        for (var attempt = 1; !hasArrived(); attempt++)
        {
            if (attempt == Attempts)
                throw new PlaytestException($"There is no way on. {player.Describe()}");
            if (Array.Find(WaysOn, player.CanTap) is { } button)
                player.Tap(button);
            else if (attempt % AttemptsBeforeGuessing == 0 && player.Tappable is [_, ..] controls)
                player.Tap(controls[^(1 + attempt / AttemptsBeforeGuessing % controls.Count)]);
            player.Wait(GlanceSeconds);
        }
        return player;
    }
}
