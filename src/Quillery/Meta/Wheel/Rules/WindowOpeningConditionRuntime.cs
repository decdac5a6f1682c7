namespace Quillery.Meta.Wheel.Rules;

/// <summary>Opens the wheel by itself, once, when a screen has been opened so many times.</summary>
internal sealed class WindowOpeningConditionRuntime(string screenId, int timesOpenedGoal, bool checkIfAdReady)
{
    private int _timesOpenedCurrently;

    public string ScreenId { get; } = screenId;

    public bool IsActive { get; set; } = true;

    public void CountOpening() => _timesOpenedCurrently++;

    public bool IsMet(bool isAdReady) =>
        IsActive && _timesOpenedCurrently == timesOpenedGoal && (isAdReady || !checkIfAdReady);
}
