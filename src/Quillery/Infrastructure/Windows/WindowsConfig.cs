namespace Quillery.Infrastructure.Windows;

/// <summary>The feature windows.</summary>
internal enum WindowId
{
    None = 0,
    DailyGift = 3,
    BonusGift = 4,
    BonusGiftChance = 5,
    PiggyBank = 6,
    CheatPanel = 7,
    CardCollections = 9,
    CardCollection = 10,
    CardCollectionCard = 11,
    DailyTasksOverview = 12,
}

/// <summary>A window and the address of its template.</summary>
internal sealed record WindowConfig(WindowId WindowId, string PrefabReference);

/// <summary>Which template each window is made from.</summary>
internal sealed record WindowsConfig(List<WindowConfig> WindowConfigs)
{
    public const string Address = "Configs/Windows/WindowConfigs";
}
