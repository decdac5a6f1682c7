namespace Quillery.DailyPuzzle.Collection;

/// <summary>How far a picture is.</summary>
internal enum DailyPuzzleTileState
{
    Explored = 0,
    Unexplored = 1,
    InProgress = 2,
}

/// <summary>A picture as it stood before the latest stars, and how many of those it gains.</summary>
internal sealed record TileViewData(
    DailyPuzzleConfig.Item Item,
    DailyPuzzleTileState State,
    int RewardAmount,
    int ScoresAmountToOpenTile,
    int CurrentScoresAmount,
    int ScoresAmountChange
);

/// <summary>What the month's screen shows.</summary>
/// <param name="Month">Null if the configuration lacks it.</param>
internal sealed record DailyPuzzlePanelData(
    DailyPuzzleConfig.Month? Month,
    List<TileViewData> TilesDatas,
    bool IsCompletedToday
);
