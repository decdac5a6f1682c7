namespace Quillery.Infrastructure.Loading;

/// <summary>The labels by which a feature's assets are warmed up and released together.</summary>
internal static class AssetLabels
{
    public const string CardCollectionGeneral = "card_collection_general";
    public const string BonusGift = "bonus_gift";
    public const string DailyGift = "daily_gift";
    public const string PiggyBank = "piggy_bank";
    public const string Cheats = "cheats";
    public const string DailyTask = "daily_tasks";
}
