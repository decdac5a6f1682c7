using Quillery.Levels;
using Quillery.Mechanics.Control;
using Quillery.Play;
using Quillery.Play.Board;
using Quillery.Play.Steps;

namespace Quillery.Mechanics.CoinWords;

/// <summary>Lays a coin on every letter of some words, and has it picked up when the letter is revealed.</summary>
internal abstract class CoinsBoardMechanic(IGameStepSubscriber stepSubscriber, string itemId, Sprite sprite)
    : BoardMechanic<CoinBoard>(stepSubscriber),
        ICellItemProcessStep,
        IPostCellRevealStep
{
    void ICellItemProcessStep.Process(GameController gameController, WordBoardCell cell, CellItem item)
    {
        if (item is CoinItem coin && coin.Id == itemId)
            PickUp(gameController.WordBoardGrid, cell, coin);
    }

    void IPostCellRevealStep.Process(GameController gameController, WordBoardCell wordBoardCell, string revealWord) =>
        Letters(gameController).FirstOrDefault(letter => letter.Cell == wordBoardCell).Entry?.IsClaimed = true;

    protected abstract IEnumerable<WordData> ChooseWords(LevelData level);

    protected abstract void PickUp(WordBoardGrid grid, WordBoardCell cell, CoinItem coin);

    protected virtual void OnSpawned(WordBoardGrid grid, WordBoardCell cell, CoinItem coin) { }

    protected virtual void ShowTutorial() { }

    protected sealed override void BuildBoard(GameController gameController)
    {
        Board = CoinBoard.GenerateNewBoardData(ChooseWords(gameController.CurrentActiveLevel!.LevelData), itemId);
        if (State.HasPendingTutorial)
            ShowTutorial();
        State.HasPendingTutorial = false;
    }

    protected sealed override void SpawnItems(GameController gameController)
    {
        foreach (var (cell, entry) in Letters(gameController))
        {
            // Where two words cross, only the first records the claim; a coin there would hide the letter for good.
            if (entry.IsClaimed || cell.CurrentState != WordBoardCell.State.Blank || cell.Find<CellItem>() is not null)
                continue;

            var coin = cell.Add(new CoinItem(itemId, sprite).Stretched());
            Own(coin);
            OnSpawned(gameController.WordBoardGrid, cell, coin);
        }
    }

    // Loops rather than queries: the queries' code over pairs is not in the published image, and the first level
    // start compiled it.
    private IEnumerable<(WordBoardCell Cell, CoinBoard.Cell Entry)> Letters(GameController game)
    {
        foreach (var (word, entries) in Board!.PopulatedWords)
        {
            var cells = game.WordBoardGrid.GetWordGridCells(game.CurrentActiveLevel!.LevelData.GetLevelWordData(word)!);
            for (var i = 0; i < Math.Min(cells.Count, entries.Length); i++)
                yield return (cells[i], entries[i]);
        }
    }
}
