using Quillery.Levels;
using Quillery.Utilities.Pooling;

namespace Quillery.Play.Board;

/// <summary>Shows a level's words as cells. A cell's state only ever rises, from blank to hinted to found.</summary>
internal abstract class WordBoard : Node
{
    private const int CellsMadeInAdvance = 9;
    private const float HintSeconds = 0.5f;
    private const float HintStartScale = 0.9f;
    private const float ShakeAmount = 10;
    private const float ShakeStepSeconds = 0.05f;

    private static readonly Curve HintCurve = Curve.Through((0, 0), (0.3f, 3.2f), (0.65f, 0.7f), (1, 1));
    private static readonly float[] ShakeSwings = [1, -1, 1, -1, 0];

    private ObjectPool<WordBoardCell> _wordBoardCellPool = null!;

    /// <summary>Raised with the cell's row and column.</summary>
    public event Action<int, int>? OnWordBoardCellClicked;

    public void Initialize() =>
        _wordBoardCellPool ??= new(
            () => new WordBoardCell { OnCellClicked = (row, col) => OnWordBoardCellClicked?.Invoke(row, col) },
            CellsMadeInAdvance,
            ObjectPool.CreatePoolContainer(this, "pool_container")
        );

    public void Setup(ActiveLevel level)
    {
        Clear();
        MakeCells(level);
        ShowFoundWords(level);
    }

    public virtual void Clear() => _wordBoardCellPool.ReturnAllObjectsToPool();

    /// <summary>The word's cells, in letter order.</summary>
    public abstract List<WordBoardCell> GetWordGridCells(WordData wordData);

    public void ShowWord(WordData levelWordData)
    {
        foreach (var cell in GetWordGridCells(levelWordData))
            if (cell.CurrentState != WordBoardCell.State.Found)
                cell.SetState(WordBoardCell.State.Found);
    }

    public void RevealLetter(WordData levelWordData, int index) =>
        ShowLetterForHint(levelWordData, index, animate: true);

    public void ShowLetterForHint(WordData levelWordData, int index, bool animate)
    {
        var cell = GetWordGridCells(levelWordData)[index];
        if (cell.CurrentState == WordBoardCell.State.Found)
            return;

        var wasBlank = cell.CurrentState == WordBoardCell.State.Blank;
        cell.SetState(WordBoardCell.State.Hint);
        if (animate && wasBlank)
            cell.LetterText.Scaled(HintStartScale).ScaleTo(1, HintSeconds).Eased(HintCurve);
    }

    /// <summary>Neighbouring letters swing opposite ways, across the word.</summary>
    public void ShakeWord(WordData levelWordData)
    {
        var swing = (levelWordData.IsVerticalOnBoard ? Vec2.Right : Vec2.Up) * ShakeAmount;
        foreach (var cell in GetWordGridCells(levelWordData))
        {
            var shake = cell.Sequence();
            foreach (var direction in ShakeSwings)
                shake.Append(cell.MoveTo(swing * direction, ShakeStepSeconds).Eased(Easing.Linear));
            swing = -swing;
        }
    }

    /// <summary>Shows what the player had found and been given when the level was left.</summary>
    public void ShowFoundWords(ActiveLevel level)
    {
        foreach (var word in level.LevelData.Words)
        {
            if (level.LevelSaveData.FoundWords.Contains(word.Word))
                ShowWord(word);
            else if (level.LevelSaveData.HintIndicesUsed.TryGetValue(word.Word, out var hinted))
                foreach (var (index, isHinted) in hinted.Take(word.Word.Length).Index())
                    if (isHinted)
                        ShowLetterForHint(word, index, animate: false);
        }
    }

    public Vec2 GetLetterPosition(WordData levelWordData, int index) =>
        GetLettersPosition(GetWordGridCells(levelWordData))[index];

    /// <summary>Where the cells rest on the screen, even while they are shaking or dropping in.</summary>
    public List<Vec2> GetLettersPosition(IEnumerable<WordBoardCell> cells)
    {
        ResolveLayout();
        List<Vec2> positions = [];
        foreach (var cell in cells)
            positions.Add(cell.Parent!.WorldPosition);
        return positions;
    }

    protected abstract void MakeCells(ActiveLevel level);

    /// <param name="place">Marks where the cell rests, and leaves the cell's own position free for animations.</param>
    protected WordBoardCell TakeCell(Node place) => _wordBoardCellPool.GetObject(place);
}
