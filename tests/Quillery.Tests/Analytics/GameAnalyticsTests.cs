using Quillery.Analytics;
using Quillery.Analytics.Design;
using Quillery.Analytics.Observers;
using Quillery.Offline;
using Quillery.Offline.Analytics;
using Quillery.Saving;
using Quillery.Tests.Offline;

namespace Quillery.Tests.Analytics;

public sealed class GameAnalyticsTests : IAnalyticsContext, IDisposable
{
    private readonly TestApp _app = new();
    private SaveManager? _saves;

    public GameAnalyticsTests()
    {
        // A fixed zone five hours behind UTC keeps the results independent of the machine, and its
        // offset shows in the saved install date.
        _app.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-5), null, null));
        StandIns.Install();
    }

    /// <summary>
    /// Set only by the revenue test; elsewhere it keeps the default DateTime.
    /// </summary>
    public DateTime InstallDate { get; private set; }

    private string SavePath => Path.Combine(_app.DataFolder, "save.json");

    /// <summary>
    /// Null counts as no parameters. The result is a new list with the language last, which is why
    /// it closes the expected event texts.
    /// </summary>
    List<CustomParameter> IAnalyticsContext.AddDefaultParameters(List<CustomParameter>? parameters) =>
        [.. parameters ?? [], new("language", "en")];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Attribution_gets_parameters_as_text_and_is_spared_the_detailed_events()
    {
        EventLogger.Log("bulb_usage", [new("count", 2), new("share", 0.5)]);
        EventLogger.FirebaseLog("explored word: cat");

        Assert.Equal(["bulb_usage {'count':2,'share':0.5}", "explored word: cat {}"], Journal.Of());
        // Numbers arrive here as text, 2 as '2', and the event sent through FirebaseLog does not
        // arrive at all.
        Assert.Equal(["bulb_usage {'count':'2','share':'0.5'}"], Journal.Of(LocalAttribution.Service));
    }

    [Fact]
    public void Each_retention_day_is_reported_once_however_late_the_player_returns()
    {
        Assert.Empty(Launch());
        // 71 hours are two full days, so both are reported together; one more hour makes 72 and
        // adds the third.
        Assert.Equal(["d1_retention", "d2_retention"], Launch(hoursLater: 71));
        Assert.Equal(["d3_retention"], Launch(hoursLater: 1));
        Assert.Empty(Launch(hoursLater: -48));
        // The clock was set back to 24 hours after installation and now stands at 240, day 10.
        // Days 4 to 7 are caught up, but 8 to 10 have no event; five days later, on day 15, day 14
        // is reported.
        Assert.Equal(["d4_retention", "d5_retention", "d6_retention", "d7_retention"], Launch(hoursLater: 9 * 24));
        Assert.Equal(["d14_retention"], Launch(hoursLater: 5 * 24));
        Assert.Contains("\"installDate\": \"2026-12-26T10:00:00-05:00\"", File.ReadAllText(SavePath));
    }

    [Fact]
    public void An_older_save_seeds_the_day_counts_from_the_games_own_entry()
    {
        File.WriteAllText(
            SavePath,
            """
            { "SaveVersion": 2, "save_data_grid": {
              "installDate": "2026-12-23T10:00:00", "lastRegisteredRetentionDay": 2,
              "startAdImpressionDate": "0001-01-01T00:00:00", "lastRegisteredAdImpressionDay": 0 } }
            """
        );

        // The save was installed three days before the test clock's start and has day 2
        // registered, so only day 3 is left to report.
        Assert.Equal(["d3_retention"], Launch());

        Journal.Clear();
        _app.WallClock.Advance(TimeSpan.FromHours(25));
        Process(AnalyticsEventIndex.CustomAdImpression, new("value", 1));
        Process(AnalyticsEventIndex.CustomAdImpression, new("value", 2));
        // 25 hours after the launch one full day has passed. The first impression is reported with
        // its own value, and the second on the same day is not.
        Assert.Equal(["custom_ad_impression_afterd1 {'value':1}"], Journal.Of());
    }

    [Fact]
    public void Revenue_is_added_up_and_reported_at_each_start_after_the_first_day()
    {
        InstallDate = Clock.Now;
        Launch();
        Process(AnalyticsEventIndex.ShareRevenue, new("revenueAmount", 0.25));
        Process(AnalyticsEventIndex.ShareRevenue, new("revenueAmount", 0.5));

        Assert.Empty(Launch(hoursLater: 23));
        // 23 + 13 = 36 hours after installation the first day is over, so the sum 0.25 + 0.5 =
        // 0.75 is sent. It is the last entry because other events of the launch come before it.
        Launch(hoursLater: 13);
        Assert.Equal("custom_d1_revenue_share {'amount':0.75,'language':'en'}", Journal.Of()[^1]);
        Launch();
        // Sending the sum also empties it, so the next start reports 0.0.
        Assert.Equal(["custom_d1_revenue_share {'amount':0.0,'language':'en'}"], Journal.Of());
    }

    [Fact]
    public void A_level_takes_all_the_seconds_since_it_was_first_started_and_is_reported_once()
    {
        Launch();
        Process(AnalyticsEventIndex.LevelStart, new("levelId", "a"));
        _app.WallClock.Advance(TimeSpan.FromMinutes(2));
        Launch();
        Process(AnalyticsEventIndex.LevelStart, new("levelId", "a"));
        _app.WallClock.Advance(TimeSpan.FromSeconds(5));

        Process(AnalyticsEventIndex.LevelComplete, new("levelId", "a"));
        Process(AnalyticsEventIndex.LevelComplete, new("levelId", "a"));

        // The time runs from the first start across the relaunch: 120 + 5 = 125 seconds. The first
        // level_start is missing only because Launch clears the journal.
        Assert.Equal(
            ["level_start {'language':'en'}", "level_done {'levelId':'a','level_time':125,'language':'en'}"],
            Journal.Of()
        );
    }

    [Fact]
    public void Design_events_are_cleaned_with_a_warning_and_a_value_of_an_unknown_type_is_refused()
    {
        // No network has been added yet, so this event is dropped with the first of the two
        // warnings; cleaning the level id below gives the second.
        GDEventLogger.LogLevelStart("too early", 1, "en", "default", "1");
        new GDEventLogger().AddNetwork(new FirebaseEventNetwork());

        GDEventLogger.LogLevelComplete("a b.c:d", 3, "en", "default", "1");
        GDEventLogger.LogRaw(new Dictionary<string, object?> { ["share"] = 0.5f });
        var refusal = Assert.Throws<ArgumentException>(() =>
            GDEventLogger.LogRaw(new Dictionary<string, object?> { ["on"] = true })
        );

        Assert.Equal(
            [
                "Level {'LevelId':'a_b_c_d','LevelNumber':3,'Language':'en','PackId':'default','InitAppVer':'1','Status':'Complete'}",
                "Raw {'share':0.5}",
            ],
            Journal.Of()
        );
        Assert.Equal(2, _app.Logged.Count(entry => entry.Level == LogLevel.Warning));
        Assert.Equal("Unsupported type: Boolean for key: on", refusal.Message);
    }

    private static void Process(string eventName, CustomParameter parameter) =>
        AnalyticsCollector.Instance.Process(eventName, [parameter]);

    /// <summary>Saves, starts again some hours later and returns the names of the events sent at the start.</summary>
    private List<string> Launch(int hoursLater = 0)
    {
        // Saving comes before the restart so that the new SaveManager can read the progress back;
        // at the first launch there is nothing to save.
        _saves?.Save();
        _app.Restart();
        // AdjustTime is used because hoursLater may be negative, and the clock must be set before
        // the observers start and count the days.
        _app.WallClock.AdjustTime(_app.WallClock.GetUtcNow().AddHours(hoursLater));
        StandIns.Install();
        Journal.Clear();
        // The new SaveManager is kept in _saves so that the next Launch saves what these observers
        // change.
        AnalyticsObserver.StartAll(_saves = new SaveManager { EssentialEntry = null }, this);
        return Journal.Names();
    }
}
