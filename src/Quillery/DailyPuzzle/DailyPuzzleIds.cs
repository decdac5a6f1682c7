namespace Quillery.DailyPuzzle;

/// <summary>The ids of the daily puzzle's popups.</summary>
internal static class DailyPuzzleIds
{
    public const string UnlockPopup = "daily_puzzle_unlock_panel";
    public const string CollectionPopup = "daily_puzzle_collection_popup";
    public const string DoneTodayPopup = "message_popup";
}
