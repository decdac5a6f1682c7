using Quillery.Levels;

namespace Quillery.Play.Board;

/// <summary>The crossword board. Its cells are as large as its rectangle allows.</summary>
internal sealed class WordBoardGrid : WordBoard
{
    private const float OversizedCell = 300;
    private const float OversizedCellReplacement = 240;
    private const float CellSpacing = 10;

    private readonly Node _boardContainer = new() { Name = "board_container" };
    private readonly Dictionary<WordBoardCell, CellItem> _wordBoardItems = [];
    private WordBoardCell?[,] _wordBoardCells = new WordBoardCell?[0, 0];

    public WordBoardGrid() => Add(_boardContainer);

    /// <summary>Raised with the id of an item that a cell has accepted.</summary>
    public event Action<string>? AddItemToCell;

    public float MaxCellSize { get; init; } = 200;

    public float GridCellSize { get; private set; }

    /// <summary>Rows from the top, each from the left.</summary>
    public IEnumerable<WordBoardCell> Cells => _wordBoardCells.OfType<WordBoardCell>();

    private int Rows => _wordBoardCells.GetLength(0);

    private int Columns => _wordBoardCells.GetLength(1);

    public override void Clear()
    {
        foreach (var item in _wordBoardItems.Values.Concat(FindAll<CellItem>()).ToArray())
            item.Destroy();
        _wordBoardItems.Clear();
        base.Clear();
        _boardContainer.DestroyChildren();
        _wordBoardCells = new WordBoardCell?[0, 0];
    }

    public override List<WordBoardCell> GetWordGridCells(WordData wordData)
    {
        var letters = wordData.Cells;
        List<WordBoardCell> cells = new(letters.Count);
        for (var i = 0; i < letters.Count; i++)
            cells.Add(_wordBoardCells[letters[i].Row, letters[i].Col]!);
        return cells;
    }

    /// <summary>Null where no word passes.</summary>
    public WordBoardCell? GetGridCellByCellIndex(int row, int col) => _wordBoardCells[row, col];

    public void ForEachCell(Action<WordBoardCell> action)
    {
        foreach (var cell in Cells)
            action(cell);
    }

    public List<WordBoardCell> GetEmptyCells(ActiveLevel level) =>
        [.. CellsByWord(level).Where(cell => cell.CurrentState == WordBoardCell.State.Blank)];

    public List<WordBoardCell> GetNonEmptyCells(ActiveLevel level) =>
        [.. CellsByWord(level).Where(cell => cell.CurrentState != WordBoardCell.State.Blank)];

    public List<WordBoardCell> GetCellsRectTransformsTopDown() => [.. Cells];

    /// <summary>Columns from the left, each from the bottom.</summary>
    public List<WordBoardCell> GetCellsRectTransformsRightLeft() => [.. Cells.Reverse().OrderBy(cell => cell.Col)];

    /// <summary>Columns from the right, each from the top.</summary>
    public List<WordBoardCell> GetCellsRectTransformsLeftRight() => [.. Cells.OrderByDescending(cell => cell.Col)];

    /// <summary>Registers an item for a cell that has none.</summary>
    public void AddItem(WordBoardCell cell, CellItem cellItem)
    {
        if (_wordBoardItems.TryAdd(cell, cellItem))
            AddItemToCell?.Invoke(cellItem.Id);
    }

    public void RemoveItem(WordBoardCell cell) => _wordBoardItems.Remove(cell);

    public bool HasItemInCell(int row, int col) => _wordBoardItems.Keys.Any(cell => cell.Row == row && cell.Col == col);

    protected override void MakeCells(ActiveLevel level)
    {
        _wordBoardCells = new WordBoardCell?[level.LevelData.BoardRows, level.LevelData.BoardCols];
        foreach (var word in level.LevelData.Words)
        foreach (var (letter, (row, col)) in word.Word.Zip(word.Cells))
        {
            var cell = _wordBoardCells[row, col] ??= TakeCell(
                _boardContainer.Add(new Node().Named($"cell_{row}_{col}"))
            );
            cell.Setup(row, col, letter, level.PackInfo.Color, MaxCellSize);
        }
        // Row by row, so that no tile's shadow falls on the tile below it.
        ForEachCell(cell => cell.Parent!.BringToFront());
        FitCells();
    }

    protected override void OnSizeChanged() => FitCells();

    private void FitCells()
    {
        var room = (Size + CellSpacing) / (Columns, Rows) - CellSpacing;
        GridCellSize = Math.Clamp(Math.Min(room.X, room.Y), 1, MaxCellSize);

        // Only a canvas twice as high as it is wide could carry such cells.
        if (GridCellSize > OversizedCell)
            GridCellSize = OversizedCellReplacement;

        foreach (var cell in Cells)
        {
            var fromMiddle = new Vec2(cell.Col - (Columns - 1) / 2f, (Rows - 1) / 2f - cell.Row);
            cell.Parent!.Position = fromMiddle * (GridCellSize + CellSpacing);
            cell.SetSide(GridCellSize);
        }
    }

    private IEnumerable<WordBoardCell> CellsByWord(ActiveLevel level) =>
        level.LevelData.Words.SelectMany(GetWordGridCells).Distinct();
}
