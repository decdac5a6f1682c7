using Quillery.Levels;

namespace Quillery.Play.Helping;

/// <summary>Foretells which board words a write will complete, by making it on a copy of the level.</summary>
internal static class WordFinderUtil
{
    /// <summary>A level whose grid can be written freely. It shares the found words, and knows of no hints.</summary>
    public static ActiveLevel GetLevelCopy(ActiveLevel level) =>
        level with
        {
            LevelSaveData = new(
                level.LevelSaveData.FoundWords,
                [],
                [.. level.LevelSaveData.CharacterGrid.Select(row => row.ToList())]
            ),
        };

    public static List<string> GetFoundWordsBeforeRevealedWord(
        ActiveLevel copy,
        WordData word,
        Action<ActiveLevel, WordData> placeWord,
        Func<ActiveLevel, WordData, bool> isComplete,
        Func<ActiveLevel, WordData, IEnumerable<WordData>> crossingCompletions
    )
    {
        placeWord(copy, word);
        return GetFoundNewWordsListByWordData(copy, word, isComplete, crossingCompletions);
    }

    public static List<string> GetFoundWordsBeforeRevealedLetter(
        ActiveLevel copy,
        WordData word,
        int letterIndex,
        Action<ActiveLevel, WordData, int> placeLetter,
        Func<ActiveLevel, WordData, bool> isComplete,
        Func<ActiveLevel, WordData, IEnumerable<WordData>> crossingCompletions
    )
    {
        placeLetter(copy, word, letterIndex);
        return GetFoundNewWordsListByWordData(copy, word, isComplete, crossingCompletions);
    }

    /// <summary>The letters add up on the copy. Each word is listed once, where it is first completed.</summary>
    public static List<string> GetFoundWordsBeforeMultiHint(
        ActiveLevel copy,
        IEnumerable<(WordData Word, int LetterIndex)> letters,
        Action<ActiveLevel, WordData, int> placeLetter,
        Func<ActiveLevel, WordData, bool> isComplete,
        Func<ActiveLevel, WordData, IEnumerable<WordData>> crossingCompletions
    )
    {
        List<string> found = [];
        foreach (var (word, index) in letters)
            found.AddRange(
                GetFoundWordsBeforeRevealedLetter(copy, word, index, placeLetter, isComplete, crossingCompletions)
            );
        return [.. found.Distinct()];
    }

    /// <summary>The completed words that cross this one, then itself if complete; none that is found already.</summary>
    public static List<string> GetFoundNewWordsListByWordData(
        ActiveLevel copy,
        WordData word,
        Func<ActiveLevel, WordData, bool> isComplete,
        Func<ActiveLevel, WordData, IEnumerable<WordData>> crossingCompletions
    )
    {
        List<string> completed = [.. crossingCompletions(copy, word).Select(crossing => crossing.Word)];
        if (isComplete(copy, word))
            completed.Add(word.Word);
        completed.RemoveAll(copy.LevelSaveData.FoundWords.Contains);
        return completed;
    }
}
