namespace Quillery.Levels;

/// <summary>What the map and the level list read of the player's way through the packs.</summary>
internal interface ILevelProgress
{
    /// <summary>The packs of the current language, which a change of language replaces.</summary>
    IReadOnlyList<PackInfo> PackInfos { get; }

    int LastCompletedLevelNumber { get; }

    bool IsLevelCompleted(LevelData level);

    bool IsLevelLocked(LevelData level);

    bool IsCategoryLocked(CategoryInfo category);

    int GetAmountCompletedLevelsInCategory(CategoryInfo category);

    (int First, int Last) GetPackLevelsRange(PackInfo pack);
}
