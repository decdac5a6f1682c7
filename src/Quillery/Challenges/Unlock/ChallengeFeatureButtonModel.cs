/*
 * Works out whether challenges are open from the player's last completed level, and raises one
 * event whenever the monitor calls either of its stages. The constructor registers the model as an
 * observer, so Destroy is needed to end that.
 */
using Quillery.Play;
using Quillery.Play.Features;

namespace Quillery.Challenges.Unlock;

/// <summary>Knows whether the player has come far enough for challenges.</summary>
internal sealed class ChallengeFeatureButtonModel
    : IFeaturesAvailabilityStatusObserver,
        IFeaturePostInitStage,
        IFeatureAvailabilityChangeStage
{
    private readonly FeaturesAvailabilityMonitor _monitor;

    public ChallengeFeatureButtonModel(FeaturesAvailabilityMonitor monitor) => (_monitor = monitor).Observe(this);

    public event Action? ChallengeButtonVisibilityUpdate;

    /// <summary>
    /// Worked out afresh on each call. The event carries no value, so listeners ask here again.
    /// </summary>
    public bool IsChallengesAvailable() =>
        _monitor
            .GetFeatureAvailableStatus(FeaturesIndex.Challenges)!
            .IsAvailable(GameController.Instance.LastCompletedLevelNumber);

    public void Destroy() => _monitor.Forget(this);

    void IFeaturePostInitStage.Process(FeatureAvailabilityStatus availabilityStatus) =>
        ChallengeButtonVisibilityUpdate?.Invoke();

    /// <summary>
    /// The feature id is not compared, so a change reported for another feature also makes
    /// listeners look again.
    /// </summary>
    void IFeatureAvailabilityChangeStage.Process(string featureId, bool isAvailable) =>
        ChallengeButtonVisibilityUpdate?.Invoke();
}
