using Quillery.Challenges.Actions;

namespace Quillery.Challenges.Bars;

/// <summary>A line of badges, one for each running challenge. A badge is made once, and parked while it is not needed.</summary>
/// <param name="pitch">The step from one badge to the next.</param>
/// <param name="subscribe">Registers a new badge that observes the challenges' actions itself.</param>
internal abstract class ChallengeBarView(Vec2 pitch, Action<IChallengeActionObserver> subscribe) : Node
{
    private readonly OrderedDictionary<string, ChallengeWidgetBadge> _active = [];
    private readonly Dictionary<string, ChallengeWidgetBadge> _parked = [];

    public event Action<string>? BadgeClick;

    public void AddChallengeBadge(string challengeId, ChallengeProgress progress, TimeSpan remainingTime)
    {
        RemoveChallengeBadge(challengeId);
        if ((_parked.Remove(challengeId, out var parked) ? parked : MakeBadge(challengeId)) is not { } badge)
            return;

        _active.Add(challengeId, badge);
        badge.Active = true;
        badge.Init(progress, remainingTime);
        LineUp();
        OnBadgeShown(badge, progress);
    }

    public virtual void UpdateChallengeProgress(string challengeId, ChallengeProgress progress) =>
        ExpectBadge(challengeId)?.UpdateProgress(progress);

    public void UpdateChallengeTime(string challengeId, TimeSpan time) => ExpectBadge(challengeId)?.UpdateTime(time);

    public void RemoveChallengeBadge(string challengeId)
    {
        if (!_active.Remove(challengeId, out var badge))
            return;
        _parked.Add(challengeId, badge);
        badge.Active = false;
    }

    /// <summary>Parks every badge.</summary>
    public void Reset() => _active.Keys.ToList().ForEach(RemoveChallengeBadge);

    /// <summary>Where each badge on show is, if the middle of the bar is at the given position.</summary>
    public Dictionary<string, Vec2> GetBadgePositions(Vec2 rootPosition) =>
        _active.Keys.ToDictionary(id => id, id => rootPosition + GetBadgePositionByChallengeId(id));

    public Vec2 GetBadgePositionByChallengeId(string challengeId) => PointOf(_active[challengeId]);

    /// <summary>A new badge with its size set; null for a challenge that this bar does not show.</summary>
    protected abstract ChallengeWidgetBadge? CreateBadge(string challengeId);

    protected virtual void OnBadgeShown(ChallengeWidgetBadge badge, ChallengeProgress progress) { }

    protected ChallengeWidgetBadge? FindBadge(string challengeId) => _active.GetValueOrDefault(challengeId);

    private ChallengeWidgetBadge? ExpectBadge(string challengeId)
    {
        var badge = FindBadge(challengeId);
        if (badge is null && _active.Count > 0)
            Log.Error("challenge widget button not exist!!!");
        return badge;
    }

    private ChallengeWidgetBadge? MakeBadge(string challengeId)
    {
        if (CreateBadge(challengeId) is not { } badge)
            return null;

        // Each badge has a seat of its own, so that it can be animated while the bar lines the seats up.
        Add(new Node().With(badge));
        badge.SetOnClick(challengeId, id => BadgeClick?.Invoke(id));
        if (badge is IChallengeActionObserver observer)
            subscribe(observer);
        return badge;
    }

    private void LineUp()
    {
        foreach (var (index, badge) in _active.Values.Index())
            badge.Parent!.Position = pitch * (index - (_active.Count - 1) / 2f);
    }
}
