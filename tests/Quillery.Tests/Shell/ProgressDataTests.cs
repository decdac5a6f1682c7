/*
 * Checks that a player's progress survives the trip through JSON, and that loading corrects a
 * missing play time. The first test reads a full record and compares its rewritten text; the
 * second puts a save on disk and loads it through SaveLoadService into a ProgressProvider.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quillery.Meta.Cards;
using Quillery.Saving;
using Quillery.Saving.Progress;

namespace Quillery.Tests.Shell;

public sealed class ProgressDataTests
{
    /// <summary>
    /// The progress of 4 exceeds the maximum of 3 on purpose of the comparison: it must come back
    /// as stored, not capped.
    /// </summary>
    private const string Tasks = """
        { "HintUsed": { "CurrentProgress": 4, "MaxProgress": 3, "IsCollecting": true, "IsCollected": true,
                        "GoalType": 1, "Difficulty": 2, "IsCompleted": true } }
        """;

    /// <summary>
    /// The comparison is of text, so the order of keys counts as well. "winter" appears twice and
    /// must stay twice, and the daily tasks stand under two names, both of which have to be
    /// written.
    /// </summary>
    private const string Entry = $$"""
        {
          "UserData": { "InstallTime": "2024-03-10T12:00:30.7", "TotalTime": "1.02:03:04" },
          "CoreLoopData": { "_levelsComplete": 12 },
          "DailyGiftData": { "_lastCollectedTimeInTicks": 1710072030 },
          "PiggyBankData": { "_inPiggyCoins": 70 },
          "JourneyEventsData": { "_eventProgress": { "spring": 2 }, "_completedEvents": ["winter", "winter"] },
          "CardCollectionsData": { "FragmentsCount": 5, "LastSpawnedLevel": 9, "_collectedCards": { "Sprout": true } },
          "WeeklyTaskProgressData": {
            "WeeklyStepsProgress": [{ "TargetPoints": 50, "RewardType": [{ "Type": 3, "Amount": 2 }], "IsCollected": true }],
            "CurrentPoints": 60, "NextUpdateTime": 638456256000000000
          },
          "DailyTaskProgressData": {
            "_dailyTasksProgress": {{Tasks}}, "_lastUpdateTime": 638456256000000001, "_isTutorialCompleted": true,
            "IsTutorialCompleted": true, "DailyTasksProgress": {{Tasks}}
          }
        }
        """;

    [Fact]
    public void A_full_record_is_written_back_key_for_key()
    {
        var progress = JsonConvert.DeserializeObject<ProgressData>(Entry)!;

        // Parsing and printing the constant removes its own layout, leaving names, values and
        // order to compare.
        Assert.Equal(JObject.Parse(Entry).ToString(), SaveManager.JsonConvert(progress));
        // Despite its name the stored number counts seconds since the start of 1970: 1710072000 is
        // noon on 10 March 2024, and 30 more give this time.
        Assert.Equal(new DateTime(2024, 3, 10, 12, 0, 30), progress.DailyGiftData.LastCollectedTime);
        Assert.True(progress.CardCollectionsData.IsNewCard(CardId.Sprout));
    }

    /// <summary>
    /// Ten minutes, or 600 seconds, are granted only if the install is older than that and no time
    /// was recorded: 9 minutes is too recent, and a single second played is left alone.
    /// </summary>
    [Theory]
    [InlineData(11, 0, 600)]
    [InlineData(9, 0, 0)]
    [InlineData(11, 1, 1)]
    public void An_older_install_without_play_time_starts_from_ten_minutes(int minutesAgo, int played, int expected)
    {
        using var app = new TestApp();
        var user = new { InstallTime = Clock.Now.AddMinutes(-minutesAgo), TotalTime = TimeSpan.FromSeconds(played) };
        var save = new { player_progress = new { UserData = user }, SaveVersion = 2 };
        Persistence.Save(JsonConvert.SerializeObject(save), SaveFile.Name);
        var provider = new ProgressProvider();

        // Nothing is returned here; the loaded progress arrives in the provider.
        new SaveLoadService(provider, new SaveManager { EssentialEntry = null }).LoadProgress();

        Assert.Equal(expected, provider.ProgressData.UserData.TotalTime.TotalSeconds);
    }
}
