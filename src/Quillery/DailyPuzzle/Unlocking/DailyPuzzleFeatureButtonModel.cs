/*
 * Passes on news that one feature has opened. The constructor keeps two checks supplied by the
 * caller and subscribes to the monitor; a report then arrives in Process, and the event prompts
 * its listener to run both checks again.
 */
using Quillery.Play.Features;

namespace Quillery.DailyPuzzle.Unlocking;

/// <summary>Knows whether the daily puzzle is switched on and open, and tells when it opens.</summary>
internal sealed class DailyPuzzleFeatureButtonModel
    : IFeaturesAvailabilityStatusObserver,
        IFeatureAvailabilityChangeStage
{
    public DailyPuzzleFeatureButtonModel(
        IFeaturesAvailabilityStatusSubscriber featuresMonitor,
        Func<bool> isAvailable,
        Func<bool> isEnabled
    )
    {
        (IsAvailable, IsEnabled) = (isAvailable, isEnabled);
        featuresMonitor.Observe(this);
    }

    public event Action? DailyPuzzleButtonVisibilityUpdate;

    public Func<bool> IsAvailable { get; }

    public Func<bool> IsEnabled { get; }

    public void Process(string featureId, bool isAvailable)
    {
        // Reports on other features, or of this one becoming unavailable, raise nothing.
        if (featureId == FeaturesIndex.DailyPuzzle && isAvailable)
            DailyPuzzleButtonVisibilityUpdate?.Invoke();
    }
}
