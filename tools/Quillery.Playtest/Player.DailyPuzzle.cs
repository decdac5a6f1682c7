using Quillery.DailyPuzzle;
using Quillery.DailyPuzzle.Tutorials;
using Quillery.Levels;
using Quillery.Mechanics.Butterflies;
using Quillery.Play.Board;

namespace Quillery.Playtest;

// Playing the daily puzzle.
internal sealed partial class Player
{
    /// <summary>The daily puzzle is open once this is the next level.</summary>
    public const int DailyPuzzleLevel = 25;

    public DailyPuzzleSystem.SaveData SavedPuzzle => SavedEntry<DailyPuzzleSystem.SaveData>(DailyPuzzleSystem.EntryId);

    /// <summary>The cell on which a butterfly waits; null when none does. One that is caught stays until it flies off.</summary>
    public WordBoardCell? ButterflyCell =>
        Board.BlankCells.SingleOrDefault(cell =>
            cell.Find<ButterflyView>() is not null && Board.Level.IsEmpty((cell.Row, cell.Col))
        );

    /// <summary>The first word that passes under the waiting butterfly.</summary>
    public string ButterflyWord => Board.WordsLeft.First(word => Board.CellsOf(word).Contains(ButterflyCell));

    /// <summary>Starts on the main screen as a player who can play the daily puzzle.</summary>
    /// <param name="tutorials">How many of its three tutorials they have had.</param>
    public static Player ResumeWithPuzzle(int stars = 0, int tutorials = 3, PlayerSetup? setup = null) =>
        Resume(
            level: 40,
            setup: setup,
            entries: new() { [DailyPuzzleSystem.EntryId] = DailyPuzzleTaught(tutorials) with { TotalStars = stars } }
        );

    /// <summary>From the main screen, opens today's puzzle and waits until it stands still.</summary>
    public Player OpenPuzzle() =>
        WaitFor("daily puzzle").Tap("daily puzzle").WaitUntil(() => ScreenId == Consts.Screens.Game).OpenLevel();

    /// <summary>Enters the word under each butterfly in turn.</summary>
    public Player CatchButterflies(int count)
    {
        for (var i = 0; i < count; i++)
            ReadTutorials().Enter(ButterflyWord);
        return this;
    }

    /// <summary>Follows the butterflies to the puzzle's end, where the month's screen opens.</summary>
    public Player SolvePuzzle()
    {
        while (ButterflyCell is not null)
            CatchButterflies(1);
        return ScreenId == Consts.Screens.Game ? Solve() : this;
    }

    private static DailyPuzzleSystem.SaveData DailyPuzzleTaught(int tutorials) =>
        new(new([.. DailyPuzzleTutorialIndex.All.Take(tutorials)]), EarnedStarsForRound: 0, TotalStars: 0);
}
