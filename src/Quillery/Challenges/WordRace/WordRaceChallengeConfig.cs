using Newtonsoft.Json;
using Quillery.Challenges.Configs;
using Quillery.Utilities.Extensions;

namespace Quillery.Challenges.WordRace;

/// <summary>The word race's shipped rules, apart from its start conditions, in one object with the keys of its texts.</summary>
internal sealed record WordRaceChallengeConfig : WordRaceLocalizationData
{
    public string ChallengeId { get; init; } = "";

    /// <summary>Days from the start to the finish.</summary>
    public int Duration { get; init; }

    /// <summary>Days from the finish to the removal, in which the cup can be claimed.</summary>
    public int PostResultDuration { get; init; }

    /// <summary>The medal stages in ascending order, and the prize stage, which only lists what the cup pays.</summary>
    public IReadOnlyList<ChallengeStage> Stages { get; init; } = [];

    public static WordRaceChallengeConfig GetChallengeConfig(string json) =>
        json.AsDeserialized<WordRaceChallengeConfig>() is { Stages.Count: > 0 } config
            ? config
            : throw new JsonException("The word race has no stages.");
}

/// <summary>The keys of the texts in the race's popups.</summary>
internal record WordRaceLocalizationData
{
    public string ChallengeName { get; init; } = "";
    public string Description { get; init; } = "";
    public string NoInternetLocalizationKey { get; init; } = "";
    public string WelcomeDescriptionLocalizationKey { get; init; } = "";
    public string FirstStepDescriptionId { get; init; } = "";
    public string SecondStepDescriptionId { get; init; } = "";
    public string ThirdStepDescriptionId { get; init; } = "";
    public string FourthStepDescriptionId { get; init; } = "";

    /// <summary>Closes the tutorial.</summary>
    public string CloseButtonDescriptionId { get; init; } = "";

    public string WinnerLocalizationKey { get; init; } = "";

    /// <summary>Takes the player's place.</summary>
    public string WinnerDescriptionKey { get; init; } = "";

    /// <summary>Closes the results.</summary>
    public string CloseButtonKey { get; init; } = "";
}
