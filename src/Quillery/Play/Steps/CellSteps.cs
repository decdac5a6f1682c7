using Quillery.Play.Board;

namespace Quillery.Play.Steps;

// The steps that concern a single cell.

/// <summary>The board has accepted an item. This can come in the middle of another step.</summary>
internal interface IPostSpawnItemToCell
{
    void Process(GameController gameController, string itemId);
}

/// <summary>A letter has landed on a cell that holds an item.</summary>
internal interface ICellItemProcessStep
{
    void Process(GameController gameController, WordBoardCell cell, CellItem item);
}

/// <summary>A letter has landed, and any item on its cell has been dealt with.</summary>
internal interface IPostCellRevealStep
{
    void Process(GameController gameController, WordBoardCell wordBoardCell, string revealWord);
}

/// <summary>A cell is being revealed. The controller does not raise this step.</summary>
internal interface ICellRevealStep
{
    void Process(GameController gameController, WordBoardCell revealedCell);
}
