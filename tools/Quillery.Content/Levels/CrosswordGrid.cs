namespace Quillery.Content.Levels;

/// <summary>A crossword being built: each new word crosses an earlier one and touches none other side by side.</summary>
internal sealed class CrosswordGrid
{
    // The board's place on the screen is wider than it is tall.
    private const int MaxRows = 9;
    private const int MaxCols = 10;
    private const double RowWeight = 1.15;

    // Wide enough for the grid to grow to its limit in any direction, with an empty border around that.
    private const int Size = 2 * MaxCols + 3;
    private const int Centre = Size / 2;

    private const double SideCost = 8;
    private const double CrossingBonus = 7;
    private const double Scatter = 12;

    private readonly char[] _letters = new char[Size * Size];
    private readonly Directions[] _directions = new Directions[Size * Size];
    private readonly List<int> _filled = [];
    private readonly List<PlacedWord> _words = [];
    private Bounds _bounds;
    private int _crossings;

    /// <summary>The directions in which words pass through a cell.</summary>
    [Flags]
    private enum Directions : byte
    {
        None = 0,
        Across = 1,
        Down = 2,
        Both = Across | Down,
    }

    /// <summary>Lower for a grid that shows larger cells, has less empty space and is more tightly knit.</summary>
    public double Sprawl => SprawlOf(_bounds, _crossings);

    public void Start(string word, bool vertical)
    {
        Array.Clear(_letters);
        Array.Clear(_directions);
        _filled.Clear();
        _words.Clear();
        _crossings = 0;
        _bounds = new Bounds(Centre, Centre, Centre, Centre);
        Put(new PlacedWord(word, Centre, Centre, vertical));
    }

    /// <summary>Puts the word in one of the places that keep the grid most compact, if it has a place at all.</summary>
    public bool TryAdd(string word, Random random)
    {
        PlacedWord? best = null;
        var bestCost = double.MaxValue;
        foreach (var cell in _filled)
        {
            var (row, col) = Math.DivRem(cell, Size);
            var vertical = _directions[cell] == Directions.Across;
            for (var i = word.IndexOf(_letters[cell]); i >= 0; i = word.IndexOf(_letters[cell], i + 1))
            {
                var place = vertical
                    ? new PlacedWord(word, row - i, col, true)
                    : new PlacedWord(word, row, col - i, false);
                var bounds = _bounds.With(place);
                if (bounds.Rows > MaxRows || bounds.Cols > MaxCols || !Fits(place, out var crossings))
                    continue;
                var cost = SprawlOf(bounds, crossings) + Scatter * random.NextDouble();
                if (cost < bestCost)
                    (best, bestCost) = (place, cost);
            }
        }
        if (best is { } chosen)
            Put(chosen);
        return best is not null;
    }

    public Crossword ToCrossword() =>
        new(
            _bounds.Rows,
            _bounds.Cols,
            [.. _words.Select(word => word with { Row = word.Row - _bounds.Top, Col = word.Col - _bounds.Left })]
        );

    private static double SprawlOf(Bounds bounds, int crossings) =>
        SideCost * Math.Max(RowWeight * bounds.Rows, bounds.Cols)
        + bounds.Rows * bounds.Cols
        - CrossingBonus * crossings;

    private bool Fits(PlacedWord word, out int crossings)
    {
        crossings = 0;
        var (along, aside, other) = word.Vertical ? (Size, 1, Directions.Across) : (1, Size, Directions.Down);
        var cell = word.Row * Size + word.Col;
        if (IsFilled(cell - along) || IsFilled(cell + word.Text.Length * along))
            return false;

        foreach (var letter in word.Text)
        {
            if (IsFilled(cell))
            {
                // Crossings are never next to each other, so every word keeps a cell that only it reveals.
                if (_letters[cell] != letter || _directions[cell] != other || IsFilled(cell + along))
                    return false;
                if (IsCrossing(cell - aside) || IsCrossing(cell + aside))
                    return false;
                crossings++;
            }
            else if (IsFilled(cell - aside) || IsFilled(cell + aside))
            {
                return false;
            }
            cell += along;
        }
        return true;
    }

    private void Put(PlacedWord word)
    {
        var cell = word.Row * Size + word.Col;
        foreach (var letter in word.Text)
        {
            if (IsFilled(cell))
                _crossings++;
            else
                _filled.Add(cell);
            _letters[cell] = letter;
            _directions[cell] |= word.Vertical ? Directions.Down : Directions.Across;
            cell += word.Vertical ? Size : 1;
        }
        _words.Add(word);
        _bounds = _bounds.With(word);
    }

    private bool IsFilled(int cell) => _directions[cell] != Directions.None;

    private bool IsCrossing(int cell) => _directions[cell] == Directions.Both;

    /// <summary>The rows and columns that the words take up.</summary>
    private readonly record struct Bounds(int Top, int Left, int Bottom, int Right)
    {
        public int Rows => Bottom - Top + 1;
        public int Cols => Right - Left + 1;

        public Bounds With(PlacedWord word) =>
            new(
                Math.Min(Top, word.Row),
                Math.Min(Left, word.Col),
                Math.Max(Bottom, word.LastRow),
                Math.Max(Right, word.LastCol)
            );
    }
}
