namespace Quillery.Meta.Wheel.Rules;

/// <summary>The fortune wheel's prizes and layouts.</summary>
internal sealed record WheelSpinConfig
{
    /// <summary>What the wheel's button counts spins by.</summary>
    public int SpinCost { get; init; }

    public List<RewardItemConfig> Rewards { get; init; } = [];

    /// <summary>The first one is used.</summary>
    public List<PremadeWheelConfig> PremadeWheels { get; init; } = [];

    /// <exception cref="KeyNotFoundException">No reward has the id, or its table has no amount there.</exception>
    public int GetRewardValue(string rewardId, int tierIndex, int rewardIndex) =>
        Rewards.Find(reward => reward.Id == rewardId)?.GetValueSafe(tierIndex, rewardIndex)
            is int value
                and not int.MinValue
            ? value
            : throw new KeyNotFoundException($"failed to fin reward {rewardId}:{tierIndex}:{rewardIndex}");
}

/// <summary>The amounts in which one currency can be won.</summary>
internal sealed record RewardItemConfig(string Id, RewardItemConfig.Tier[] Tiers)
{
    /// <summary>An index out of range reads the nearest entry.</summary>
    public int GetValueSafe(int tierIndex, int rewardIndex) => Nearest(Nearest(Tiers, tierIndex).Values, rewardIndex);

    private static T Nearest<T>(T[] items, int index) => items[Math.Clamp(index, 0, items.Length - 1)];

    /// <summary>The sector values of one tier of the wheel.</summary>
    public sealed record Tier(int[] Values);
}

/// <summary>A wheel's sectors, clockwise from the top.</summary>
internal sealed record PremadeWheelConfig
{
    public List<PremadeSectorConfig> Sectors { get; init; } = [];
}

/// <summary>One sector: which entry of which reward's table it pays, and how often.</summary>
internal sealed record PremadeSectorConfig(string RewardId, int TierIndex, int RewardIndex)
{
    public string RewardId { get; } = RewardId ?? throw new ArgumentNullException("rewardId");

    /// <summary>A weight; they need not add up to 1.</summary>
    public float Probability { get; init; }

    public bool ShowIcon { get; init; }

    /// <summary>How hard it rains coins when this sector wins.</summary>
    public float ParticleEmissionStrength { get; init; }
}
