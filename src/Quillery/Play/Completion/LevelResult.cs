using Quillery.Levels;

namespace Quillery.Play.Completion;

/// <summary>What a completed level has brought. All of it is already the player's.</summary>
/// <param name="CoinsAwarded">The category's prize, which took the coins from the one amount to the other.</param>
internal sealed record LevelResult(
    ActiveLevel Level,
    int CurrentIntelligencePoints,
    int AwardedIntelligencePoints,
    bool IsCategoryCompleted = false,
    int CoinsAwarded = 0,
    int CoinsFromAmount = 0,
    int CoinsToAmount = 0
)
{
    public static LevelResult Read(IReadOnlyDictionary<string, object> values) =>
        new(
            (ActiveLevel)values["level"],
            (int)values["currentIntelligencePoints"],
            (int)values["awardedIntelligencePoints"],
            (bool)values["isCategoryCompleted"],
            (int)values["coinsAwarded"],
            (int)values["coinsFromAmount"],
            (int)values["coinsToAmount"]
        );
}
