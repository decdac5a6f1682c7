/*
 * Follows the coins and the wheel through three games: level 9 with the wheel locked, level 11
 * with 14 spin coins, and level 12 with too few. The second game runs in a fixed order, as the
 * level has to be completed before the way back to the main screen and the spin.
 */
using Quillery.Mechanics.GoldenCoins;
using Quillery.Mechanics.SpinCoins;
using Quillery.Play.Completion;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>Coins on the board, and the fortune wheel from its padlock to a win.</summary>
internal sealed class WheelRoom : Room
{
    protected override void Draw()
    {
        Enter(() => Player.Resume(level: 9, setup: Setup));
        ShootAfter(1, "wheel-button-locked");
        Player.Tap("wheel");
        ShootAfter(1, "wheel-locked");

        Enter(() => Player.Resume(level: 11, spinCoins: 14, setup: Setup)).OpenLevel();
        Shoot("spin-coins");
        // The word with the coin is swiped by itself before Solve enters the rest, so the coin's
        // flight can be pictured.
        Player.Swipe(Player.WordWith(SpinCoinsBoardMechanic.ItemId));
        ShootAfter(0.9f, "spin-coins-flying");
        ShootAfter(1.2f, "spin-coins-counted");
        Player.Solve().WaitUntil(() => Player.Sees<LevelCompletePopup>());
        Player.Find<LevelCompletePopup>().AnimateWheelSpinButton();
        ShootAfter(2, "wheel-button-after-level");
        Player.ReturnToMain();
        ShootAfter(1, "wheel-button");

        Player.Tap("wheel");
        ShootAfter(1, "wheel");
        Player.Tap("spin");
        // The waits add up to 3, 6.85 and 10.35 seconds after the spin is tapped.
        ShootAfter(3, "wheel-spinning");
        ShootAfter(3.85f, "wheel-win");
        ShootAfter(3.5f, "wheel-paid");

        Enter(() => Player.Resume(level: 12, spinCoins: 7, setup: Setup)).Tap("wheel");
        ShootAfter(1, "wheel-out-of-coins");
        Player.Tap("close").Wait(1).OpenLevel();
        Shoot("golden-coins");
        Player.Swipe(Player.WordWith(GoldenCoinsBoardMechanic.ItemId));
        ShootAfter(0.7f, "golden-coins-flying");
    }
}
