using Quillery.Levels;

namespace Quillery.Play;

// What menus and other features ask about the player's progress.
internal sealed partial class GameController
{
    public bool IsGameScreenOpen() => _screens.CurrentScreenId == Consts.Screens.Game;

    public LevelSaveData? GetLevelSaveData(string levelId) => _levelSaveData.GetValueOrDefault(levelId);

    /// <summary>How many levels are started and not completed.</summary>
    public int GetLevelsSaveDataCount() => _levelSaveData.Count;

    /// <summary>The words found that are not on the board, in the order found; the current level's by default.</summary>
    public List<string> GetExtraWordsList(ActiveLevel? level = null) =>
        (level ?? CurrentActiveLevel) is { } played
            ? played.LevelSaveData.FoundWords.FindAll(word => played.LevelData.GetLevelWordData(word) is null)
            : [];

    public bool IsLastWordLeft() => CurrentActiveLevel?.WordsLeft.Count() == 1;

    public string GetLettersByCurrentLevel() => CurrentActiveLevel?.LevelData.Letters ?? "";

    /// <summary>Counts this many levels as completed. The caller saves.</summary>
    public void SetLevelFromCheat(int newLevel) => LastCompletedLevelNumber = newLevel;

    public bool IsLevelCompleted(LevelData level) => LastCompletedLevelNumber >= level.GameLevelNumber;

    public bool IsLevelLocked(LevelData level) => LastCompletedLevelNumber + 1 < level.GameLevelNumber;

    public bool IsCategoryLocked(CategoryInfo category) =>
        category.LevelDatas is [var first, ..] && IsLevelLocked(first);

    public bool IsCategoryCompleted(CategoryInfo category) =>
        category.LevelDatas is [.., var last] && IsLevelCompleted(last);

    public int GetAmountCompletedLevelsInCategory(CategoryInfo category) => category.LevelDatas.Count(IsLevelCompleted);

    /// <summary>The number of the category's first level that has saved progress, else 0.</summary>
    public int GetLevelNumberInProgressWhenExist(CategoryInfo category) =>
        category.LevelDatas.Find(level => _levelSaveData.ContainsKey(level.Id))?.GameLevelNumber ?? 0;

    /// <summary>Whether the player has finished the game.</summary>
    public bool IsLastLevelInGameCompleted() => LastCompletedLevelNumber >= PackManager.GetLastLevelNumber() - 1;

    /// <summary>The last category for a number beyond the last level.</summary>
    public CategoryInfo GetCategoryInfoByGlobalLevelNumber(int levelNumber)
    {
        PackManager.GetDataInfosByLevelNumber(levelNumber, out _, out var category, out _);
        return category;
    }

    public (int First, int Last) GetPackLevelsRange(PackInfo pack) => PackManager.GetPackLevelsRange(pack);

    IReadOnlyList<PackInfo> ILevelProgress.PackInfos => PackManager.PackInfos;

    public int GetFeatureUnlockLevel(string featureId) =>
        _featuresAvailabilityMonitor.GetFeatureAvailableStatus(featureId)?.GetMinLevel()
        ?? throw new KeyNotFoundException($"There is no feature \"{featureId}\".");
}
