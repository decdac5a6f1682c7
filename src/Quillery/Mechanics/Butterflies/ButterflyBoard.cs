using Newtonsoft.Json;
using Quillery.Levels;
using Quillery.Mechanics.Control;

namespace Quillery.Mechanics.Butterflies;

/// <summary>A level's butterflies as they are saved, and the rule of where the next one settles.</summary>
internal sealed class ButterflyBoard : IMechanicBoard
{
    /// <summary>The latest butterfly of each word that has had one.</summary>
    [JsonProperty("populatedWords")]
    public OrderedDictionary<string, Cell> PopulatedWords { get; } = [];

    [JsonProperty("collectedButterfliesAmount")]
    public int CollectedButterfliesAmount { get; set; }

    /// <summary>Caught or not.</summary>
    public bool HasButterflyInCell(int row, int col) => PopulatedWords.Values.Any(cell => cell.IsAt(row, col));

    public bool IsButterflyClaimedInCell(int row, int col) =>
        PopulatedWords.Values.FirstOrDefault(cell => cell.IsAt(row, col))?.IsClaimed ?? false;

    /// <summary>Whether every butterfly sits on its word in this level.</summary>
    public bool Fits(LevelData level) =>
        PopulatedWords.All(entry =>
            level.GetLevelWordData(entry.Key)?.Contains(entry.Value.Row, entry.Value.Col) == true
        );

    /// <summary>
    /// Settles a butterfly on the first free letter of the preferred word, or else of the word that has one nearest the
    /// top left corner. False when no letter is free.
    /// </summary>
    /// <param name="excludedWord">Its cells are avoided, since its letters are about to land.</param>
    public bool AddButterflyToBoard(ActiveLevel level, string? preferredWord = null, string? excludedWord = null)
    {
        var avoided = level
            .LevelData.Words.Where(word => word.Word == excludedWord || IsTaken(word))
            .SelectMany(word => word.Cells)
            .ToHashSet();
        var candidates = level
            .WordsLeft.SelectMany(
                word => word.Cells.Where(IsFree).Take(1),
                (word, cell) => (word.Word, cell.Row, cell.Col)
            )
            .ToList();
        if (candidates.Count == 0)
            return false;

        var (chosen, row, col) = candidates.MinBy(candidate =>
            candidate.Word == preferredWord ? -1 : new Vec2(candidate.Row, candidate.Col).Length
        );
        PopulatedWords[chosen] = new Cell(row, col);
        return true;

        bool IsFree((int Row, int Col) cell) =>
            level.IsEmpty(cell) && !HasButterflyInCell(cell.Row, cell.Col) && !avoided.Contains(cell);
    }

    /// <summary>Settles up to this many, each on a word of its own.</summary>
    public void AddButterfliesToBoard(ActiveLevel level, int amount)
    {
        while (amount > 0 && AddButterflyToBoard(level))
            amount--;
    }

    private bool IsTaken(WordData word) =>
        PopulatedWords.ContainsKey(word.Word)
        && PopulatedWords.Values.Any(cell => !cell.IsClaimed && word.Contains(cell.Row, cell.Col));

    /// <summary>A cell that holds a butterfly, and whether it was claimed.</summary>
    public sealed record Cell([property: JsonProperty("row")] int Row, [property: JsonProperty("col")] int Col)
    {
        [JsonProperty("itemId")]
        public string ItemId { get; init; } = ButterflyBoardMechanic.ItemId;

        /// <summary>Whether the cell has been revealed.</summary>
        [JsonProperty("isClaimed")]
        public bool IsClaimed { get; set; }

        public bool IsAt(int row, int col) => (Row, Col) == (row, col);
    }
}
