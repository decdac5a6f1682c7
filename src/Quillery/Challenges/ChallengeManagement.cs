/*
 * Keeps the challenges that are live and joins them to the game steps and the action observers.
 * CreateChallenge wires one up before its warm-up, Update passes time on, and HandleStateChange
 * hears when one expires or finishes. A finished challenge is only queued at first: it leaves the
 * collection at the end of an Update pass, after which ChallengeRemove is raised. Lookups by an id
 * that is not live give a null or a neutral value instead of failing.
 */
using Quillery.Challenges.Actions;
using Quillery.Play.Steps;
using Quillery.Utilities.Logging;

namespace Quillery.Challenges;

/// <summary>The live challenges, in the order in which they were created.</summary>
/// <param name="construct">Builds the challenge of an id; null for an id of no known kind.</param>
internal sealed class ChallengeManagement(
    Func<string, Challenge?> construct,
    IGameStepSubscriber gameStepsSubscriber,
    ChallengeSystemActionsManager actions
)
{
    private readonly OrderedDictionary<string, Challenge> _challenges = [];
    /// <summary>
    /// Ids that have finished but are still in the collection, so Find and the id lists go on
    /// returning them until Update empties this queue.
    /// </summary>
    private readonly List<string> _challengesToRemove = [];

    /// <summary>An update pass has removed at least one challenge.</summary>
    public event Action? ChallengeRemove;

    public Challenge? Find(string challengeId) => _challenges.GetValueOrDefault(challengeId);

    /// <summary>The challenge is live at once, and the task ends when it has warmed up. A failure leaves nothing behind.</summary>
    public async Task<Challenge?> CreateChallenge(string challengeId)
    {
        Print.Log($"create: {challengeId}");
        if (_challenges.ContainsKey(challengeId))
            throw new InvalidOperationException($"The challenge {challengeId} is live already.");
        if (construct(challengeId) is not { } challenge)
        {
            Log.Warning($"Challenge {challengeId} not exist!");
            return null;
        }

        // Wired and added before the warm-up, so that state changes and saves that happen during
        // it already include the challenge. State changes made in its constructor came earlier and
        // are not heard here.
        gameStepsSubscriber.Observe(challenge);
        challenge.TimeUpdate += actions.Process;
        challenge.ProgressUpdate += actions.Process;
        challenge.StateChange += HandleStateChange;
        _challenges.Add(challengeId, challenge);
        try
        {
            await challenge.WarmUp();
            return challenge;
        }
        catch
        {
            // The exception goes on to the caller after the clean-up, because the saved string and
            // the agenda are not held here and have to be given up there.
            _challenges.Remove(challengeId);
            gameStepsSubscriber.Forget(challenge);
            challenge.Destroy();
            throw;
        }
    }

    public void Update()
    {
        ForEachChallenge(static challenge => challenge.Update());
        if (_challengesToRemove.Count == 0)
            return;

        foreach (var id in _challengesToRemove)
            _challenges.Remove(id);
        _challengesToRemove.Clear();
        // Raised once however many have left, and after the removal, so that a listener no longer
        // finds them.
        ChallengeRemove?.Invoke();
    }

    public void IncrementChallengesProgress() =>
        ForEachChallenge(static challenge =>
        {
            // A challenge that has expired stays live for its results, but its points no longer
            // move.
            if (!challenge.IsOver)
                challenge.IncrementProgress();
        });

    /// <summary>
    /// Goes by index so that an action may add a challenge during the pass, which would make an
    /// enumerator throw. An action must not remove one: with index 0 gone, the second would move
    /// into its place and be skipped. Hence the removal queue.
    /// </summary>
    public void ForEachChallenge(Action<Challenge> action)
    {
        for (var i = 0; i < _challenges.Count; i++)
            action(_challenges.GetAt(i).Value);
    }

    /// <summary>
    /// A finished challenge that awaits removal is left out; otherwise a save made in between would
    /// bring it back at the next start.
    /// </summary>
    public Dictionary<string, string> GetSaveData() =>
        _challenges
            .Values.Where(challenge => !_challengesToRemove.Contains(challenge.Id))
            .ToDictionary(challenge => challenge.Id, challenge => challenge.GetSaveData());

    public ChallengeProgress? GetChallengeProgress(string challengeId) => Find(challengeId)?.GetProgress();

    public ChallengeState GetChallengeState(string challengeId) => Find(challengeId)?.State ?? ChallengeState.None;

    /// <summary>
    /// The default is the largest span, so that a challenge that is not live does not look as if it
    /// were about to expire.
    /// </summary>
    public TimeSpan GetChallengeRemainingTime(string challengeId) =>
        Find(challengeId)?.GetRemainingTime() ?? TimeSpan.MaxValue;

    public DateTime GetChallengeFinishDate(string challengeId) => Find(challengeId)?.GetFinishDate() ?? Clock.Now;

    public List<string> GetChallengesByState(ChallengeState state) => IdsWhere(challenge => challenge.State == state);

    public List<string> GetChallengesWithUnreleasedReward()
    {
        Log.Info($"GetChallengesWithUnreleasedReward: {_challenges.Count}");
        ForEachChallenge(static it => Log.Info($"Challenge: {it.Id} HasUnreleasedReward: {it.HasUnreleasedReward}"));
        return IdsWhere(challenge => challenge.HasUnreleasedReward);
    }

    public List<string> GetChallengesWithRewardForTournamentWon() =>
        IdsWhere(challenge => challenge.HasRewardForTournamentWon());

    private List<string> IdsWhere(Func<Challenge, bool> isWanted) =>
        [.. _challenges.Values.Where(isWanted).Select(challenge => challenge.Id)];

    private void HandleStateChange(string challengeId, ChallengeState from, ChallengeState to)
    {
        Print.Log($"{challengeId}  {from.LogName()}  {to.LogName()}");
        // Game steps stop at expiry, although the challenge itself stays. One that expires and
        // finishes later comes through here twice, so Forget is called for it again.
        if (to is ChallengeState.TimeExpired or ChallengeState.Finished)
            gameStepsSubscriber.Forget(Find(challengeId));
        // Queued before the observers hear of it, so that no save holds a challenge whose agenda has let it go.
        if (to == ChallengeState.Finished)
            _challengesToRemove.Add(challengeId);
        actions.Process(challengeId, from, to);
    }
}
