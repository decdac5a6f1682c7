/*
 * Joins two sources of change, the feature monitor and the static spin-coin counter, into two
 * events without data. Listeners then read the current values back through the properties and
 * methods. Destroy must be called at the end, because the static counter's event would otherwise
 * keep this object alive.
 */
using Quillery.Play;
using Quillery.Play.Counters;
using Quillery.Play.Features;

namespace Quillery.Meta.Wheel.Widgets;

/// <summary>Whether the fortune wheel is open to the player, and how many spins they can pay for.</summary>
internal sealed class WheelButtonWidgetModel
    : IFeaturesAvailabilityStatusObserver,
        IFeaturePostInitStage,
        IFeatureAvailabilityChangeStage
{
    private readonly FeaturesAvailabilityMonitor _features;

    public WheelButtonWidgetModel(FeaturesAvailabilityMonitor features)
    {
        _features = features;
        features.Observe(this);
        WheelSpinCoins.ValueChange += OnSpinCoinsChanged;
    }

    public event Action? WheelVisibilityUpdate;

    public event Action? SpinCoinsValueChange;

    public int SpinCoins => WheelSpinCoins.Value;

    public bool IsWheelAvailable() =>
        _features.GetFeatureAvailableStatus(FeaturesIndex.Wheel) is { } status
        && status.IsAvailable(GameController.Instance.LastCompletedLevelNumber);

    /// <summary>
    /// Whole spins only: 25 coins at a cost of 10 give 2. A cost of zero or less gives 0, which
    /// also avoids dividing by zero.
    /// </summary>
    public int GetAvailableSpins() => WheelUtils.Config.SpinCost is > 0 and var cost ? SpinCoins / cost : 0;

    public void Process(FeatureAvailabilityStatus availabilityStatus) => WheelVisibilityUpdate?.Invoke();

    public void Process(string featureId, bool isAvailable) => WheelVisibilityUpdate?.Invoke();

    public void Destroy() => WheelSpinCoins.ValueChange -= OnSpinCoinsChanged;

    private void OnSpinCoinsChanged(int coins) => SpinCoinsValueChange?.Invoke();
}
