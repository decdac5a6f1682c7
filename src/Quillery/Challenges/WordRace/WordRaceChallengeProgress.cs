namespace Quillery.Challenges.WordRace;

/// <summary>The word race's points, which are medals. Above the top threshold the capacity is 0.</summary>
/// <param name="PlayerPosition">The player's rank by finalised medals; 0 is the lead.</param>
internal sealed record WordRaceChallengeProgress(
    int LevelPoints,
    int LevelPointsCapacity,
    int UnFinalizedLevelPoints,
    int PlayerPosition
) : ChallengeProgress(LevelPoints, LevelPointsCapacity, UnFinalizedLevelPoints)
{
    public bool HasChestAhead => LevelPoints < LevelPointsCapacity;
}

/// <summary>One racer: the player, or a rival.</summary>
internal sealed record WordRacePlayerData(string PlayerId, string PlayerName, string AvatarId, int Points)
{
    public const string OwnId = "player";

    /// <summary>The name that the player races under until they choose one.</summary>
    public const string DefaultPlayerName = "Player";

    public bool IsPlayer => PlayerId == OwnId;

    /// <summary>The name as it is shown: the player's default one in the player's language.</summary>
    public Phrase ShownName => IsPlayer && PlayerName == DefaultPlayerName ? Localized("WordRace_Player") : PlayerName;
}

/// <summary>A chest on the race's bar, or the winner's prize.</summary>
internal sealed record WordRaceStageRewardData(
    string Id,
    IReadOnlyDictionary<string, int> Rewards,
    string ChestSpriteId = "",
    int RequiredPoints = 0,
    bool IsRewardCollected = false
);
