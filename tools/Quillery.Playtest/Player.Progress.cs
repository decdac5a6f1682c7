using Newtonsoft.Json;
using Quillery.Challenges;
using Quillery.DailyPuzzle;
using Quillery.DailyPuzzle.Tutorials;
using Quillery.Play;
using Quillery.Saving;
using static Quillery.Play.GameController;

namespace Quillery.Playtest;

// Starting from a save, and reading it back.
internal sealed partial class Player
{
    private const string SaveFileName = "save.json";
    private const string ExtraWordsTutorial = "extra_words_menu";

    /// <summary>The levels on which the tutorials start.</summary>
    private static readonly Dictionary<string, int> TutorialLevels = new()
    {
        ["how_to_play_tutorial"] = 1,
        ["shuffle"] = 3,
        ["bulb_and_shuffle"] = 4,
        ["ability_tutorial_bullseye"] = 21,
        ["ability_tutorial_rocket"] = 35,
    };

    public GameController Game => Find<GameController>();

    /// <summary>The game's record as it stands on the disk.</summary>
    public GameControllerData Saved => SavedEntry<GameControllerData>(GameControllerData.SaveId);

    /// <summary>
    /// Starts on the main screen, in the setup's language, as a player whose next level is this one. They have had the
    /// tutorials of earlier levels and, from level 2, the one on extra words. (At level 1 the game opens that level.)
    /// No timed challenge runs unless the entries ask for it.
    /// </summary>
    /// <param name="entries">Further entries of the save file by id, or others in place of the usual ones.</param>
    public static Player Resume(
        int level,
        int coins = CoinsToStart,
        int bulbs = InitialBulbHintsAmount,
        int rockets = InitialRocketHintsAmount,
        int targets = InitialTargetHintsAmount,
        int spinCoins = 0,
        PlayerSetup? setup = null,
        Dictionary<string, object>? entries = null
    )
    {
        setup ??= new();
        var tutorials = TutorialLevels.Keys.Where(id => TutorialLevels[id] < level);
        Dictionary<string, object> save = new()
        {
            [MechanicsEntry] = MechanicsKnownAt(level),
            [GameControllerData.SaveId] = new GameControllerData
            {
                LastCompletedLevelNumber = level - 1,
                Coins = coins,
                BulbHints = bulbs,
                RocketHints = rockets,
                TargetHints = targets,
                WheelSpinCoins = spinCoins,
                Language = Enum.TryParse<Lang>(setup.Language, ignoreCase: true, out var language) ? language : Lang.EN,
                RateUs = true,
                InstallDate = setup.Now.DateTime,
                InitAppVersion = App.Version,
            },
            [ChallengesSystemSaveData.SaveId] = NoChallenges,
            ["tutorial_info"] = new { completedTutorialsIds = level > 1 ? tutorials.Append(ExtraWordsTutorial) : [] },
        };
        if (level >= DailyPuzzleLevel)
            save[DailyPuzzleSystem.EntryId] = DailyPuzzleTaught(DailyPuzzleTutorialIndex.All.Length);
        foreach (var (id, entry) in entries ?? [])
            save[id] = entry;

        var text = SaveContents.Compose(
            save.Select(entry => KeyValuePair.Create(entry.Key, SaveManager.JsonConvert(entry.Value)))
        );
        return Start(setup with { Files = new(setup.Files) { [SaveFileName] = text } });
    }

    /// <summary>An entry of the save file as it stands on the disk.</summary>
    public T SavedEntry<T>(string saveId) =>
        SaveContents.Parse(File.ReadAllBytes(PathOf(SaveFileName))).TextOf(saveId) is { } json
            ? JsonConvert.DeserializeObject<T>(json)!
            : throw new PlaytestException($"The save file has no entry \"{saveId}\".");
}
