namespace Quillery.Challenges.Configs;

/// <summary>A goal within a challenge, and the chest that it pays.</summary>
internal sealed record ChallengeStage
{
    public string Id { get; init; } = "";

    public IReadOnlyList<StageCondition> Conditions { get; init; } = [];

    /// <summary>The name of the chest's picture.</summary>
    public string StageIconId { get; init; } = "";

    public IReadOnlyList<StageReward> Rewards { get; init; } = [];

    public StageCondition? GetConditionById(string id) => Conditions.FirstOrDefault(condition => condition.Id == id);

    /// <summary>A new map from reward id to amount, in the stage's order.</summary>
    public Dictionary<string, int> GetRewardsById() =>
        Rewards.ToDictionary(reward => reward.Id, reward => reward.Amount);
}

/// <summary>The points at which a stage is reached, or the place that wins it.</summary>
internal sealed record StageCondition(string Id, int Value);

/// <summary>An amount of one of the <see cref="RewardIndex"/> resources.</summary>
internal sealed record StageReward(string Id, int Amount);

/// <summary>The ids of the stages' conditions.</summary>
internal static class ChallengeConditionIndex
{
    public const string LevelAmount = "level_amount";
    public const string MedalAmount = "medal_amount";
    public const string PrizePlace = "prize_place";
}

/// <summary>The ids of all that a challenge can pay.</summary>
internal static class RewardIndex
{
    public const string Coin = "coin";
    public const string Bulb = "bulb";
    public const string Rocket = "rocket";
    public const string Target = "target";

    /// <summary>In the order in which they are listed to the player.</summary>
    public static readonly IReadOnlyList<string> All = [Coin, Bulb, Rocket, Target];
}
