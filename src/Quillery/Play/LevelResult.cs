using Quillery.Levels;

namespace Quillery.Play;

/// <summary>What a completed level has paid: the one argument of the popup "level_complete". A repeat pays nothing.</summary>
internal sealed record LevelResult(ActiveLevel Level)
{
    /// <summary>The points held before this level's were added.</summary>
    public int CurrentIntelligencePoints { get; init; }

    public int AwardedIntelligencePoints { get; init; }

    /// <summary>Also true for a repeated level of a category that was completed earlier.</summary>
    public bool IsCategoryCompleted { get; init; }

    /// <summary>The category's prize, if it was paid now. The coin counter holds it back until the gift is opened.</summary>
    public int CoinsAwarded { get; init; }

    public bool HasActiveChallenges { get; init; }

    /// <summary>A challenge's chest is waiting to be claimed.</summary>
    public bool HasChallengesWhereRewardExist { get; init; }
}
