/*
 * Holds one badge for each live challenge, keyed by challenge id, and shows them as a column.
 * AddChallengeBadge makes and wires a badge through the factory, and the update methods look it up
 * by id. The dictionary and the column's children have to stay in step, so whatever destroys a
 * badge also replaces or removes its entry.
 */
using Quillery.Challenges.WordRace.Badges;
using Quillery.Ui;
using Quillery.Utilities.Logging;

namespace Quillery.Challenges.Widget;

/// <summary>The main screen's column of live challenges.</summary>
internal sealed class ChallengesWidgetView : Column
{
    private const string NoBadge = "Challenge widget button not exist!";

    private readonly OrderedDictionary<string, MainScreenBadge> _badges = [];

    public ChallengesWidgetView() => Spacing = 56;

    public event Action<string>? BadgeClick;

    public void UpdateAllBadges(Func<string, ChallengeProgress?> getChallengeProgress)
    {
        // Badges whose challenge gives no progress keep what they last showed.
        foreach (var (id, badge) in _badges)
            if (getChallengeProgress(id) is { } progress)
                badge.UpdateProgress(progress);
    }

    public void AddChallengeBadge(string challengeId, ChallengeProgress progress, TimeSpan time)
    {
        // If the same id is created twice, the old badge is destroyed first, or it would stay in
        // the column with no entry leading to it.
        _badges.GetValueOrDefault(challengeId)?.Destroy();
        var badge = _badges[challengeId] = Add(ChallengeWidgetButtonFactory(challengeId));
        badge.Init(progress, time);
        // The event is read at the click, so handlers attached after the badge was made are called
        // as well.
        badge.SetOnClick(challengeId, id => BadgeClick?.Invoke(id));
        Print.Log($"Create badge: {challengeId}");
    }

    public void UpdateChallengeProgress(string challengeId, ChallengeProgress progress) =>
        ExpectBadge(challengeId)?.UpdateProgress(progress);

    public void UpdateChallengeTime(string challengeId, TimeSpan time) => ExpectBadge(challengeId)?.UpdateTime(time);

    public void RemoveChallengeBadge(string challengeId)
    {
        foreach (var (id, badge) in _badges)
        {
            Print.Log($"{id} {challengeId}");
            if (id != challengeId)
                continue;
            // The entry itself is removed after the loop, so the dictionary is not changed while
            // it is being enumerated. An id without a badge passes through both steps with no
            // effect.
            badge.Destroy();
            break;
        }
        _badges.Remove(challengeId);
    }

    /// <summary>Only the word race has results to stay for.</summary>
    public void TimeExpireHandler(string challengeId)
    {
        if (challengeId == ChallengeIndex.WordRaceChallenge)
            _badges.GetValueOrDefault(challengeId)?.SetupResultView();
        else
            RemoveChallengeBadge(challengeId);
    }

    /// <summary>
    /// Each kind of challenge needs an arm here. An unknown id throws before anything is added to
    /// the column or the dictionary.
    /// </summary>
    private static MainScreenBadge ChallengeWidgetButtonFactory(string challengeId) =>
        challengeId switch
        {
            ChallengeIndex.ChestChallenge => new MainScreenBadge("chest challenge", Sprites.ChestGold),
            ChallengeIndex.WordRaceChallenge => new MainScreenWordRaceChallengeButton(),
            _ => throw new ArgumentException(NoBadge),
        };

    /// <summary>
    /// Gives null after logging when the id has no badge, and callers then drop the update instead
    /// of throwing.
    /// </summary>
    private MainScreenBadge? ExpectBadge(string challengeId)
    {
        if (!_badges.TryGetValue(challengeId, out var badge))
            Log.Error(NoBadge);
        return badge;
    }
}
