using Newtonsoft.Json;
using Quillery.Utilities.Extensions;

namespace Quillery.Challenges.Configs;

/// <summary>The chest challenge's shipped rules, apart from its start conditions.</summary>
internal sealed record ChestChallengeConfig
{
    /// <summary>The key of the title.</summary>
    public string ChallengeName { get; init; } = "";

    /// <summary>The key of the counted text that says how many levels the next chest needs.</summary>
    public string ChallengeDescription { get; init; } = "";

    /// <summary>Days from the start to the finish.</summary>
    public int Duration { get; init; }

    /// <summary>Days from the finish to the removal.</summary>
    public int ResultsStorageDuration { get; init; }

    public IReadOnlyList<ChallengeStage> Stages { get; init; } = [];

    public static ChestChallengeConfig GetChestChallengeConfig(string json) =>
        json.AsDeserialized<ChestChallengeConfig>() is { Stages.Count: > 0 } config
            ? config
            : throw new JsonException("The chest challenge has no stages.");
}
