using System.Text.RegularExpressions;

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

/// <summary>How challenge states are named in the log.</summary>
internal static partial class ChallengeStateNames
{
    /// <summary>The state's name as the log spells it, IN_PROGRESS for <see cref="ChallengeState.InProgress"/>.</summary>
    public static string LogName(this ChallengeState state) =>
        WordStart().Replace(state.ToString(), "_$1").ToUpperInvariant();

    [GeneratedRegex("(?<=[a-z])([A-Z])")]
    private static partial Regex WordStart();
}
