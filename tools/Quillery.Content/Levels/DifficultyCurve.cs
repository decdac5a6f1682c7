using Quillery.Levels;

namespace Quillery.Content.Levels;

/// <summary>What one level should be like.</summary>
/// <param name="Vocabulary">The greatest <see cref="BoardWord.Rarity"/> to use, unless no wheel can do with that.</param>
internal sealed record LevelBrief(int MinLetters, int MaxLetters, int MinWords, int MaxWords, double Vocabulary)
{
    /// <summary>The fewest words to settle for when no wheel gives <see cref="MinWords"/>.</summary>
    public int FewestWords { get; init; } = MinWords;

    public bool AllowsRepeatedLetters { get; init; } = true;
    public bool KeepsWordGap { get; init; } = true;
    public bool HasCoinWord { get; init; }

    /// <summary>A word whose wheel is tried before any other.</summary>
    public string? Opener { get; init; }
}

/// <summary>How the levels grow from three letters and two words to seven letters and twelve.</summary>
internal static class DifficultyCurve
{
    private const int LastGuidedLevel = 10;
    private const int LastLevelWithoutWordGap = 20;
    private const int FirstCoinLevel = 12;
    private const int LevelsPerCoinWord = 5;
    private const int SmallestFullBoard = 4;
    private const int HardLevelExtraWords = 2;
    private const double FirstVocabulary = 0.5;
    private const double LevelsToFullVocabulary = 400;

    private static readonly Stage[] Stages =
    [
        new(LastLevel: 2, MinLetters: 3, MaxLetters: 3, MinWords: 2, MaxWords: 2),
        new(LastLevel: 4, MinLetters: 3, MaxLetters: 3, MinWords: 2, MaxWords: 3),
        new(LastLevel: 10, MinLetters: 4, MaxLetters: 4, MinWords: 3, MaxWords: 3),
        new(LastLevel: 20, MinLetters: 4, MaxLetters: 4, MinWords: 3, MaxWords: 4),
        new(LastLevel: 40, MinLetters: 5, MaxLetters: 5, MinWords: 4, MaxWords: 5),
        new(LastLevel: 60, MinLetters: 5, MaxLetters: 5, MinWords: 4, MaxWords: 6, Variety: 1),
        new(LastLevel: 140, MinLetters: 5, MaxLetters: 6, MinWords: 5, MaxWords: 7, Variety: 2),
        new(LastLevel: 260, MinLetters: 5, MaxLetters: 6, MinWords: 5, MaxWords: 8, Variety: 2),
        new(LastLevel: 420, MinLetters: 5, MaxLetters: 7, MinWords: 5, MaxWords: 9, Variety: 3),
        new(LastLevel: 700, MinLetters: 5, MaxLetters: 7, MinWords: 5, MaxWords: 10, Variety: 3),
        new(LastLevel: 1100, MinLetters: 5, MaxLetters: 7, MinWords: 5, MaxWords: 11, Variety: 4),
        new(LastLevel: int.MaxValue, MinLetters: 5, MaxLetters: 7, MinWords: 5, MaxWords: 12, Variety: 4),
    ];

    /// <summary>Daily puzzles open early in the game, so they stay middling all year.</summary>
    public static LevelBrief Daily { get; } =
        new(MinLetters: 5, MaxLetters: 7, MinWords: 7, MaxWords: 9, Vocabulary: 0.9) { FewestWords = 6 };

    /// <param name="previousWords">The number of words on the board of the level before.</param>
    public static LevelBrief For(int level, int previousWords, LanguageRules rules, Random random)
    {
        var stage = Stages.First(stage => level <= stage.LastLevel);
        var vocabulary = FirstVocabulary + (1 - FirstVocabulary) * level / LevelsToFullVocabulary;
        var brief = new LevelBrief(stage.MinLetters, stage.MaxLetters, stage.MinWords, stage.MaxWords, vocabulary)
        {
            FewestWords = Math.Min(stage.MinWords, SmallestFullBoard),
            AllowsRepeatedLetters = level > LastGuidedLevel,
            KeepsWordGap = level > LastLevelWithoutWordGap,
            HasCoinWord = IsCoinLevel(level),
            Opener = rules.Openers.ElementAtOrDefault(level - 1),
        };

        if (HardLevelsController.IsHardLevel(level))
        {
            return brief with
            {
                MinLetters = stage.MaxLetters,
                MinWords = stage.MaxWords + 1,
                MaxWords = stage.MaxWords + HardLevelExtraWords,
                FewestWords = stage.MaxWords,
            };
        }

        // Boards vary in size from one level to the next, and those on either side of a hard level are breathers.
        var most = stage.MaxWords - random.Next(stage.Variety + 1);
        if (HardLevelsController.IsHardLevel(level + 1))
            most = Math.Min(most, stage.MaxWords - 1);
        if (HardLevelsController.IsHardLevel(level - 1))
            most = Math.Min(most, previousWords - 1);
        return brief with { MinWords = Math.Min(brief.MinWords, most), MaxWords = most };
    }

    // One level in every five, at a place among them that shifts so that the coins do not come like clockwork.
    private static bool IsCoinLevel(int level)
    {
        var (group, place) = Math.DivRem(level - FirstCoinLevel, LevelsPerCoinWord);
        return level >= FirstCoinLevel && place == group * group % 7 % 4;
    }

    /// <summary>The limits of the levels up to one level number.</summary>
    /// <param name="Variety">How far a level's own limit may lie below <paramref name="MaxWords"/>.</param>
    private sealed record Stage(
        int LastLevel,
        int MinLetters,
        int MaxLetters,
        int MinWords,
        int MaxWords,
        int Variety = 0
    );
}
