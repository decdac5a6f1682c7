using Newtonsoft.Json;

namespace Quillery.DailyChallenge.Sources;

/// <summary>A shipped level for one of a player's first days. The very first is shorter, and needs no connection.</summary>
internal sealed class LocalLevelVo(TutorialStepDto step, int index, int maxTargetWords)
{
    public const int FirstLevelTargetWords = 20;

    public string Letters => string.Concat(step.Letters);

    public string[] Words => step.Solutions;

    public int TargetWords => index == 0 ? FirstLevelTargetWords : GetDefaultTargetWords(Words.Length);

    public bool IsOnline => index > 0;

    public int GetDefaultTargetWords(int solutionsCount) => Math.Min(maxTargetWords, solutionsCount);
}

/// <summary>The file of the first days' levels, a step a day.</summary>
internal sealed record TutorialContractDto(
    [property: JsonProperty("locale")] string? Locale,
    [property: JsonProperty("type")] string? Type,
    [property: JsonProperty("tz_base")] string? TimezoneBase,
    [property: JsonProperty("version")] int Version,
    [property: JsonProperty("steps")] TutorialStepDto[]? Steps
);

/// <summary>One level of that file. Its place in the list gives its day.</summary>
internal sealed record TutorialStepDto
{
    [JsonProperty("step")]
    public int Step { get; init; }

    [JsonProperty("letters")]
    public string[] Letters { get; init; } = [];

    [JsonProperty("solutions")]
    public string[] Solutions { get; init; } = [];

    [JsonProperty("possible_count")]
    public int PossibleCount { get; init; }
}
