namespace Quillery.Play.Features;

/// <summary>Marks something that follows features through one or both of the stage interfaces.</summary>
internal interface IFeaturesAvailabilityStatusObserver;

/// <summary>Where a feature's views learn that it has opened.</summary>
internal interface IFeaturesAvailabilityStatusSubscriber
{
    /// <summary>Features registered earlier are not reported again; look those up.</summary>
    void Observe(IFeaturesAvailabilityStatusObserver observer);

    void Forget(IFeaturesAvailabilityStatusObserver observer);
}

/// <summary>A feature was registered.</summary>
internal interface IFeaturePostInitStage
{
    void Process(FeatureAvailabilityStatus availabilityStatus);
}

/// <summary>A feature has opened or closed. Its status still holds the earlier availability.</summary>
internal interface IFeatureAvailabilityChangeStage
{
    void Process(string featureId, bool isAvailable);
}
