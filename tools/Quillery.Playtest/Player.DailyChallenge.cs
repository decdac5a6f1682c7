using Newtonsoft.Json;
using Quillery.DailyChallenge.Storage;

namespace Quillery.Playtest;

// Playing the daily word challenge.
internal sealed partial class Player
{
    /// <summary>The day's level as it is stored now.</summary>
    public LevelPoco DailyLevel => new ChallengeDataStorageService().RequireLevelData();

    /// <summary>Starts on the main screen as a regular of the challenge, whose levels come from the server.</summary>
    public static Player ResumeDailyChallenge(PlayerSetup? setup = null)
    {
        setup ??= new();
        Dictionary<string, string> preferences = new()
        {
            ["DWC_first_time_tutorial"] = "true",
            ["DWC_FTUE_first_live_lost"] = "true",
            ["DWC_FTUE_first_time_losing"] = "true",
            ["DWC_first_play_utc"] = JsonConvert.SerializeObject(setup.Now.Date.AddYears(-1)),
        };
        Dictionary<string, string> files = new(setup.Files)
        {
            [Preferences.FileName] = JsonConvert.SerializeObject(preferences),
        };
        return Resume(level: 5, setup: setup with { Files = files });
    }

    public Player OpenDailyChallenge() => WaitFor("word challenge").Tap("word challenge").Wait(1);

    /// <summary>Swipes solutions that have not been found yet, short and long ones mixed.</summary>
    public Player FindDailyWords(int count) =>
        Enter(DailyLevel.Words.Except(DailyLevel.WordsDiscovered).Order(StringComparer.Ordinal).Take(count));

    /// <summary>Swipes the wheel's letters in an order that is no word.</summary>
    public Player MissDailyWords(int count) => Enter(Enumerable.Repeat(DailyLevel.Letters, count));
}
