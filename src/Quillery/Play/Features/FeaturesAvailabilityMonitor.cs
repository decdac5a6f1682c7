/*
 * Keeps the registered features and tells observers when one is added and when one opens or
 * closes. Features come in through one Process overload; the other takes the last completed level
 * from the game controller, works out each feature's availability and compares it with the stored
 * one. Observers are told only through the stage interfaces that they implement.
 */
using Quillery.Play.Steps;

namespace Quillery.Play.Features;

/// <summary>Knows the features that open at a level, and reports each change once, as a level is completed.</summary>
internal sealed class FeaturesAvailabilityMonitor
    : IFeaturesAvailabilityStatusSubscriber,
        IGameStepObserver,
        IPostLevelCompleteStep,
        IFeaturePostInitStage
{
    private readonly List<FeatureAvailabilityStatus> _features = [];
    private readonly ObserverRegistry _observers = new();

    public void Observe(IFeaturesAvailabilityStatusObserver observer) => _observers.Add(observer);

    public void Forget(IFeaturesAvailabilityStatusObserver observer) => _observers.Remove(observer);

    public FeatureAvailabilityStatus? GetFeatureAvailableStatus(string featureId) =>
        _features.Find(feature => feature.GetId() == featureId);

    /// <summary>Registers a feature.</summary>
    public void Process(FeatureAvailabilityStatus availabilityStatus)
    {
        if (_features.Contains(availabilityStatus))
            throw new InvalidOperationException("Error, feature was already added!");

        _features.Add(availabilityStatus);
        foreach (var observer in _observers.Of<IFeaturePostInitStage>())
            observer.Process(availabilityStatus);
    }

    public void Process(GameController gameController)
    {
        // An observer must not register a feature during this pass, since adding to the list while
        // it is enumerated throws.
        foreach (var feature in _features)
        {
            // With levels 5 to 20 this is true from 4 completed to 20 completed, and false again
            // at 21.
            var isAvailable = feature.IsAvailable(gameController.LastCompletedLevelNumber);
            if (isAvailable == feature.GetCurrentAvailabilityStatus())
                continue;

            foreach (var observer in _observers.Of<IFeatureAvailabilityChangeStage>())
                observer.Process(feature.GetId(), isAvailable);
            feature.SetAvailabilityStatus(isAvailable);
        }
    }
}
