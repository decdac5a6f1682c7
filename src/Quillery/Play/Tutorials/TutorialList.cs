using Newtonsoft.Json;

namespace Quillery.Play.Tutorials;

/// <summary>The shipped tutorials, and the switch for them all.</summary>
internal sealed record TutorialList(
    [property: JsonRequired] bool EnableTutorials,
    [property: JsonRequired] IReadOnlyList<TutorialList.Entry> Tutorials
)
{
    private const string ResourcePath = "Tutorial/tutorials_list";

    public static TutorialList Load() =>
        Resources.Json<TutorialList>(ResourcePath) ?? throw new FileNotFoundException($"{ResourcePath} is missing.");

    /// <summary>One tutorial, with its message if it has one.</summary>
    public sealed record Entry(string Id) : PopupDisplay.Data
    {
        /// <summary>The level that it opens, counted from 0; -1 for none.</summary>
        [JsonProperty("level_number")]
        public int Stage { get; init; }
    }
}

/// <summary>The ids of the tutorials, as they are saved.</summary>
internal static class TutorialIds
{
    public const string HowToPlay = "how_to_play_tutorial";
    public const string Shuffle = "shuffle";
    public const string BulbAndShuffle = "bulb_and_shuffle";
    public const string Bullseye = "ability_tutorial_bullseye";
    public const string Rocket = "ability_tutorial_rocket";
    public const string ExtraWordsMenu = "extra_words_menu";

    public static IReadOnlyList<string> All { get; } =
    [HowToPlay, Shuffle, BulbAndShuffle, Bullseye, Rocket, ExtraWordsMenu];
}
