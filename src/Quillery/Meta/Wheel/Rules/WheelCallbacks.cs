namespace Quillery.Meta.Wheel.Rules;

/// <summary>Grants a prize and calls back when it is done.</summary>
/// <param name="screenPosition">Where the prize appears, in fractions of the canvas.</param>
internal delegate void ClaimReward(string rewardId, int amount, Vec2 screenPosition, Action onComplete);

/// <summary>All that the wheel's rules know of the game around them.</summary>
/// <param name="WatchAd">Shows a video and reports whether it was watched.</param>
internal sealed record WheelCallbacks(
    Func<int> GetSpinCurrency,
    Action<int> SetSpinCurrency,
    Func<bool> GetIsAdReady,
    Action<Action<bool>> WatchAd,
    ClaimReward ClaimReward
);
