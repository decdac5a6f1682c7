using Quillery.Levels;
using Quillery.Ui;

namespace Quillery.Play.Board;

/// <summary>The board of a list level: a row of cells for each word, in up to three columns.</summary>
internal sealed class WordBoardList : WordBoard
{
    private const int MaxNumberOfColumns = 3;
    private const int PreferredWordsPerColumn = 5;
    private const float CellSize = 130;
    private const float SpaceBetweenLetters = 8;
    private const float SpaceBetweenRows = 30;
    private const float SpaceBetweenColumns = 96;

    private readonly Row _boardContainer = new()
    {
        Name = "board_container",
        Spacing = SpaceBetweenColumns,
        Align = Anchor.Top,
    };
    private readonly Dictionary<string, List<WordBoardCell>> _wordBoardCells = [];

    public WordBoardList() => Add(_boardContainer);

    public override void Clear()
    {
        base.Clear();
        _boardContainer.DestroyChildren();
        _wordBoardCells.Clear();
    }

    public override List<WordBoardCell> GetWordGridCells(WordData wordData) => _wordBoardCells[wordData.Word];

    protected override void MakeCells(ActiveLevel level)
    {
        var words = level.LevelData.Words;
        var columns = Math.Min(
            MaxNumberOfColumns,
            (words.Count + PreferredWordsPerColumn - 1) / PreferredWordsPerColumn
        );
        var next = 0;
        for (var i = 0; i < columns; i++)
        {
            var column = _boardContainer.Add(new Column { Spacing = SpaceBetweenRows, Align = Anchor.Left });
            var end = next + words.Count / columns + (i < words.Count % columns ? 1 : 0);
            for (; next < end; next++)
                column.Add(MakeRow(next, words[next].Word, level.PackInfo.Color));
        }
    }

    /// <summary>A long list shrinks to fit; a short one does not grow.</summary>
    protected override void Arrange()
    {
        var room = Size / _boardContainer.Size;
        _boardContainer.Scale = _wordBoardCells.Count == 0 ? 1 : Math.Min(1, Math.Min(room.X, room.Y));
    }

    private Row MakeRow(int wordIndex, string word, Color packColor)
    {
        var row = Kit.Row(SpaceBetweenLetters);
        var cells = _wordBoardCells[word] = [];
        foreach (var (index, letter) in word.Index())
        {
            cells.Add(TakeCell(row.Add(new Node().Sized(CellSize))));
            cells[index].Setup(wordIndex, index, letter, packColor, CellSize);
        }
        return row;
    }
}
