namespace Quillery.Play.Features;

/// <summary>The ids of the features that open at a level.</summary>
internal static class FeaturesIndex
{
    public const string Wheel = "wheel";
    public const string DailyPuzzle = "butterfly_spawner";
    public const string Challenges = "challenges";
}

/// <summary>The levels between which a feature is open, and whether it was when last checked.</summary>
internal sealed class FeatureAvailabilityStatus(
    bool enabled,
    string featureId,
    int minLevel,
    int maxLevel,
    bool isAvailable
)
{
    private bool _currentAvailabilityStatus = isAvailable;

    public FeatureAvailabilityStatus(string featureId, int minLevel, int maxLevel, bool isAvailable)
        : this(enabled: true, featureId, minLevel, maxLevel, isAvailable) { }

    public string GetId() => featureId;

    public int GetMinLevel() => minLevel;

    /// <summary>False for a feature that is switched off. Its availability is followed all the same.</summary>
    public bool IsEnabled() => enabled;

    public bool GetCurrentAvailabilityStatus() => _currentAvailabilityStatus;

    public void SetAvailabilityStatus(bool isAvailable) => _currentAvailabilityStatus = isAvailable;

    /// <summary>A feature opens when the next level to play is its minimum.</summary>
    public bool IsAvailable(int lastCompletedLevel) =>
        lastCompletedLevel >= minLevel - 1 && lastCompletedLevel <= maxLevel;
}
