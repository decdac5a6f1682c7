using Quorvane.Networking.Interactors;

namespace Quillery.DailyChallenge.Networking;

/// <summary>A day's challenge. Its times are on the Eastern wall clock.</summary>
internal interface IDailyChallengeVO
{
    string? TimezoneBase { get; }

    string? ChallengeId { get; }

    DateTime ChallengeDate { get; }

    DateTime ChallengeStartTime { get; }

    DateTime ChallengeEndTime { get; }

    IReadOnlyList<string> Letters { get; }

    IReadOnlyList<string> Solutions { get; }

    int MinWordLength { get; }

    int MaxWordLength { get; }

    int TotalWords { get; }

    /// <summary>A point for each letter of each solution.</summary>
    int TotalScore { get; }

    string GetFormattedDate();
}

/// <inheritdoc cref="IDailyChallengeVO"/>
internal sealed class DailyChallengeVO : BaseVO, IDailyChallengeVO
{
    public string? TimezoneBase { get; init; }

    public string? ChallengeId { get; init; }

    public DateTime ChallengeDate => ChallengeStartTime.Date;

    public DateTime ChallengeStartTime { get; init; }

    public DateTime ChallengeEndTime { get; init; }

    public IReadOnlyList<string> Letters { get; init; } = [];

    public IReadOnlyList<string> Solutions { get; init; } = [];

    public int MinWordLength { get; init; } = DailyChallengeDTO.DefaultMinWordLength;

    public int MaxWordLength { get; init; } = DailyChallengeDTO.DefaultMaxWordLength;

    public int TotalWords => Solutions.Count;

    // A server can put null into an array of strings.
    public int TotalScore => Solutions.Sum(solution => solution?.Length ?? 0);

    public string GetFormattedDate() => ChallengeDate.ToString(DailyChallengeRequest.DateFormat);
}
