using Quillery.Ads.Simulator;
using Quillery.DailyChallenge.Menu;
using Quillery.DailyChallenge.Status;
using Quillery.DailyChallenge.Words;
using Quillery.Playtest;
using Quillery.Playtest.Exhibition;
using Quorvane.Networking;
using static Quillery.DailyChallenge.Menu.DailyWordChallengeButtonState;

namespace Quillery.Tests.DailyChallenge;

/// <summary>The daily challenge as a player meets it. The clock starts at 10:00 Eastern on 26 December.</summary>
public sealed class DailyChallengeTests
{
    private const string AskForSet = "Every word has at least 3 letters!\nSwipe the word SET.";

    private static readonly TimeSpan UntilMidnight = TimeSpan.FromHours(14);

    [Fact]
    public void The_first_visit_teaches_the_rules_and_explains_each_loss_once_even_offline()
    {
        using var player = Player.Resume(level: 5);
        SetOnline(player, false).OpenDailyChallenge().Tap("Let's play").Wait(1).Enter("STREAM").MissDailyWords(1);
        Assert.True(player.Sees(AskForSet));
        Assert.Equal((0, 3), (player.DailyLevel.WordsDiscovered.Length, player.DailyLevel.CurrentLives));

        // The touch that closes the last note is already the next word's.
        player.Enter("SET").WaitFor("Got it").Swipe("TEAM", hold: true).Wait(0.5f);
        Assert.True(player.Sees("TEAM"));
        player.Release().Wait(1);
        Assert.Equal(["SET", "TEAM"], BoardOf(player));

        Assert.True(player.MissDailyWords(1).Sees("That word isn't valid.\nYou have 2 attempts remaining!"));
        player.Tap("Continue").MissDailyWords(2).Wait(2);
        Assert.False(player.Sees("Keep playing"));
        SetOnline(player.Tap("OK"), true).Tap("Keep playing");
        Assert.True(WatchVideo(player).MissDailyWords(3).Wait(1).CanTap("Keep playing"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_tutorial_left_at_any_step_leaves_nothing_behind(int steps)
    {
        using var player = Player.Resume(level: 5).OpenDailyChallenge();
        Action[] tutorial = [() => player.Tap("Let's play").Wait(1), () => player.Swipe("SET"), () => player.Wait(1)];
        foreach (var step in tutorial[..steps])
            step();

        player.Tap("back").Wait(1).OpenDailyChallenge().Enter("SET", "TEAM").MissDailyWords(1);

        Assert.Equal(["SET", "TEAM"], player.DailyLevel.WordsDiscovered);
        Assert.Equal(["SET", "TEAM"], BoardOf(player));
        Assert.Equal(2, player.DailyLevel.CurrentLives);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_tutorial_flag_does_not_ask_for_a_word_that_is_missing_or_already_found(bool isFirstDay)
    {
        using var player = isFirstDay ? Player.Resume(level: 5) : Player.ResumeDailyChallenge();
        if (isFirstDay)
            player.OpenDailyChallenge().Tap("Let's play").Wait(1).Enter("SET");
        Preferences.SetString("DWC_first_time_tutorial", "damaged");

        player.Restart().OpenDailyChallenge().FindDailyWords(1).Wait(1);

        Assert.Equal(isFirstDay ? 2 : 1, BoardOf(player).Length);
        Assert.True(player.Enter(BoardOf(player)[0]).Wait(1).Sees("Word already found!"));
    }

    [Fact]
    public void Short_and_repeated_words_cost_nothing_and_a_restart_keeps_the_day()
    {
        using var player = Player.ResumeDailyChallenge().OpenDailyChallenge();
        var words = player.DailyLevel.Words[..3];
        Assert.True(player.Sees("December 26 | 13h 59m"));

        player.Swipe(words[0]).Swipe(words[1]).Swipe(words[0][..2]).Enter(words[0]).Wait(1);
        Assert.True(player.Sees("Word already found!"));
        player.MissDailyWords(1).Restart().OpenDailyChallenge().Enter(words[2]);

        Assert.Equal(words, BoardOf(player));
        Assert.Equal(2, player.Find<LivesView>().LivesShown);
    }

    [Fact]
    public void A_day_won_offers_only_to_continue_whatever_the_connection_does()
    {
        using var player = Player.ResumeDailyChallenge().OpenDailyChallenge().FindDailyWords(30);
        Assert.True(player.Sees("YOU DID IT!"));
        Assert.False(player.CanTap("wheel"));

        player.Wait(4);
        Assert.Contains("You discovered 30 words!", player.Texts);
        Assert.Contains("100%", player.Texts);
        Assert.False(SetOnline(player, false).Sees("Keep playing"));
        Assert.False(SetOnline(player, true).Sees("Keep playing"));

        player.Tap("Continue").Wait(1).TapAt(ButtonOf(player).WorldCenter).Wait(1);
        Assert.Equal((Completed, "main"), (ButtonOf(player).State, player.ScreenId));
    }

    [Fact]
    public void A_day_lost_is_revived_by_a_whole_video_and_only_with_a_connection()
    {
        using var player = Player.ResumeDailyChallenge().OpenDailyChallenge().FindDailyWords(3).MissDailyWords(3);
        Assert.True(player.Wait(1).Sees("10%"));

        SetOnline(player, false).Tap("keep playing offline").Wait(1);
        Assert.True(player.Sees("Internet connection required. Try again later!"));
        Assert.False(player.Sees("keep playing"));

        SetOnline(player, true).Tap("keep playing").Wait(1).Tap("ad_skip").Wait(2);
        Assert.Equal(0, player.DailyLevel.CurrentLives);
        WatchVideo(player.Tap("keep playing")).FindDailyWords(1);

        Assert.Equal((3, 4), (player.Find<LivesView>().LivesShown, BoardOf(player).Length));
        Assert.True(SetOnline(player, false).Sees("Connection Lost"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coming_back_without_lives_and_skipping_the_video_leads_to_the_end_screen(bool restart)
    {
        using var player = Player.ResumeDailyChallenge().OpenDailyChallenge().MissDailyWords(3).Wait(1);
        (restart ? player.Restart() : player.Tap("Leave")).Wait(2);
        Assert.Equal(AdInteractable, ButtonOf(player).State);

        player.OpenDailyChallenge().Tap("ad_skip").Wait(1);

        Assert.False(player.CanTap("wheel"));
        Assert.True(player.CanTap("Keep playing"));
    }

    [Fact]
    public void Midnight_ends_play_with_the_old_count_and_the_new_day_starts_afresh()
    {
        using var player = Player.ResumeDailyChallenge().OpenDailyChallenge().FindDailyWords(2).MissDailyWords(2);
        var yesterday = player.DailyLevel.Letters;

        player.Swipe(yesterday, hold: true).MoveClock(UntilMidnight).Wait(1).Release();
        Assert.True(player.Sees("Time's up!"));
        Assert.True(player.Wait(3).Sees("You discovered 2 words!"));
        Assert.False(player.Sees("Keep playing"));

        Assert.True(player.Tap("Continue").Wait(1).Sees("Ends in\n23h 59m"));
        player.OpenDailyChallenge().FindDailyWords(1);
        Assert.NotEqual(yesterday, player.DailyLevel.Letters);
        Assert.Equal((3, 1), (player.Find<LivesView>().LivesShown, BoardOf(player).Length));
    }

    [Theory]
    [InlineData("tutorial")]
    [InlineData("video")]
    [InlineData("ribbon")]
    public void Nothing_that_midnight_interrupts_spills_into_the_new_day(string during)
    {
        using var player = during == "tutorial" ? Player.Resume(level: 5) : Player.ResumeDailyChallenge();
        player.OpenDailyChallenge();
        _ = during switch
        {
            "tutorial" => player.Tap("Let's play").Wait(1),
            "video" => player.MissDailyWords(3).Tap("Keep playing").Wait(1),
            _ => player.FindDailyWords(30),
        };

        player.MoveClock(UntilMidnight);
        (during == "video" ? WatchVideo(player) : player).Wait(5);

        Assert.Equal(["Continue", "back"], player.Tappable.Select(CaptionOf));
        Assert.Empty(player.Tap("Continue").Wait(1).OpenDailyChallenge().DailyLevel.WordsDiscovered);
        Assert.Single(BoardOf(player.FindDailyWords(1)));
    }

    [Fact]
    public void Leaving_before_the_end_screen_has_come_up_does_not_bring_it_up_in_the_next_visit()
    {
        using var player = Player.ResumeDailyChallenge().OpenDailyChallenge();

        player.MoveClock(UntilMidnight).Wait(0.5f).Escape().OpenDailyChallenge().Wait(3);

        Assert.Single(BoardOf(player.FindDailyWords(1)));
    }

    [Fact]
    public void A_day_that_ended_in_the_background_is_replaced_before_the_first_frame_back()
    {
        using var player = Player.ResumeDailyChallenge().WaitFor("word challenge");
        var yesterday = player.DailyLevel.ChallengeEndTime;

        App.SetPaused(true);
        player.MoveClock(UntilMidnight);
        Assert.Equal(yesterday, player.DailyLevel.ChallengeEndTime);
        App.SetPaused(false);

        Assert.Equal(yesterday.AddDays(1), player.DailyLevel.ChallengeEndTime);
    }

    [Fact]
    public void A_start_without_a_connection_is_no_error_and_the_button_comes_when_it_returns()
    {
        using var player = SetOnline(Player.ResumeDailyChallenge(), false).Quit().MoveClock(UntilMidnight).Boot();
        Assert.False(player.Wait(5).Sees("word challenge"));

        Assert.Single(BoardOf(SetOnline(player, true).OpenDailyChallenge().FindDailyWords(1)));
    }

    [Fact]
    public void A_lost_connection_covers_the_screen_until_it_returns_and_bars_the_way_back_in()
    {
        using var player = Player.ResumeDailyChallenge().OpenDailyChallenge();

        player.Swipe(player.DailyLevel.Letters, hold: true);
        SetOnline(player, false).Release().Tap("Try again").Wait(1);
        Assert.True(player.Sees("Connection Lost"));
        Assert.Equal(3, player.DailyLevel.CurrentLives);
        Assert.Single(BoardOf(SetOnline(player, true).FindDailyWords(1)));

        SetOnline(player, false).Tap("Leave").Wait(1).OpenDailyChallenge();
        Assert.True(player.Sees("Internet connection required. Try again later!"));
        Assert.Equal((NonInteractable, "main"), (ButtonOf(player).State, player.ScreenId));
    }

    [Fact]
    public void A_button_made_on_a_completed_day_follows_the_next_one()
    {
        using var player = Player.ResumeDailyChallenge().OpenDailyChallenge().FindDailyWords(30).Restart().Wait(1);
        Assert.Equal(Completed, ButtonOf(player).State);

        player.MoveClock(UntilMidnight).Wait(1);
        Assert.Equal(NonInteractable, ButtonOf(SetOnline(player, false)).State);
        Assert.Equal(Interactable, ButtonOf(SetOnline(player, true)).State);
        player.OpenDailyChallenge().FindDailyWords(30);
        Assert.Equal(Completed, ButtonOf(player).State);
    }

    [Theory]
    [InlineData("en", "Ends in\n13h 59m")]
    [InlineData("es", "Termina en\n13h 59m")]
    [InlineData("fr", "Fin dans\n13h 59m")]
    [InlineData("de", "Noch\n13h 59m")]
    [InlineData("ru", "Ещё\n13ч 59м")]
    public void The_button_says_when_the_day_ends_in_every_language_and_fits_the_smallest_window(
        string language,
        string timeLeft
    )
    {
        var setup = new PlayerSetup
        {
            Language = language,
            Game = new() { Size = (360, 640) },
        };
        using var player = Player.Resume(level: 5, setup: setup).WaitFor("word challenge");

        Assert.True(player.Sees(timeLeft));
        var shown = Player.VisibleNodes().ToList();
        Assert.Empty(LayoutFaults.In(language, shown));
        Assert.DoesNotContain(shown.OfType<Label>(), label => label.Overflows);
    }

    [Theory]
    [InlineData("false", 0)]
    [InlineData("\"perhaps\"", 1)]
    public void Without_the_remote_flag_there_is_no_challenge_and_an_unreadable_one_is_reported_once(
        string flag,
        int warnings
    )
    {
        var remote = $$"""{ "feature_flag_words_challenge": {{flag}} }""";

        using var player = Player.Resume(level: 5, setup: new() { Files = { ["remote_config.json"] = remote } });

        Assert.False(player.Wait(1).Sees("word challenge"));
        Assert.False(Preferences.Has("DWC_level_poco"));
        Assert.Equal(
            warnings,
            player.Logged.Count(entry =>
                entry.Level == LogLevel.Warning && entry.Message.Contains("feature_flag_words_challenge")
            )
        );
    }

    [Fact]
    public void A_day_from_a_real_server_is_played_and_bad_replies_only_keep_the_button_away()
    {
        var garbage = LoopbackServer.Reply(200, "<html>");
        var oversized = LoopbackServer.Reply(200, new string(' ', NetworkService.MaxResponseBytes + 1));
        using var server = new LoopbackServer(Day(1798347600), garbage, oversized, oversized, garbage, Day(1798434000));
        using var player = Player.ResumeDailyChallenge(new() { Game = new() { Server = new Uri(server.Url) } });

        player.OpenDailyChallenge().Enter("CAT", "ACT").WaitFor("Continue");
        Assert.Equal("GET /daily?locale=en HTTP/1.1", server.Requests.Single()[0]);

        player.ExpectError("Handler]").Quit().MoveClock(UntilMidnight).Boot();
        player.WaitUntil(() => player.Logged.Exists(entry => entry.Message.StartsWith("Failed to fetch level data")));
        Assert.False(player.Sees("word challenge"));
        Assert.True(player.CanTap("play"));

        SetOnline(SetOnline(player, false), true).OpenDailyChallenge().Enter("ACT");
        Assert.Equal(["ACT"], BoardOf(player));

        static string Day(long end) =>
            LoopbackServer.Reply(
                200,
                $$"""{"challenge_id":"a","challenge_unix_start_et":{{end - 86400}},"challenge_unix_end_et":{{end}},"letters":["C","A","T"],"solutions":["CAT","ACT"]}"""
            );
    }

    [Fact]
    public void A_day_with_no_words_to_find_is_no_challenge()
    {
        const string NoWords = """
            {"challenge_id":"a","challenge_unix_start_et":1798261200,"challenge_unix_end_et":1798347600,
             "letters":["C","A","T"],"solutions":[]}
            """;
        using var server = new LoopbackServer(LoopbackServer.Reply(200, NoWords));
        using var player = Player.ResumeDailyChallenge(new() { Game = new() { Server = new Uri(server.Url) } });

        player.WaitUntil(() => player.Logged.Exists(entry => entry.Message.StartsWith("Failed to fetch level data")));
        Assert.False(player.Wait(2).Sees("word challenge"));
        Assert.False(Preferences.Has("DWC_level_poco"));
        var warning = Assert.Single(player.Logged, entry => entry.Level >= LogLevel.Warning);
        Assert.EndsWith("Challenge has no solutions - invalid challenge data", warning.Message);
    }

    private static Player SetOnline(Player player, bool isOnline)
    {
        player.IsOnline = isOnline;
        return player.Wait(2);
    }

    private static Player WatchVideo(Player player) =>
        player.Wait(RewardVideoSimulator.VideoSeconds + 1).Tap("ad_collect").Wait(1);

    private static string[] BoardOf(Player player) => [.. player.Find<WordsBoardView>().Words];

    private static DailyWordChallengeButtonView ButtonOf(Player player) => player.Find<DailyWordChallengeButtonView>();

    private static string CaptionOf(Node control) => control.Find<Label>()?.Text ?? control.Name;
}
