/*
 * Keeps a claim flag for each letter of the coin words, in letter order, so that
 * CoinsBoardMechanic can pair entries with grid cells by index.
 */
using Newtonsoft.Json;
using Quillery.Levels;
using Quillery.Mechanics.Control;

namespace Quillery.Mechanics.CoinWords;

/// <summary>The words that carry coins, each with an entry for every letter.</summary>
internal sealed record CoinBoard(
    [property: JsonProperty("populatedWords")] OrderedDictionary<string, CoinBoard.Cell[]> PopulatedWords
) : IMechanicBoard
{
    public static CoinBoard GenerateNewBoardData(IEnumerable<WordData> words, string itemId)
    {
        OrderedDictionary<string, Cell[]> populated = [];
        foreach (var data in words)
        {
            var cells = new Cell[data.Word.Length];
            // Each letter needs an instance of its own, since IsClaimed is mutable and a shared
            // one would claim the whole word.
            for (var i = 0; i < cells.Length; i++)
                cells[i] = new Cell(itemId);
            populated[data.Word] = cells;
        }
        return new CoinBoard(populated);
    }

    /// <summary>
    /// Stored data may lack the words or hold null entries: OfType skips nulls, so a five-letter
    /// word needs five real cells to fit. A board with no words fits.
    /// </summary>
    public bool Fits(LevelData level) =>
        PopulatedWords?.All(entry =>
            level.GetLevelWordData(entry.Key) is not null && entry.Value?.OfType<Cell>().Count() == entry.Key.Length
        ) == true;

    /// <summary>A cell that holds a coin, and whether it was claimed.</summary>
    public sealed record Cell([property: JsonProperty("itemId")] string ItemId)
    {
        [JsonProperty("isClaimed")]
        public bool IsClaimed { get; set; }
    }
}
