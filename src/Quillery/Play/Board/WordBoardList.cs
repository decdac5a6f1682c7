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

    // Shrunk further than this, a list's letters could not be read in the smallest window.
    private const float LeastScale = Kit.LeastTextSize / (CellSize * WordBoardCell.LetterShare);

    private readonly Row _boardContainer = new()
    {
        Name = "board_container",
        Spacing = SpaceBetweenColumns,
        Align = Anchor.Top,
    };
    private readonly Dictionary<string, List<WordBoardCell>> _wordBoardCells = [];
    private readonly List<string> _words = [];
    private readonly List<Row> _rows = [];
    private int _columns;

    public WordBoardList() => Add(_boardContainer);

    public override void Clear()
    {
        base.Clear();
        _boardContainer.DestroyChildren();
        _wordBoardCells.Clear();
        _words.Clear();
        _rows.Clear();
        _columns = 0;
    }

    public override List<WordBoardCell> GetWordGridCells(WordData wordData) => _wordBoardCells[wordData.Word];

    protected override void MakeCells(ActiveLevel level)
    {
        _words.Clear();
        _rows.Clear();
        _words.AddRange(level.LevelData.Words.Select(word => word.Word));
        foreach (var (index, word) in _words.Index())
            _rows.Add(MakeRow(index, word, level.PackInfo.Color));
        _columns = 0;
        Regroup(ColumnsFor(Size));
    }

    /// <summary>
    /// A long list shrinks to fit; a short one does not grow. It takes its usual number of columns unless that would
    /// shrink its letters past what can be read, and then the number that lets them stand largest in its room.
    /// </summary>
    protected override void Arrange()
    {
        if (_rows.Count == 0)
        {
            _boardContainer.Scale = 1;
            return;
        }
        Regroup(ColumnsFor(Size));
        _boardContainer.Scale = ScaleOf(Split(_words, _columns), Size);
    }

    private int ColumnsFor(Vec2 room)
    {
        var usual = Math.Clamp(
            (_words.Count + PreferredWordsPerColumn - 1) / PreferredWordsPerColumn,
            1,
            MaxNumberOfColumns
        );
        if (ScaleOf(Split(_words, usual), room) >= LeastScale)
            return usual;
        return Enumerable
            .Range(1, MaxNumberOfColumns)
            .Select(count => (Count: count, Scale: ScaleOf(Split(_words, count), room)))
            .OrderByDescending(choice => choice.Scale)
            .ThenBy(choice => Math.Abs(choice.Count - usual))
            .First()
            .Count;
    }

    private void Regroup(int columns)
    {
        if (columns == _columns)
            return;
        _columns = columns;
        foreach (var row in _rows)
            row.SetParent(null);
        _boardContainer.DestroyChildren();
        var next = 0;
        foreach (var group in Split(_words, columns))
        {
            var column = _boardContainer.Add(new Column { Spacing = SpaceBetweenRows, Align = Anchor.Left });
            foreach (var _ in group)
                column.Add(_rows[next++]);
        }
    }

    private static List<List<string>> Split(List<string> words, int columns)
    {
        var (groups, next) = (new List<List<string>>(), 0);
        for (var i = 0; i < columns && next < words.Count; i++)
        {
            var count = words.Count / columns + (i < words.Count % columns ? 1 : 0);
            groups.Add(words.GetRange(next, count));
            next += count;
        }
        return groups;
    }

    // How far the columns must shrink to fit the room, as the rows and columns will measure themselves.
    private static float ScaleOf(List<List<string>> groups, Vec2 room)
    {
        if (groups.Count == 0 || room.X <= 0 || room.Y <= 0)
            return 1;
        var width =
            groups.Sum(group => group.Max(word => word.Length) * (CellSize + SpaceBetweenLetters) - SpaceBetweenLetters)
            + (groups.Count - 1) * SpaceBetweenColumns;
        var height = groups.Max(group => group.Count) * (CellSize + SpaceBetweenRows) - SpaceBetweenRows;
        return Math.Min(1, Math.Min(room.X / width, room.Y / height));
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
