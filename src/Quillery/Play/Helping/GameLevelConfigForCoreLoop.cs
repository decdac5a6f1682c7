using Newtonsoft.Json;
using Quillery.Infrastructure.Remote;

namespace Quillery.Play.Helping;

/// <summary>Which kinds of help are given on which levels.</summary>
internal sealed record GameLevelConfigForCoreLoop(IReadOnlyList<HelpMechanismConfig?>? Configs)
{
    public static ConfigKey Key { get; } = new("game_level_config_for_core_loop");

    public static GameLevelConfigForCoreLoop Default { get; } =
        new([
            new(HelpMechanismType.WordSelection, StartLevel: 2, FinishLevel: 10),
            new(HelpMechanismType.HintHighlight, StartLevel: 2, FinishLevel: 10),
            new(HelpMechanismType.HighlightLastWord, StartLevel: 5, FinishLevel: 100),
        ]);

    public bool Offers(string type, int levelNumber) =>
        Configs?.Any(config => config?.Type == type && config.Covers(levelNumber)) ?? false;
}

/// <summary>One kind of help, and its first and last level.</summary>
internal sealed record HelpMechanismConfig(
    [property: JsonProperty("type")] string Type,
    [property: JsonProperty("startLevel")] int StartLevel,
    [property: JsonProperty("finishLevel")] int FinishLevel
)
{
    public bool Covers(int levelNumber) => StartLevel >= 1 && StartLevel <= levelNumber && levelNumber <= FinishLevel;
}

/// <summary>The kinds of help, as the configuration names them. Only the word selection is switched by it.</summary>
internal static class HelpMechanismType
{
    public const string HintHighlight = "HINT_HIGHLIGHT";
    public const string WordSelection = "WORD_SELECTION";
    public const string HighlightLastWord = "HIGHLIGHT_LAST_WORD";
}
