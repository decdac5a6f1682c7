/*
 * Swaps each caught butterfly for a new one and turns the catches into stars on the score widget.
 * BuildBoard settles the first butterfly in the saved board, and SpawnButterflies gives unclaimed
 * entries their views. A revealed letter is handled in two steps: the post-reveal step claims the
 * saved entry and settles the next butterfly, while the item step counts the view and flies it to
 * the widget. The saved count rises at take-off but the widget follows on landing, so _inFlight
 * holds the views in between.
 */
using Quillery.DailyPuzzle;
using Quillery.DailyPuzzle.Score;
using Quillery.Mechanics.Control;
using Quillery.Play;
using Quillery.Play.Board;
using Quillery.Play.Steps;
using Quillery.Ui.Sounds;

namespace Quillery.Mechanics.Butterflies;

/// <summary>Keeps one butterfly on a hidden letter of the daily puzzle. Revealing the letter catches it, for stars.</summary>
internal sealed class ButterflyBoardMechanic(IGameStepSubscriber stepSubscriber, IButterflyFactory butterflyFactory)
    : BoardMechanic<ButterflyBoard>(stepSubscriber),
        ICellItemProcessStep,
        IPostCellRevealStep
{
    public const string ItemId = "butterfly";

    private const float FlightSeconds = 1;
    private const float TrailAt = 0.01f;
    private const float TickAt = 0.75f;

    private readonly List<ButterflyView> _inFlight = [];
    private int _wordCount;

    private static DailyPuzzlesScoreWidget Widget => DailyPuzzlesScoreWidget.Shared!;

    private int Collected => Board!.CollectedButterfliesAmount;

    public override string GetId() => MechanicIds.Butterfly;

    public override void Kill()
    {
        // The last word ends the level with its butterfly still in the air, and the bar must show its star.
        if (_inFlight.Count > 0)
            Widget.Setup(Collected, _wordCount);
        _inFlight.ForEach(butterfly => butterfly.Destroy());
        base.Kill();
    }

    void ICellItemProcessStep.Process(GameController gameController, WordBoardCell cell, CellItem item)
    {
        // Two crossing words in flight together both land on their shared cell.
        if (item is ButterflyView butterfly && !_inFlight.Contains(butterfly))
            PickUpButterflyItem(cell, butterfly, gameController.WordBoardGrid);
    }

    void IPostCellRevealStep.Process(GameController gameController, WordBoardCell wordBoardCell, string revealWord)
    {
        var (row, col) = (wordBoardCell.Row, wordBoardCell.Col);
        var (word, butterfly) = Board!.PopulatedWords.FirstOrDefault(entry => entry.Value.IsAt(row, col));
        // With no entry on this cell the default pair has a null value, which the pattern rejects
        // along with a claimed butterfly.
        if (butterfly is not { IsClaimed: false })
            return;

        // Claimed before the next one is settled, because AddButterflyToBoard avoids all cells of
        // a word that holds an unclaimed butterfly, which would rule this word out.
        butterfly.IsClaimed = true;
        var level = gameController.CurrentActiveLevel!;
        var letter = level.LevelData.GetLevelWordData(word)!.LetterIndexAt(row, col);
        // After a hint the next butterfly stays on this word if it has a free letter; otherwise
        // the revealed word's cells are avoided. On a crossing, the entry's word can differ from
        // revealWord.
        if (level.LevelSaveData.HintIndicesUsed[word][letter])
            Board.AddButterflyToBoard(level, preferredWord: word);
        else
            Board.AddButterflyToBoard(level, excludedWord: revealWord);
        SpawnButterflies(gameController.WordBoardGrid);
    }

    protected override void BuildBoard(GameController gameController)
    {
        Board = new ButterflyBoard();
        Board.AddButterflyToBoard(gameController.CurrentActiveLevel!);
    }

    protected override void SpawnItems(GameController gameController)
    {
        _wordCount = gameController.CurrentActiveLevel!.LevelData.Words.Count;

        // The board alone knows what this puzzle has earned: the round's count may be of another day, or reset since.
        DailyPuzzleSystem.Instance.EarnedStarsForRoundAmount = StarsFor(Collected) - StarsFor(0);
        SpawnButterflies(gameController.WordBoardGrid);
        Widget.SetVisible(true, animated: true);
        Widget.Setup(Collected, _wordCount);
    }

    /// <summary>
    /// With 3 words the thresholds truncate to 0, 1 and 2, so zero butterflies already give one
    /// star, which SpawnItems subtracts.
    /// </summary>
    private int StarsFor(int butterflies) =>
        ButterflyStars.GetStarsQuantityByButterfliesAmount(butterflies, _wordCount);

    private void SpawnButterflies(WordBoardGrid grid)
    {
        foreach (var entry in Board!.PopulatedWords.Values.Where(entry => !entry.IsClaimed))
        {
            var cell = grid.GetGridCellByCellIndex(entry.Row, entry.Col)!;
            var butterfly = butterflyFactory.ProduceRandom(cell);
            Own(butterfly);
            grid.AddItem(cell, butterfly);
        }
    }

    private void PickUpButterflyItem(WordBoardCell cell, ButterflyView butterfly, WordBoardGrid grid)
    {
        // Kept in a local so that this flight scores its own number on landing, even if another
        // butterfly is caught meanwhile.
        var count = ++Board!.CollectedButterfliesAmount;
        if (EarnsStar(count))
            DailyPuzzleSystem.Instance.IncrementEarnedStarsForRoundAmount();

        _inFlight.Add(butterfly);
        SoundManager.TryPlay(SoundNameContainer.SpinCoinPickup);
        butterfly
            .Sequence()
            .Append(butterfly.Movement.Move(cell.PointOf(Widget.Perch), FlightSeconds))
            .Insert(TrailAt, butterfly.Trail.Play)
            .Insert(TickAt, () => SoundManager.TryPlay(SoundNameContainer.ChallengeWordRaceUpdatePointsTick))
            .OnComplete(() =>
            {
                Score(count);
                grid.RemoveItem(cell);
                _inFlight.Remove(butterfly);
                butterfly.Destroy();
                SoundManager.TryPlay(SoundNameContainer.SpinCoinReachWidget);
            });
    }

    /// <summary>
    /// With 10 words the thresholds are 3, 6 and 8: the third catch goes from 0 stars to 1, the
    /// fourth stays at 1.
    /// </summary>
    private bool EarnsStar(int count) => StarsFor(count) > StarsFor(count - 1);

    /// <summary>
    /// With 10 words the third catch fills the bar from 0.2 to 0.3; the float operands keep the
    /// division from truncating to 0.
    /// </summary>
    private void Score(int count) =>
        Widget.ChangeFillAmount(
            (count - 1f) / _wordCount,
            (float)count / _wordCount,
            onFinish: () =>
            {
                Widget.SetScoresAmountText(count);
                if (EarnsStar(count))
                    Widget.AnimateStar(StarsFor(count));
            }
        );
}
