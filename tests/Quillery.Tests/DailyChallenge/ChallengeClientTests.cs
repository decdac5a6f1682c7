using Newtonsoft.Json.Linq;
using Quillery.DailyChallenge.Demo;
using Quillery.DailyChallenge.Networking;
using Quillery.DailyChallenge.Timezones;
using Quillery.Levels;
using Quillery.Offline;
using Quillery.Offline.DailyChallenge;
using Quorvane.Networking;

namespace Quillery.Tests.DailyChallenge;

/// <summary>The client against the local server and against a real one.</summary>
public sealed class ChallengeClientTests : IDisposable
{
    private readonly TestApp _app = new();

    private static CancellationToken Token => TestContext.Current.CancellationToken;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("2026-12-26", 1798261200, 24)]
    [InlineData("2026-03-08", 1772946000, 23)]
    [InlineData("2026-07-04", 1783137600, 24)]
    [InlineData("2026-11-01", 1793505600, 25)]
    public void A_local_day_runs_from_one_Eastern_midnight_to_the_next(string date, long start, int hours)
    {
        var client = Connect();

        var reply = ChallengeCalendar.ChallengeOf(DateOnly.Parse(date));
        var challenge = _app.Finish(client.GetDailyChallengeForDateAsync(date, "en", Token)).Data!;

        Assert.Equal((start, start + hours * 3600), (reply.UnixStart, reply.UnixEnd));
        Assert.Equal(DateTime.Parse(date), challenge.ChallengeStartTime);
        Assert.Equal(DateTime.Parse(date).AddDays(1), challenge.ChallengeEndTime);
    }

    [Fact]
    public void The_local_server_gives_the_Eastern_today_with_every_word_of_its_wheel()
    {
        var client = Connect();
        // Already the 27th in UTC.
        _app.WallClock.Advance(TimeSpan.FromHours(13));

        var today = _app.Finish(client.GetDailyChallengeAsync("en", Token)).Data!;
        var dated = _app.Finish(client.GetDailyChallengeForDateAsync(new DateTime(2026, 12, 26), "en", Token)).Data!;

        Assert.Equal(dated.Letters, today.Letters);
        var spelt = WordsList
            .Load(Lang.EN)
            .Select(word => word.ToUpperInvariant())
            .Where(word => word.Length >= 3 && word.All(today.Letters.Select(char.Parse).ToList().Remove));
        Assert.Equal(spelt.Order(), today.Solutions.Order());
    }

    [Theory]
    [InlineData("tomorrow")]
    [InlineData("9999-12-31")]
    public void The_local_server_refuses_a_date_that_it_cannot_serve(string date) =>
        Assert.Equal(400, _app.Finish(Connect().GetDailyChallengeForDateAsync(date, "en", Token)).StatusCode);

    [Theory]
    [InlineData("en", "", "/daily?locale=en")]
    [InlineData("en", "a&b", "/daily?locale=en&date=a%26b")]
    [InlineData("", "", "/daily")]
    public void A_real_server_is_asked_only_for_what_was_given(string locale, string date, string target)
    {
        const string Body = """
            { "challenge_id": "a", "challenge_unix_start_et": 1798261200, "challenge_unix_end_et": 1798347600,
              "letters": ["A", "C", "T", "O"], "solutions": ["CAT", "ACT", "COT", "TACO"] }
            """;
        using var server = new LoopbackServer(LoopbackServer.Reply(200, Body));

        var challenge = _app.Finish(Connect(server).GetDailyChallengeForDateAsync(date, locale, Token)).Data!;

        Assert.Equal($"GET {target} HTTP/1.1", server.Requests.Single()[0]);
        Assert.Equal((4, 13), (challenge.TotalWords, challenge.TotalScore));
        Assert.Equal((3, 8), (challenge.MinWordLength, challenge.MaxWordLength));
    }

    [Theory]
    [InlineData("", "Failed to map response data")]
    [InlineData("""{ "challenge_id": "a", "letters": null }""", "Challenge has no letters")]
    [InlineData("""{ "challenge_id": "a", "letters": ["", null] }""", "Challenge has no letters")]
    [InlineData("""{ "challenge_id": "a", "letters": ["ABCDEFGHIJKLMNOPQ"] }""", "Challenge has too many letters")]
    [InlineData("""{ "challenge_id": "", "letters": ["A", "C", "T"] }""", "Challenge has no ID")]
    [InlineData("""{ "challenge_unix_end_et": 9000000000000 }""", "Failed to process response data")]
    public void A_reply_that_is_no_challenge_is_a_failure(string body, string message)
    {
        using var server = new LoopbackServer(LoopbackServer.Reply(200, body));

        var result = _app.Finish(Connect(server).GetDailyChallengeAsync("en", Token));

        Assert.StartsWith(message, result.Error?.Message);
    }

    [Theory]
    [InlineData("letters", """["<", ">", "C"]""", "letters that are not of the alphabet")]
    [InlineData("letters", """["\u0000", "A", "T"]""", "letters that are not of the alphabet")]
    [InlineData("letters", """["\n", "A", "T"]""", "letters that are not of the alphabet")]
    [InlineData("letters", """["\ud83d\ude00", "A", "T"]""", "letters that are not of the alphabet")]
    [InlineData("letters", """["%", "A", "T"]""", "letters that are not of the alphabet")]
    [InlineData("letters", """["A", "T"]""", "too few letters")]
    [InlineData("solutions", """[null, 5, "ACT"]""", "a solution that its wheel does not spell: null")]
    [InlineData("solutions", """["ACT", "TACT"]""", "a solution that its wheel does not spell: \"TACT\"")]
    [InlineData("solutions", """["AT"]""", "a solution that its wheel does not spell")]
    [InlineData("solutions", "LONG", "a solution that its wheel does not spell")]
    [InlineData("solutions", "[]", "no solutions")]
    [InlineData("solutions", "MANY", "too many solutions")]
    [InlineData("challenge_unix_end_et", "1798261199", "an end before its start")]
    [InlineData("challenge_unix_end_et", "1798358401", "a day too long")]
    public void A_challenge_that_cannot_be_played_is_refused(string key, string value, string flaw)
    {
        var body = JObject.Parse(
            """
            { "challenge_id": "a", "challenge_unix_start_et": 1798261200, "challenge_unix_end_et": 1798347600,
              "letters": ["A", "C", "T", "O"], "solutions": ["CAT", "ACT", "COT", "TACO"] }
            """
        );
        body[key] = value switch
        {
            "LONG" => new JArray("CAT", new string('A', 5000)),
            "MANY" => new JArray(Enumerable.Repeat("CAT", 20_002)),
            _ => JToken.Parse(value),
        };
        using var server = new LoopbackServer(LoopbackServer.Reply(200, $"{body}"));

        var result = _app.Finish(Connect(server).GetDailyChallengeAsync("en", Token));

        Assert.StartsWith($"Challenge has {flaw}", result.Error?.Message);
    }

    [Theory]
    [InlineData("Development", null, "http://dev.test")]
    [InlineData("development", null, "https://live.test/api")]
    [InlineData("Development", "http://user:secret@option.test/", "http://option.test")]
    public void The_server_comes_from_the_option_or_else_the_settings(string environment, string? option, string url)
    {
        File.WriteAllText(
            Path.Combine(_app.DataFolder, "settings.json"),
            """{ "DailyChallengeServer": "https://live.test/api/", "DailyChallengeDevServer": "http://dev.test" }"""
        );
        Preferences.SetString("FirebaseEnvironment", environment);

        StandIns.ServeDailyChallenge(option is null ? null : new Uri(option));

        Assert.Equal($"{url}/daily", new DailyChallengeRequest().GetFullUrl());
        Assert.Null(Quorvane.OutsideServices.HttpHandler);
    }

    [Theory]
    [InlineData("2025-03-09 06:59", "01:59")]
    [InlineData("2025-03-09 07:00", "03:00")]
    [InlineData("2025-11-02 05:59", "01:59")]
    [InlineData("2025-11-02 06:00", "01:00")]
    public void The_Eastern_clock_changes_at_two_at_night(string utc, string eastern) =>
        Assert.Equal(eastern, new TimezoneService().ConvertUtcToTargetZone(DateTime.Parse(utc)).ToString("HH:mm"));

    [Fact]
    public void The_demo_gives_up_on_a_server_that_never_answers()
    {
        using var server = new LoopbackServer([null]);
        Connect(server);
        var demo = Stage.Root.Attach(new DailyChallengeExample { StatusText = new Label() });
        _app.Frames(2);

        var request = demo.DemonstrateCancellation();
        _app.WallClock.Advance(TimeSpan.FromSeconds(15));
        _app.Finish(request, withinSeconds: 10);

        Assert.StartsWith("Operation cancelled after 15 seconds", demo.StatusText!.Text);
    }

    [Fact]
    public void The_network_is_set_up_once_until_it_is_reset()
    {
        NetworkInitializer.Initialize();
        NetworkInitializer.Initialize();
        NetworkInitializer.Reset();
        NetworkInitializer.Initialize();

        Assert.Equal(2, _app.Logged.Count(entry => entry.Message.EndsWith("initialized successfully")));
        Assert.Single(_app.Logged, entry => entry.Message.EndsWith("Skipping..."));
    }

    [Fact]
    public void An_announcing_client_reports_a_listener_that_throws_and_drops_it_when_disposed()
    {
        List<string> errors = [];
        var client = new AnnouncingClient { OnError = error => errors.Add($"{error}") };
        client.OnDailyChallengeReceived += challenge => throw new InvalidOperationException(challenge.ChallengeId);

        client.Announce("first");
        client.Dispose();
        client.Announce("second");

        Assert.Equal(["[Exception] first"], errors);
        Assert.Single(_app.Errors);
    }

    private static DailyChallengeInteractor Connect(LoopbackServer? server = null)
    {
        StandIns.ServeDailyChallenge(server is null ? null : new Uri(server.Url));
        NetworkInitializer.Initialize();
        return new DailyChallengeInteractor(new TimezoneService());
    }

    private sealed class AnnouncingClient : AbstractDailyChallengeInteractor
    {
        public void Announce(string id) => RaiseDailyChallengeReceived(new() { ChallengeId = id });

        public override Task<INetworkResponse<DailyChallengeDTO>> RequestDailyChallenge(string locale) =>
            throw new NotSupportedException();

        public override Task<INetworkResponse<DailyChallengeDTO>> RequestDailyChallengeForDate(
            string date,
            string locale
        ) => throw new NotSupportedException();
    }
}
