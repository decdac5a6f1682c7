namespace Quillery.Challenges;

/// <summary>A snapshot of a challenge's points.</summary>
/// <param name="LevelPoints">The points that the player has been shown after a level, and that count for good.</param>
/// <param name="LevelPointsCapacity">The threshold of the stage that those are working towards.</param>
/// <param name="UnFinalizedLevelPoints">The points earned since.</param>
internal abstract record ChallengeProgress(int LevelPoints, int LevelPointsCapacity, int UnFinalizedLevelPoints)
{
    public int EarnedPoints => LevelPoints + UnFinalizedLevelPoints;

    /// <summary>How much of the current stage's threshold the points make, from 0 to 1.</summary>
    public float ShareOf(int points) => points >= LevelPointsCapacity ? 1 : (float)points / LevelPointsCapacity;
}

/// <summary>Turns the points earned since the last call into points that count for good.</summary>
internal interface IIncrementProgress
{
    void IncrementProgress();
}
