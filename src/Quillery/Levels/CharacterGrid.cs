namespace Quillery.Levels;

/// <summary>The rules of the board's letters, as a level's progress holds them.</summary>
internal static class CharacterGrid
{
    public static bool IsEmpty(this ActiveLevel level, (int Row, int Col) cell) =>
        level.LevelSaveData.CharacterGrid[cell.Row][cell.Col] == LevelSaveData.EmptyCell;

    /// <summary>Row by row, each from the left.</summary>
    public static List<(int Row, int Col)> EmptyCells(this ActiveLevel level) =>
        [.. level.LevelData.Words.SelectMany(word => word.Cells).Distinct().Where(level.IsEmpty).Order()];

    public static bool IsFound(this ActiveLevel level, WordData word) =>
        level.LevelSaveData.FoundWords.Contains(word.Word);

    public static bool IsBoardComplete(this ActiveLevel level) => !level.WordsLeft.Any();

    public static void PlaceLetterOnCharacterGrid(this ActiveLevel level, WordData word, int letterIndex)
    {
        var (row, col) = word.CellOf(letterIndex);
        level.LevelSaveData.CharacterGrid[row][col] = word.Word[letterIndex];
    }

    public static void PlaceWordOnCharacterGrid(this ActiveLevel level, WordData word)
    {
        for (var i = 0; i < word.Word.Length; i++)
            level.PlaceLetterOnCharacterGrid(word, i);
    }

    /// <summary>Whether all of the word's cells hold their letters.</summary>
    public static bool CheckIsFoundWord(this ActiveLevel level, WordData word) => !word.Cells.Any(level.IsEmpty);

    /// <summary>The words across this one that are filled in and not yet counted as found, by where they cross it.</summary>
    public static List<WordData> CheckForFoundIntersectedWords(this ActiveLevel level, WordData word)
    {
        // A loop rather than a query, whose code over the cells' pairs of numbers a player's first word would compile.
        List<WordData> found = [];
        var cells = word.Cells;
        for (var i = 0; i < cells.Count; i++)
            if (
                level.LevelData.GetLevelWordData(!word.IsVerticalOnBoard, cells[i].Row, cells[i].Col) is { } crossing
                && !level.IsFound(crossing)
                && level.CheckIsFoundWord(crossing)
            )
                found.Add(crossing);
        return found;
    }

    /// <summary>The letter that a bulb would reveal in the word, or -1.</summary>
    public static int GetHintIndex(this ActiveLevel level, WordData word) =>
        level.IsFound(word) ? -1 : word.Cells.ToList().FindIndex(level.IsEmpty);
}
