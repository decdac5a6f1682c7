/*
 * Shows the daily puzzle in three games: still locked at level 12, then with no tutorial done and
 * 17 stars, and at last five months later with 46 stars. The second is one unbroken run from the
 * tutorial to the month's picture and its popups, so each wait and tap there depends on the one
 * before.
 */
namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The daily puzzle: locked, taught, played, and filling the month's pictures.</summary>
internal sealed class DailyPuzzleRoom : Room
{
    protected override void Draw()
    {
        Enter(() => Player.Resume(level: 12, setup: Setup)).Wait(1);
        Shoot("puzzle-locked");
        Player.Tap("daily puzzle").Wait(1);
        Shoot("puzzle-unlock-popup");

        Enter(() => Player.ResumeWithPuzzle(stars: 17, tutorials: 0, Setup)).Wait(2);
        Shoot("puzzle-tutorial-button");
        Player.OpenPuzzle().Wait(2);
        Shoot("puzzle-tutorial-word");
        Player.CatchButterflies(1).Wait(1.5f);
        Shoot("puzzle-tutorial-message");
        // After one butterfly and three more, the fifth is photographed 0.2 seconds after its
        // catch, still in flight.
        Player.CatchButterflies(3).Wait(2).CatchButterflies(1).Wait(0.2f);
        Shoot("puzzle-butterfly-flight");

        Player.SolvePuzzle().Wait(0.5f);
        Shoot("puzzle-stars-flight");
        Player.Wait(0.9f);
        Shoot("puzzle-picture-paying");
        Player.Wait(3);
        Shoot("puzzle-month");
        Player.Tap("play puzzle").Wait(1);
        Shoot("puzzle-done-popup");
        Player.Escape().Wait(1).Tap("collection").Wait(1);
        Shoot("puzzle-collection-popup");

        // Moving the date by five months brings up another month's picture.
        Enter(() => Player.ResumeWithPuzzle(stars: 46, setup: Setup with { Now = Setup.Now.AddMonths(5) }));
        Player.OpenPuzzle().SolvePuzzle().Wait(4);
        Shoot("puzzle-month-spring");
    }
}
