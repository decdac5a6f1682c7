using Newtonsoft.Json;

namespace Quillery.DailyPuzzle.Tutorials;

/// <summary>The ids of the daily puzzle's tutorials, in the order in which they come.</summary>
internal static class DailyPuzzleTutorialIndex
{
    public const string DailyPuzzleButtonStep1 = "daily_puzzle_button_1";
    public const string InputWordWithButterflyStep2 = "input_word_with_butterfly_2";
    public const string ContinueToCollectButterfliesStep3 = "continue_to_collect_butterflies_3";

    public static readonly string[] All =
    [
        DailyPuzzleButtonStep1,
        InputWordWithButterflyStep2,
        ContinueToCollectButterfliesStep3,
    ];
}

/// <summary>The saved ids of the daily puzzle's tutorials that have been started.</summary>
internal sealed record DailyPuzzleTutorData(
    [property: JsonProperty("completedTutorialsIds")] List<string>? CompletedTutorialsIds
);
