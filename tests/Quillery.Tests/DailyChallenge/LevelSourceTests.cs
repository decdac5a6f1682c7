using Quillery.DailyChallenge.Rules;
using Quillery.DailyChallenge.Sources;
using Quillery.DailyChallenge.Storage;
using Quillery.DailyChallenge.Timezones;

namespace Quillery.Tests.DailyChallenge;

/// <summary>Where the day's level comes from, and how it is kept. The clock starts at 10:00 Eastern on 26 December.</summary>
public sealed class LevelSourceTests : IDisposable
{
    private static readonly DateTime Today = new(2026, 12, 26);

    private readonly TestApp _app = new();
    private readonly BlackboardStorages _storages = new();
    private readonly ChallengeDataStorageService _storage = new();
    private readonly SlowServer _server = new();
    private readonly ProxyLevelDataProvider _source;

    public LevelSourceTests()
    {
        _ = new BlackboardService(_storages);
        _source = new ProxyLevelDataProvider(_server, _storage, 30, new TimezoneService());
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(false, 3, "AEMRST", 20, false)]
    [InlineData(true, -2, "AEMRST", 20, false)]
    [InlineData(true, 2, "AEHRST", 30, true)]
    public void The_first_days_count_from_the_first_visit(
        bool visited,
        int daysAgo,
        string letters,
        int target,
        bool isOnline
    )
    {
        _storages.FirstTimeTutorial.Set(visited);
        _storages.FirstDayPlayed.Set(Today.AddDays(-daysAgo));

        var level = Fetch()!;

        Assert.Equal((letters, target, isOnline), (level.Letters, level.TargetWords, level.IsOnline));
        Assert.Equal(Today.AddDays(1), _storage.RequireLevelData().ChallengeEndTime);
        Assert.Equal(visited ? Today.AddDays(-daysAgo) : Today, _storages.FirstDayPlayed.Get());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_stored_level_is_played_until_the_moment_it_ends(int secondsLeft, bool isKept)
    {
        _storage.SaveLevelData(Level(Today.AddHours(10).AddSeconds(secondsLeft)));

        Assert.Equal(isKept, Fetch()!.Letters == "CAT");
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("null")]
    [InlineData("""{"ChallengeEndTime":"2030-01-01T00:00:00"}""")]
    public void A_damaged_record_gives_way_to_a_new_level(string text)
    {
        Preferences.SetString("DWC_level_poco", text);
        Preferences.SetString("DWC_first_play_utc", "soon");

        Assert.Equal("AEMRST", Fetch()!.Letters);
    }

    [Fact]
    public void Progress_is_on_the_disk_at_once_in_the_stored_format()
    {
        _storage.SaveLevelData(Level(Today));

        new ScoreModel(_storage, new TimezoneService()).CheckWord("CAT");
        new LivesModel(_storage).LiveLost();

        var onDisk = Newtonsoft.Json.Linq.JObject.Parse(
            File.ReadAllText(Path.Combine(_app.DataFolder, Preferences.FileName))
        );
        Assert.Equal(
            """{"Letters":"CAT","Words":["CAT","ACT"],"ChallengeEndTime":"2026-12-26T00:00:00","TargetWords":2,"IsOnline":true,"MaxLives":3,"CurrentLives":2,"WordsDiscovered":["CAT"]}""",
            (string?)onDisk["DWC_level_poco"]
        );
    }

    [Fact]
    public void A_late_second_reply_keeps_the_words_found_since_the_first()
    {
        PassTheFirstDays();
        Assert.Null(Fetch());

        _server.Answer(Level(Today.AddDays(1)));
        _storage.UpdateWordsDiscovered(["ACT"]);
        _server.Answer(Level(Today.AddDays(1)));

        Assert.Equal(["ACT"], _storage.RequireLevelData().WordsDiscovered);
    }

    [Fact]
    public void Midnight_starts_one_fetch_and_the_countdown_follows_the_new_level()
    {
        PassTheFirstDays();
        _app.WallClock.Advance(new TimeSpan(13, 59, 30));
        using var countdown = new TimezoneMidnightCountdownService(Level(Today.AddDays(1)), new TimezoneService());
        using var fetching = new LevelDataFetchService(_source, countdown);
        List<string> heard = [];
        fetching.OnFetchStarted += () => heard.Add("started");
        fetching.OnFetchSuccess += _ => heard.Add("fetched");
        countdown.OnTimeUpdated += left => heard.Add($"{(int)Math.Round(left.TotalMinutes)}");

        _app.Seconds(29.9f);
        Assert.Empty(heard);
        _app.Seconds(0.2f);
        fetching.FetchData();
        _server.Answer(Level(Today.AddDays(2)));
        _app.Seconds(61);

        Assert.Equal(["started", "0", "1440", "fetched", "1439"], heard);
    }

    [Fact]
    public void A_source_that_throws_is_reported_as_a_failure()
    {
        PassTheFirstDays();
        _server.Error = new TimeoutException();
        Exception? failure = null;

        new FetchLevelDataCommand(_source).ExecuteAsync(null, error => failure = error);

        Assert.Equal("Operation timed out while loading level data.", failure?.Message);
        Assert.Null(_storage.GetLevelData());
    }

    [Fact]
    public void Damaged_first_days_levels_are_reported_once_and_the_server_is_asked()
    {
        var shipped = Resources.Folder;
        Resources.Folder = _app.DataFolder;
        try
        {
            Directory.CreateDirectory(Path.Combine(_app.DataFolder, "DailyWordChallenges"));
            File.WriteAllText(
                Path.Combine(_app.DataFolder, ProxyLevelDataProvider.LocalLevelsResourcePath + ".json"),
                "{"
            );

            Assert.Null(Fetch());
            Assert.Null(Fetch());
            _server.Answer(Level(Today.AddDays(1)));

            Assert.Equal("CAT", _storage.RequireLevelData().Letters);
            Assert.Single(_app.Errors, error => error.Contains(ProxyLevelDataProvider.LocalLevelsResourcePath));
        }
        finally
        {
            Resources.Folder = shipped;
        }
    }

    private static LevelPoco Level(DateTime end) => new("CAT", ["CAT", "ACT"], end, 2, IsOnline: true);

    private void PassTheFirstDays()
    {
        _storages.FirstTimeTutorial.Set(true);
        _storages.FirstDayPlayed.Set(Today.AddDays(-7));
    }

    private LevelPoco? Fetch()
    {
        LevelPoco? fetched = null;
        new FetchLevelDataCommand(_source).ExecuteAsync(level => fetched = level, null);
        return fetched;
    }

    private sealed class SlowServer : LevelDataProviderBase
    {
        public Exception? Error { get; set; }

        public void Answer(LevelPoco level) => Success!(level);

        protected override Task Fetch(CancellationToken cancellationToken) =>
            Error is null ? Task.CompletedTask : Task.FromException(Error);
    }
}
