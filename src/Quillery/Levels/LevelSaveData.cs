using Newtonsoft.Json;

namespace Quillery.Levels;

/// <summary>The saved progress of a level that is started and not completed.</summary>
internal sealed class LevelSaveData
{
    /// <summary>In <see cref="CharacterGrid"/>, a place where the board has no cell.</summary>
    public const char NoCell = '\0';

    /// <summary>In <see cref="CharacterGrid"/>, a cell whose letter is not revealed yet.</summary>
    public const char EmptyCell = ' ';

    public LevelSaveData() { }

    public LevelSaveData(LevelData level) => Initialize(level);

    public LevelSaveData(
        List<string> foundWords,
        Dictionary<string, List<bool>> hintIndicesUsed,
        List<List<char>> characterGrid
    ) => (FoundWords, HintIndicesUsed, CharacterGrid) = (foundWords, hintIndicesUsed, characterGrid);

    /// <summary>Board words and extra words, in the order found.</summary>
    [JsonProperty("foundWords")]
    public List<string> FoundWords { get; } = [];

    /// <summary>For each board word, which of its letters a hint revealed.</summary>
    [JsonProperty("hintIndicesUsed")]
    public Dictionary<string, List<bool>> HintIndicesUsed { get; } = [];

    /// <summary>The board, row by row; empty for a list level.</summary>
    [JsonProperty("characterGrid")]
    public List<List<char>> CharacterGrid { get; } = [];

    /// <summary>The level's unique id when the record was made; empty in a record from a version 1 save.</summary>
    [JsonProperty("uniqueId")]
    public string UniqueId { get; private set; } = "";

    /// <summary>
    /// Whether the level can go on from this record. One without a unique id counts if it has the level's shape, and
    /// a board with every letter in place has nothing left to play.
    /// </summary>
    public bool IsFor(LevelData level) =>
        (string.IsNullOrEmpty(UniqueId) || UniqueId == level.GetUniqueID())
        && level.Words.All(word => HintIndicesUsed.GetValueOrDefault(word.Word)?.Count == word.Word.Length)
        && CharacterGrid.Count == level.BoardRows
        && CharacterGrid.TrueForAll(row => row?.Count == level.BoardCols)
        && (level.LevelType != LevelData.Type.Grid || level.Words.Any(word => !IsFilled(word)));

    /// <summary>
    /// Counts as found each board word whose letters are all on the grid. The grid is what the player sees; a record
    /// whose list of words was lost would otherwise show words that could never be found again.
    /// </summary>
    public void CountFilledWords(LevelData level)
    {
        if (level.LevelType == LevelData.Type.Grid)
            FoundWords.AddRange(
                level.Words.Where(word => !FoundWords.Contains(word.Word) && IsFilled(word)).Select(word => word.Word)
            );
    }

    private bool IsFilled(WordData word) => word.Cells.All(cell => CharacterGrid[cell.Row][cell.Col] != EmptyCell);

    private void Initialize(LevelData level)
    {
        InitializeHintIndices(level);
        if (level.LevelType == LevelData.Type.Grid)
            InitializeCharacterGrid(level);
        UniqueId = level.GetUniqueID();
    }

    private void InitializeHintIndices(LevelData level)
    {
        foreach (var word in level.Words)
            HintIndicesUsed.Add(word.Word, [.. Enumerable.Repeat(false, word.Word.Length)]);
    }

    private void InitializeCharacterGrid(LevelData level)
    {
        for (var row = 0; row < level.BoardRows; row++)
            CharacterGrid.Add([.. Enumerable.Repeat(NoCell, level.BoardCols)]);
        foreach (var (row, col) in level.Words.SelectMany(word => word.Cells))
            CharacterGrid[row][col] = EmptyCell;
    }
}
