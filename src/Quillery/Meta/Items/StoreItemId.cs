namespace Quillery.Meta.Items;

/// <summary>What a reward can give. Saves and configuration hold the numbers.</summary>
internal enum StoreItemId
{
    None = 0,
    Coins = 1,
    Hints = 3,
    Rockets = 4,
    Bullseye = 5,
    WeeklyPoints = 7,
}

/// <summary>One item of a reward.</summary>
internal sealed record RewardData(StoreItemId Type, int Amount);
