namespace Quillery.Challenges;

/// <summary>Where a challenge is in its life. It is never saved, but worked out again from the start date.</summary>
internal enum ChallengeState
{
    None,
    Initialized,

    /// <summary>Running, but not yet introduced to the player.</summary>
    ReadyToShowPreview,
    InProgress,

    /// <summary>Over, and kept for its results.</summary>
    TimeExpired,

    /// <summary>About to be removed.</summary>
    Finished,
}
