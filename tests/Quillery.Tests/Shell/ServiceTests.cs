/*
 * Exercises services of the shell, mostly in a running game started through Player and taken from
 * its container: remote configuration, the clock, connection and lifecycle events, weighted random
 * choice and the language screen. Tests that subscribe to events do so after the start, so they
 * count only what they cause themselves.
 */
using Quillery.Infrastructure.Platform;
using Quillery.Infrastructure.Remote;
using Quillery.Infrastructure.Services;
using Quillery.Playtest;
using Quillery.Shell;
using Quillery.Shell.Legacy;

namespace Quillery.Tests.Shell;

public sealed class ServiceTests
{
    /// <summary>
    /// A null, bare or as the text of a string, counts as absent and gives the default silently. A
    /// string with broken JSON and an object in place of an array do not parse, so they also log a
    /// warning.
    /// </summary>
    [Theory]
    [InlineData("[7]", 7, 0)]
    [InlineData("\"null\"", 1, 0)]
    [InlineData("null", 1, 0)]
    [InlineData("\"[7\"", 1, 1)]
    [InlineData("""{ "seven": 7 }""", 1, 1)]
    public void A_remote_value_that_is_absent_or_does_not_parse_gives_the_default(string json, int value, int warnings)
    {
        using var player = Player.Start(new() { Files = { ["remote_config.json"] = $$"""{ "sizes": {{json}} }""" } });
        QuilleryGame.Container.Configure<int[]>(new ConfigKey("sizes"), [1]);
        var sizes = Resolve<IRemoteConfig<int[]>>();

        // Read twice on purpose of the count below: a value that does not parse may warn once, not
        // at each reading.
        Assert.Equal([value], sizes.Value);
        Assert.Equal([value], sizes.Value);
        Assert.Equal(value == 1, sizes.IsDefaultValue);
        Assert.Equal(warnings, player.Logged.Count(entry => entry.Message.Contains("default for \"sizes\"")));
    }

    /// <summary>
    /// A jump forward by three hours adds one second to the five that are waited, not 10800, and a
    /// jump back takes none away.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(3, 6)]
    [InlineData(-3, 5)]
    public void Seconds_keep_passing_when_the_clock_jumps(int hours, int seconds)
    {
        // Starting near the middle of a second keeps the end of the five-second wait well clear of
        // a change of second, where the count could vary by one.
        using var player = Player.Start().WaitUntil(() => Clock.Now.Millisecond is > 400 and < 600);
        var time = Resolve<TimeService>();
        var (before, beats) = (time.TotalTime, 0);
        time.SecondPassed += () => beats++;

        player.MoveClock(TimeSpan.FromHours(hours)).Wait(5);

        Assert.Equal(seconds, beats);
        Assert.Equal(TimeSpan.FromSeconds(seconds), time.TotalTime - before);
    }

    [Fact]
    public void The_connection_and_the_foreground_report_each_edge_once()
    {
        using var player = Player.Start();
        List<string> edges = [];
        var (connection, lifecycle) = (Resolve<IConnectionModel>(), Resolve<IApplicationLifecycleModel>());
        connection.Connected += () => edges.Add("online");
        connection.Disconnected += () => edges.Add("offline");
        lifecycle.EnteredBackground += () => edges.Add("background");
        lifecycle.EnteredForeground += () => edges.Add("foreground");

        foreach (var isThere in new[] { false, true })
        {
            player.IsOnline = isThere;
            player.Wait(3);
            // Focus and pause both announce the same change, yet only one event may follow.
            App.SetFocus(isThere);
            App.SetPaused(!isThere);
        }

        Assert.Equal(["offline", "background", "online", "foreground"], edges);
    }

    [Fact]
    public void Lots_are_drawn_in_proportion_to_their_weight()
    {
        using var app = new TestApp();
        var random = new SystemRandomService();
        Lot[] lots = [new(1), new(0), new(3)];

        var drawn = Enumerable
            .Range(0, 4000)
            .Select(_ => random.NextWithWeight(lots)!.Weight)
            .ToLookup(weight => weight);

        Assert.Empty(drawn[0]);
        // Weight 3 of a total of 4 should win 3000 of 4000 draws. The standard deviation is about
        // 27, so a margin of 150 leaves chance failures very unlikely.
        Assert.InRange(drawn[3].Count(), 2850, 3150);
        // With a total weight of zero nothing can be drawn, and the result is null.
        Assert.Null(random.NextWithWeight([new Lot(0)]));
    }

    [Theory]
    [InlineData("de", "DE")]
    [InlineData("ja", "None")]
    public void The_language_screen_starts_on_the_devices_language_and_keeps_one_tick(string system, string ticked)
    {
        using var player = Player.Start(new() { Language = system });
        var screen = Stage.Root.Add(new LanguageScreen { SortOrder = 10_000 });
        screen.Show(back: false, immediate: true);
        player.Frames(2);
        Assert.Equal(ticked, $"{screen.Selected}");

        // Two languages are tapped in a row, and the second must replace the first.
        player.Tap("English").Tap("Русский");

        Assert.Equal(Lang.RU, screen.Selected);
    }

    /// <summary>
    /// The container is static and belongs to the running game, so a Player must have been started
    /// first.
    /// </summary>
    private static T Resolve<T>() => QuilleryGame.Container.Resolve<T>();

    private sealed record Lot(int Weight) : IRandomElementWithWeight;
}
