namespace Quillery.Content.Levels;

/// <summary>A word on a grid, by the cell of its first letter.</summary>
internal readonly record struct PlacedWord(string Text, int Row, int Col, bool Vertical)
{
    public int LastRow => Vertical ? Row + Text.Length - 1 : Row;
    public int LastCol => Vertical ? Col : Col + Text.Length - 1;
}

/// <summary>A finished grid whose top left cell is (0, 0).</summary>
internal sealed record Crossword(int Rows, int Cols, PlacedWord[] Words)
{
    private const int Attempts = 200;
    private const double LengthScatter = 3;

    /// <summary>
    /// The most compact of many random layouts among those that fit the most words. The first word is always in it.
    /// </summary>
    public static Crossword Lay(IReadOnlyList<string> words, Random random)
    {
        var grid = new CrosswordGrid();
        (int Missing, double Sprawl) bestScore = (int.MaxValue, 0);
        Crossword? best = null;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            grid.Start(words[0], vertical: attempt % 3 == 2);
            // Long words go in first, while there is room; one that finds no crossing gets another turn at the end.
            var waiting = words.Skip(1).OrderBy(word => LengthScatter * random.NextDouble() - word.Length).ToList();
            while (waiting.RemoveAll(word => grid.TryAdd(word, random)) > 0) { }

            var score = (waiting.Count, grid.Sprawl);
            if (score.CompareTo(bestScore) < 0)
                (bestScore, best) = (score, grid.ToCrossword());
        }
        return best!;
    }
}
