namespace Quillery.Levels;

/// <summary>Whether a level is played as the daily puzzle or as part of a pack.</summary>
internal enum LevelMode
{
    Daily = 0,
    Default = 1,
}

/// <summary>The level in play, with its place in the catalogue and the player's progress in it.</summary>
internal sealed record ActiveLevel(
    LevelMode Mode,
    PackInfo PackInfo,
    CategoryInfo CategoryInfo,
    LevelData LevelData,
    LevelSaveData LevelSaveData
)
{
    /// <summary>The board words not found yet, in the level's order.</summary>
    public IEnumerable<WordData> WordsLeft =>
        LevelData.Words.Where(word => !LevelSaveData.FoundWords.Contains(word.Word));
}
