/*
 * Draws the word race stage by stage. Each stage starts through Race, which resumes the same
 * level-27 player with different challenge entries, so its scores do not depend on how the stage
 * before it ended. Within a stage the taps follow on from one another, and their order matters.
 */
using Quillery.Challenges;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The word race from its introduction to its cup.</summary>
internal sealed class WordRaceRoom : Room
{
    protected override void Draw()
    {
        Race(Player.RaceWith(0)).Tap("word race").Wait(1);
        Shoot("race-first-screen");
        Player.Tap("race help").Wait(1);
        Shoot("race-tutorial");

        DrawRunningRace();
        DrawLevel();

        Race(Player.RaceWith(95, daysAgo: 4));
        Shoot("race-main-screen-results");
        Player.Tap("word race").Wait(1);
        Shoot("race-results");

        Race(Player.RaceWith(131, daysAgo: 4));
        Shoot("race-cup-entrance");
        Player.Wait(2);
        Shoot("race-cup");
        Player.Tap("claim cup").Wait(4).Tap("word race").Wait(1);
        Shoot("race-results-won");
    }

    private void DrawRunningRace()
    {
        Race(Player.RaceWith(31, daysAgo: 1), Player.ChestWith(5));
        Shoot("race-main-screen");
        Player.Tap("word race").Wait(1);
        Shoot("race");
        Player.Tap("race_chest_5").Wait(1);
        Shoot("race-chest-rewards");
        Player.Tap("race prize").Wait(1);
        Shoot("race-prize");

        // Going offline is left to the end of this stage, and the race is closed and opened again
        // so that it comes up without a connection. DrawLevel then enters a new game.
        Player.IsOnline = false;
        Player.Tap("close").Wait(2).Tap("word race").Wait(1);
        Shoot("race-offline");
    }

    private void DrawLevel()
    {
        Race(Player.RaceWith(35, unfinalized: 2, daysAgo: 1), Player.ChestWith(5)).OpenLevel();
        Shoot("race-game-screen");
        // Takes the first board word with the medal's letter in either case; First throws if the
        // board has none.
        Player
            .Swipe(
                Player.Board.Words.First(word => word.Contains(Player.MedalLetter, StringComparison.OrdinalIgnoreCase))
            )
            .Wait(0.5f);
        Shoot("race-medal-flight");
        Player.Wait(1).Solve().WaitUntil(() => Player.Sees("race card")).Wait(1.1f);
        Shoot("race-card");
        Player.WaitUntil(() => Player.PopupId == ChallengePopups.Reward).Wait(2);
        Shoot("race-chest");

        // A level that passes two chests opens one after the other.
        Race(Player.RaceWith(7, unfinalized: 14)).OpenLevel().Solve().WaitFor("claim").Wait(1).Tap("claim");
        // The three seconds let the first reward go, so that the button waited for next is the
        // second chest's and not the one just tapped.
        Player.Wait(3).WaitFor("claim").Wait(1);
        Shoot("race-second-chest");
    }

    /// <summary>
    /// Each tuple becomes part of the saved entries, so one call can set up a race alone or a race
    /// with a chest. The second's wait lets the main screen settle before the caller taps or
    /// shoots.
    /// </summary>
    private Player Race(params (string, string, object)[] running) =>
        Enter(() => Player.Resume(level: 27, coins: 340, setup: Setup, entries: Player.ChallengesRunning(running)))
            .Wait(1);
}
