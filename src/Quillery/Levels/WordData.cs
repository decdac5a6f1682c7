using Newtonsoft.Json.Linq;

namespace Quillery.Levels;

/// <summary>One word of a level and the cells it spans, both ends included. In a list level every index is 0.</summary>
internal sealed class WordData
{
    public required string Word { get; init; }
    public bool AwardCoins { get; init; }
    public bool IsVerticalOnBoard { get; init; }
    public int BoardRowStartIndex { get; init; }
    public int BoardColStartIndex { get; init; }
    public int BoardRowEndIndex { get; init; }
    public int BoardColEndIndex { get; init; }
    public IReadOnlyList<int> CoinIndices { get; init; } = [];

    private List<(int Row, int Col)>? _cells;

    /// <summary>The word's cells in letter order.</summary>
    public IReadOnlyList<(int Row, int Col)> Cells => _cells ??= ListCells();

    public static WordData Parse(JToken json, LevelData.Type levelType)
    {
        var word = json.Value<string>("word") ?? "";
        var awardCoins = json.Value<bool>("awardCoins");
        if (levelType == LevelData.Type.List)
            return new WordData { Word = word, AwardCoins = awardCoins };

        var vertical = json.Value<bool>("vertical");
        var (row, col) = (json.Value<int>("rowIndex"), json.Value<int>("colIndex"));
        return new WordData
        {
            Word = word,
            AwardCoins = awardCoins,
            IsVerticalOnBoard = vertical,
            BoardRowStartIndex = row,
            BoardColStartIndex = col,
            BoardRowEndIndex = vertical ? row + word.Length - 1 : row,
            BoardColEndIndex = vertical ? col : col + word.Length - 1,
            CoinIndices = [.. json["coinIndices"]?.Values<int>() ?? []],
        };
    }

    public (int Row, int Col) CellOf(int letterIndex) =>
        IsVerticalOnBoard
            ? (BoardRowStartIndex + letterIndex, BoardColStartIndex)
            : (BoardRowStartIndex, BoardColStartIndex + letterIndex);

    // A loop rather than a query over the letters: the query's code over a pair of numbers is not in the published
    // image, and a level's first start compiled it.
    private List<(int Row, int Col)> ListCells()
    {
        List<(int Row, int Col)> cells = new(Word.Length);
        for (var i = 0; i < Word.Length; i++)
            cells.Add(CellOf(i));
        return cells;
    }

    public bool Contains(int row, int col) =>
        row >= BoardRowStartIndex && row <= BoardRowEndIndex && col >= BoardColStartIndex && col <= BoardColEndIndex;

    /// <summary>Which letter lies in one of the word's cells.</summary>
    public int LetterIndexAt(int row, int col) =>
        IsVerticalOnBoard ? row - BoardRowStartIndex : col - BoardColStartIndex;
}
