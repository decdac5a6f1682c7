namespace Quillery.Ads.Controllers;

/// <summary>Each placement's id with the mediation service, and how early and how often its ad may appear.</summary>
/// <param name="MinFullscreenAdInterval">Seconds between any two full-screen ads.</param>
/// <param name="Placements">Lookups take the first match.</param>
internal sealed record PlacementsConfig(float MinFullscreenAdInterval, PlacementConfig[] Placements);

/// <summary>One placement. Times are in seconds of play, and a full-screen placement ignores its own interval.</summary>
internal sealed record PlacementConfig(
    int ClientId,
    string PlacementId,
    bool Enabled,
    bool IsFullscreenAd,
    float Interval,
    float TimeInAppSinceFirstStart,
    int MinCompleteLevel
);
