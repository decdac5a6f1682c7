using Quillery.Offline;
using Quillery.Offline.Analytics;
using Quorvane;
using Quorvane.Analytics;
using Quorvane.Analytics.Services;

namespace Quillery.Tests.Offline;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// The platform is a name the library does not know, which the test of the custom network
    /// depends on.
    /// </summary>
    private static readonly AdRevenue Revenue = new(
        0.5,
        "Elsewhere",
        "USD",
        "unit",
        "video",
        "net",
        "demand",
        "wheel",
        "exact"
    );

    private readonly TestApp _app = new();

    public AnalyticsTests() => StandIns.Install();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Each_service_types_parameters_its_own_way_and_only_product_analytics_filters()
    {
        var facade = AnalyticsSystemFactory.Create();
        var product = Product();
        var data = new Dictionary<string, object>
        {
            ["i"] = 1,
            ["d"] = 2.0,
            ["f"] = 0.5f,
            ["b"] = true,
        };

        // Both get the same events, yet each journal holds them once, so the facade does not pass
        // them on to product analytics.
        foreach (var analytics in new[] { facade, product })
        {
            analytics.LogEvent("game_start", data);
            analytics.LogEvent("store_open");
        }

        // The general journal keeps whole numbers and doubles and turns floats and booleans into
        // text. Attribution turns everything into text, so 2.0 becomes '2'.
        Assert.Equal(["game_start {'i':1,'d':2.0,'f':'0.5','b':'True'}", "store_open {}"], Journal.Of());
        Assert.Equal(
            ["game_start {'i':'1','d':'2','f':'0.5','b':'True'}", "store_open {}"],
            Journal.Of(LocalAttribution.Service)
        );
        // Booleans stay booleans here, and store_open is missing because the allow list does not
        // let it through.
        Assert.Equal(["game_start {'i':1,'d':2.0,'f':'0.5','b':true}"], Journal.Of(LocalProductAnalytics.Service));
    }

    [Fact]
    public void Experiments_outlive_a_restart_and_only_their_changes_are_reported()
    {
        AnalyticsSystemFactory.Create().SetActiveExperiments([new("A", "1"), new("B", "1")]);
        // The restart stands for a new session: the experiments must come back from disk, and the
        // cleared journal leaves out what the first session reported.
        _app.Restart();
        StandIns.Install();
        Journal.Clear();

        var analytics = AnalyticsSystemFactory.Create();
        // The caller's own exp_A gives way to the stored variant, and exp_B is added although this
        // session has not set it.
        analytics.LogEvent("e", new Dictionary<string, object> { ["exp_A"] = "mine", ["x"] = 1 });
        // Covers the three changes at once: A gets another variant, C is new and B is left out.
        // The reports already carry the new set, and dropped experiments come last.
        analytics.SetActiveExperiments([new("A", "2"), new("C", "1")]);

        Assert.Equal(
            [
                "e {'exp_A':'1','x':1,'exp_B':'1'}",
                "experiment_assignment {'experiment':'A','variant':'2','status':'changed','exp_A':'2','exp_C':'1'}",
                "experiment_assignment {'experiment':'C','variant':'1','status':'assigned','exp_A':'2','exp_C':'1'}",
                "experiment_assignment {'experiment':'B','variant':'1','status':'unassigned','exp_A':'2','exp_C':'1'}",
            ],
            Journal.Of()
        );
        Assert.Equal(
            """[{"experiment_id":"A","variant_id":"2"},{"experiment_id":"C","variant_id":"1"}]""",
            File.ReadAllText(Path.Combine(_app.DataFolder, "Analytics/experiments.json"))
        );
    }

    [Fact]
    public void Revenue_of_an_unknown_platform_is_attributed_to_a_custom_network()
    {
        AnalyticsSystemFactory.Create().LogAdRevenue(Revenue);

        // The general event keeps the platform's name, while attribution below accepts known
        // networks and files this one under 'Custom'.
        Assert.Equal(
            "ad_impression {'ad_platform':'Elsewhere','ad_source':'net','ad_unit_name':'unit','ad_format':'video','value':0.5,'currency':'USD'}",
            Assert.Single(Journal.Of())
        );
        Assert.StartsWith(
            "ad_revenue {'monetization_network':'net','mediation_network':'Custom'",
            Assert.Single(Journal.Of(LocalAttribution.Service))
        );
    }

    [Fact]
    public void Tutorials_and_stages_are_plain_events_except_for_product_analytics()
    {
        foreach (var analytics in new[] { AnalyticsSystemFactory.Create(), Product() })
        {
            analytics.LogTutorialProgress(TutorialProgress.TutorialFinished);
            analytics.LogProgressionStart(new("two", "one", difficulty: 3));
            // Durations are cut to whole seconds and not rounded, so 125.9 becomes 125.
            analytics.LogProgressionEnd(new("two", true, TimeSpan.FromSeconds(125.9)));
        }

        Assert.Equal(
            [
                "tutorial {'tutorial_step':-2}",
                "progression_start {'event_name':'two','previous_event_name':'one','difficulty':3}",
                "progression_finish {'event_name':'two','success':'True','duration':125}",
            ],
            Journal.Of()
        );
        // Product analytics has calls of its own for these, with other names and parameters;
        // success stays a boolean here.
        Assert.Equal(
            [
                "tutorial {'step':-2}",
                "start_progression {'name':'two','difficulty':3,'source':'one'}",
                "finish_progression {'name':'two','successful':true,'duration':125}",
            ],
            Journal.Of(LocalProductAnalytics.Service)
        );
    }

    [Fact]
    public void The_debug_service_writes_each_call_as_a_line_of_JSON()
    {
        List<string> lines = [];
        // Swaps the double quotes for single ones, so that the expected JSON needs no escaping.
        var analytics = new DebugLoggingAnalytics(line => lines.Add(line.Replace('"', '\'')));

        analytics.Initialize();
        analytics.LogEvent("bare");
        analytics.LogTutorialProgress(TutorialProgress.TutorialSkipped);
        analytics.SetUserProperty(UserPropertyName.CurrentStreakDay, false);
        analytics.LogAdRevenue(Revenue);

        // Leaves out the revenue, the last line, whose beginning is checked below. Missing event
        // data appears as null.
        Assert.Equal(
            [
                "[Analytics] Initialize: []",
                "[Analytics] LogEvent: ['bare',null]",
                "[Analytics] LogEvent: ['tutorial',{'tutorial_step':0}]",
                "[Analytics] SetUserProperty: ['current_streak_day','False']",
            ],
            lines[..^1]
        );
        Assert.StartsWith("[Analytics] LogAdRevenue: [{'Revenue':0.5,'Platform':'Elsewhere',", lines[^1]);
    }

    [Fact]
    public void Services_refuse_to_start_without_keys_out_of_order_or_twice()
    {
        Assert.Contains("needs keys", Refusal(new AppsFlyerAnalytics(OutsideServices.Attribution, "", "id", false)));
        // Attribution has not been started yet: the attempt above was refused for its empty key.
        Assert.Contains("before calling", Refusal(Product()));

        // Starts attribution, after which a second service for it is refused, even with a key.
        AnalyticsSystemFactory.Create();
        Assert.Contains(
            "already been",
            Refusal(new AppsFlyerAnalytics(OutsideServices.Attribution, "key", "id", false))
        );

        // The same call that was refused above now succeeds, and it passes on attribution's
        // install id.
        Product().Initialize();
        Assert.Contains(
            $"user_card {{'ad_tracker_id':'{OutsideServices.Attribution.InstallId}'}}",
            Journal.Of(LocalProductAnalytics.Service)
        );

        static string Refusal(IAnalyticsService service) =>
            Assert.Throws<InvalidOperationException>(service.Initialize).Message;
    }

    [Fact]
    public void Attribution_starts_after_the_ads_and_shows_its_key_nowhere()
    {
        IReadOnlyDictionary<string, object?>? conversion = null;
        // Subscribes before the service exists, so that data arriving early would be caught and
        // fail the null check.
        IAppsFlyerConversionDataEvents.Instance.ConversionDataSuccess += data => conversion = data;
        var analytics = AnalyticsSystemFactory.Create();
        // These frames would be enough for the answer, as the same wait after the ads have
        // finished shows.
        _app.Frames(2);
        Assert.Null(conversion);

        analytics.OnAdsInitializationFinished();
        _app.Frames(2);

        Assert.Equal("organic", conversion?["status"]);
        // Looks through both the journal and the log, after attribution has run with the key.
        Assert.DoesNotContain(
            AnalyticsSettings.Load().AppsflyerDevKey,
            File.ReadAllText(EventJournal.FilePath) + File.ReadAllText(Log.FilePath)
        );
    }

    [Fact]
    public void An_event_that_cannot_be_written_is_dropped()
    {
        // A folder at the path of the journal makes every attempt to write the file fail.
        Directory.CreateDirectory(EventJournal.FilePath);

        AnalyticsSystemFactory.Create().LogEvent("any name: at all");

        Assert.Empty(_app.Errors);
    }

    /// <summary>
    /// Built by hand, as the facade does not contain it. Logging works at once, but Initialize
    /// needs attribution to have been started. The allow list stays in force, which the filtering
    /// test relies on.
    /// </summary>
    private static DtdAnalytics Product() =>
        new(
            OutsideServices.ProductAnalytics,
            OutsideServices.Attribution,
            "id",
            enableLogs: false,
            ignoreAllowList: false
        );
}
