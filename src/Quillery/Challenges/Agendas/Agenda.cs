using Newtonsoft.Json;
using Quillery.Analytics.Observers;

namespace Quillery.Challenges.Agendas;

/// <summary>A rotation of challenges, of which one runs at a time, with a pause after each.</summary>
internal sealed class Agenda(string id, AgendaPolicy policy, AgendaSaveData? saved)
{
    public string Id => id;

    public string? ActiveChallengeId { get; private set; } =
        saved?.ActiveChallengeId is { } active && policy.ChallengeIds.Contains(active) ? active : null;

    public string? LastCompletedChallengeId { get; private set; } = saved?.LastCompletedChallengeId;

    /// <summary>Local time; the minimum date until a challenge has finished.</summary>
    public DateTime LastCompletedChallengeDate { get; private set; } =
        saved?.LastCompletedChallengeDate is { Year: > 1 } date ? Clock.ToLocal(date) : DateTime.MinValue;

    public int GetIntervalBetweenChallenges() => policy.Interval;

    public IReadOnlyList<string> GetOrderedChallengeIds() => policy.ChallengeIds;

    public bool HasChallenge(string challengeId) => policy.ChallengeIds.Contains(challengeId);

    /// <summary>Whether it is idle and its pause is over.</summary>
    public bool IsDue(DateTime now) =>
        ActiveChallengeId is null && (now - LastCompletedChallengeDate).Days >= GetIntervalBetweenChallenges();

    /// <summary>The rotation, from the challenge after the last completed one. Empty if the policy has dropped that one.</summary>
    public IReadOnlyList<string> GetChallengeIdsSequence()
    {
        var ids = policy.ChallengeIds;
        if (LastCompletedChallengeId is not { } last)
            return ids;

        var next = ids.IndexOf(last) + 1;
        return HasChallenge(last) ? [.. ids[next..], .. ids[..next]] : [];
    }

    public void Activate(string challengeId) => ActiveChallengeId = challengeId;

    /// <summary>Counts the active challenge as completed, which starts the pause.</summary>
    public void Deactivate(DateTime finishDateTime)
    {
        (LastCompletedChallengeId, LastCompletedChallengeDate) = (ActiveChallengeId, finishDateTime);
        Release();
    }

    /// <summary>Becomes idle without counting a completion.</summary>
    public void Release() => ActiveChallengeId = null;

    public AgendaSaveData GetSaveData() =>
        new(
            ActiveChallengeId,
            LastCompletedChallengeId,
            LastCompletedChallengeDate.Year > 1 ? Clock.ToUtc(LastCompletedChallengeDate) : DateTime.MinValue
        );
}

/// <summary>An agenda's shipped rules.</summary>
internal sealed record AgendaPolicy
{
    /// <summary>The least number of whole days between one challenge's finish and the next one's start.</summary>
    public int Interval { get; init; }

    public List<string> ChallengeIds { get; init; } = [];
}

/// <summary>An agenda as it is saved. Its date is universal time.</summary>
internal sealed record AgendaSaveData(
    [property: JsonProperty("activeChallengeId")] string? ActiveChallengeId,
    [property: JsonProperty("lastCompletedChallengeId")] string? LastCompletedChallengeId,
    [property: JsonProperty("lastCompletedChallengeDate"), JsonConverter(typeof(LocalDateConverter))]
        DateTime LastCompletedChallengeDate
);
