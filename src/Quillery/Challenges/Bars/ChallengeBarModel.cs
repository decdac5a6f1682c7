/*
 * Stands between the challenges system and a bar's view. It subscribes to the system's actions on
 * construction and passes them on as events, until Dispose ends the subscription. When its host
 * shows or hides, it raises an event for the challenges active in the agendas, and it turns a
 * badge click into a popup. It holds no challenge state of its own, but asks the system each time.
 */
using Quillery.Challenges.Actions;

namespace Quillery.Challenges.Bars;

/// <summary>Turns the challenges' actions into what a bar of badges must do.</summary>
internal sealed class ChallengeBarModel
    : IChallengeActionObserver,
        IChallengeStateChange,
        IChallengeProgressUpdate,
        IChallengeTimeUpdate,
        IDisposable
{
    private readonly Func<string, Task> _showPopup;
    private readonly ChallengesSystem _system;

    public ChallengeBarModel(Func<string, Task> showPopup, ChallengesSystem system)
    {
        (_showPopup, _system) = (showPopup, system);
        system.SubscribeOnChallengeActions(this);
    }

    public event Action<string, ChallengeProgress, TimeSpan>? AddChallengeBadge;

    public event Action<string, TimeSpan>? ChallengeTimeUpdate;

    public event Action<string, ChallengeProgress>? ChallengeProgressUpdate;

    public event Action<string>? ChallengeComplete;

    public event Action<string>? ChallengeTimeExpire;

    /// <summary>The bar's host is hiding; raised for each active challenge.</summary>
    public event Action<string>? ResetChallenges;

    public void Dispose() => _system.UnSubscribeOnChallengeActions(this);

    /// <summary>In a daily puzzle the bar stays empty.</summary>
    public void OnShow()
    {
        if (_system.IsPackLevelActive())
            AddChallengeBadges();
    }

    /// <summary>
    /// The ids come from the agendas, not from the badges on show, so some may have no badge. The
    /// view's RemoveChallengeBadge ignores those.
    /// </summary>
    public void OnHide() => _system.GetActiveChallengeIdsFromAgendas().ForEach(id => ResetChallenges?.Invoke(id));

    public void AddChallengeBadges()
    {
        var ids = _system.GetActiveChallengeIdsFromAgendas();
        Log.Info($"Active challenges: {string.Join(", ", ids)}");
        // An expired challenge gets no badge, nor does one whose progress is null. The progress
        // and time read here are only the badge's first values; the update events carry later
        // ones.
        foreach (var id in ids.Where(id => _system.GetChallengeState(id) != ChallengeState.TimeExpired))
            if (_system.GetChallengeProgress(id) is { } progress)
                AddChallengeBadge?.Invoke(id, progress, _system.GetChallengeRemainingTime(id));
    }

    public void BadgeClick(string challengeId)
    {
        // A challenge with no popup ignores the click. The popup's task is not awaited, so the
        // click does not wait for it to finish.
        if (ChallengePopups.Of(challengeId) is { } popupId)
            _showPopup(popupId).Forget();
    }

    /// <summary>Finalises the points, unless the reward popup is to do so when it closes.</summary>
    public void OnProgressBarAnimationComplete()
    {
        // Either test blocks the call by itself: rewards being shown now, or a challenge for which
        // a reward exists.
        if (!_system.IsShowingRewards && _system.GetChallengeIdsWhereRewardExist().Count == 0)
            _system.IncrementChallengesProgress();
    }

    void IChallengeStateChange.Process(string challengeId, ChallengeState from, ChallengeState to)
    {
        // Only these two target states raise an event, and any other change passes without one.
        if (to == ChallengeState.TimeExpired)
            ChallengeTimeExpire?.Invoke(challengeId);
        else if (to == ChallengeState.Finished)
            ChallengeComplete?.Invoke(challengeId);
    }

    void IChallengeProgressUpdate.Process(string challengeId, ChallengeProgress progress) =>
        ChallengeProgressUpdate?.Invoke(challengeId, progress);

    void IChallengeTimeUpdate.Process(string challengeId, TimeSpan time) =>
        ChallengeTimeUpdate?.Invoke(challengeId, time);
}
