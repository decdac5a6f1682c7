/*
 * Plays three games: one at level 14, where challenges are due but still locked until a level is
 * solved, and two at level 27 with the chest challenge running. The points given to EnterWith
 * decide what the next solved level leads to: from 14 a chest is opened, and from 22 the last
 * reward is ready to claim.
 */
using Quillery.Challenges;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>Challenges while they are locked, and the chest challenge from its introduction to its chests.</summary>
internal sealed class ChestChallengeRoom : Room
{
    protected override void Draw()
    {
        Enter(() => Player.Resume(level: 14, coins: 340, setup: Setup, entries: Player.ChallengesDue())).Wait(1);
        Shoot("challenges-locked");
        Player.Tap("challenges").Wait(1);
        Shoot("challenges-unlock-panel");
        Player.Tap("got it").Wait(1).OpenLevel().Solve().WaitFor("go").Wait(1);
        Shoot("chest-introduction");

        EnterWith(points: 14);
        Shoot("chest-main-screen");
        Player.Tap("chest challenge").Wait(1).Tap("royal_chest").Wait(1);
        Shoot("chest-panel");
        Player.Tap("go").Wait(3);
        Shoot("chest-game-screen");
        Player.Solve().WaitFor("chest card").Wait(1.6f);
        Shoot("chest-level-complete");
        // The time to the popup can vary, so the 0.78 seconds that catch the chest half open are
        // counted from its appearance.
        Player.WaitUntil(() => Player.PopupId == ChallengePopups.Reward).Wait(0.78f);
        Shoot("chest-opening");
        Player.Wait(1);
        Shoot("chest-reward");

        EnterWith(points: 22).OpenLevel().Solve().WaitFor("claim").Wait(1);
        Shoot("chest-reward-last");
    }

    private Player EnterWith(int points) =>
        Enter(() =>
                Player.Resume(27, coins: 340, setup: Setup, entries: Player.ChallengesRunning(Player.ChestWith(points)))
            )
            .Wait(1);
}
