/*
 * Tests the developer's cheat panel by working it as a user would: open it, scroll to a row, type
 * a parameter and tap. OpenPanel starts a development build with tasks and opens the list, and Run
 * carries out one cheat and returns the player for chaining. Results are read from the player's
 * save, from the shared ProgressData or from the window that appears. The tests also cover
 * rejected input and amounts outside the range that a save can hold.
 */
using Quillery.Development.Cheats;
using Quillery.Meta.Cards.Views;
using Quillery.Meta.DailyTasks.Overview;
using Quillery.Meta.PiggyBank;
using Quillery.Playtest;
using Quillery.Saving.Progress;
using Quillery.Shell;

namespace Quillery.Tests.Development;

public sealed class CheatsTests
{
    private static readonly PlayerSetup Developer = new()
    {
        Game = new() { Dev = true, AllFeatures = true },
    };

    /// <summary>
    /// Resolved anew at each use, because a restart within a test may replace the container's
    /// contents.
    /// </summary>
    private static ProgressData Progress => QuilleryGame.Container.Resolve<IProgressProvider>().ProgressData;

    [Fact]
    public void Only_a_development_build_has_the_button_which_a_long_drag_moves_and_a_tap_opens()
    {
        // The customer's game is closed at the end of this statement, before the developer's
        // starts, so the static Stage belongs to one player at a time.
        using (var customer = Player.Resume(level: 5))
            Assert.Null(Stage.Find<CheatButton>());

        using var player = Player.Resume(level: 5, setup: Developer);
        var start = player.Find<CheatButton>().WorldPosition;

        // The finger is held at the end of the path before it is released. The button must follow
        // by the full distance, and the release must not count as a tap.
        player.Trace([start, start + (300, -500)], hold: true).Wait(0.6f).Release().Wait(1);
        Assert.Equal(start + (300, -500), player.Find<CheatButton>().WorldPosition);
        Assert.False(player.Sees<CheatWindow>());

        // The second tap of the pair must not close what the first one opened.
        player.DoubleTap("cheats").Wait(1);
        Assert.Equal(
            [
                "General",
                "Open Window",
                "Levels",
                "Set Level",
                "Restart Last Level",
                "Currency",
                "Add 500 Coins",
                "Set X Coins",
            ],
            player.Find<CheatWindow>().ItemsParent.Children.Take(8).Select(row => row.Find<Label>()!.Text)
        );
        Assert.False(player.Tap("close").Wait(1).Sees<CheatWindow>());
    }

    /// <summary>
    /// Capitals in a row are not split at each letter: ABCD becomes "A BC D" and not "A B C D".
    /// </summary>
    [Theory]
    [InlineData("SetXHint", "Set X Hint")]
    [InlineData("Add500Coins", "Add 500 Coins")]
    [InlineData("SetDailyTaskUpdate10Seconds", "Set Daily Task Update 10 Seconds")]
    [InlineData("ABCD", "A BC D")]
    public void A_cheat_is_labelled_with_its_name_spaced_into_words(string name, string label)
    {
        using var app = new TestApp();
        var row = new CheatViewWithoutParams();

        row.Initialize(name);

        // The row keeps the unspaced name as well, which is what Run searches by.
        Assert.Equal((label, name), (row.CheatNameText.Text, row.CheatName));
    }

    [Fact]
    public void Levels_and_counters_are_set_and_saved()
    {
        using var player = OpenPanel();

        // Spaces around a number are accepted. This cheat and the next together leave 118 levels
        // completed, so level 119 is the one to play.
        Run(player, "SetLevel", " 120 ");
        Run(player, "RestartLastLevel");
        // A negative amount becomes 0, so adding 500 gives 500 and not 495.
        Run(player, "SetXCoins", "-5");
        Run(player, "Add500Coins");
        Run(player, "SetXHint", "7");
        Run(player, "SetXRocket", "8");
        Run(player, "SetXBullseye", "9");

        Assert.True(
            player.Saved is { LastCompletedLevelNumber: 118, Coins: 500, BulbHints: 7, RocketHints: 8, TargetHints: 9 }
        );
        // The progress data is kept apart from the save's own counter, and both have to follow the
        // cheat.
        Assert.Equal(118, Progress.CoreLoopData.LevelsComplete);
        Assert.Equal(119, player.Escape().Wait(1).OpenLevel().Board.Level.LevelData.GameLevelNumber);
    }

    [Theory]
    [InlineData("12a", "Cant parse 12a to int")]
    [InlineData("99999999999", "Cant parse 99999999999 to int")]
    [InlineData(" ", "Input string is empty")]
    public void A_parameter_that_does_not_parse_is_logged_and_changes_nothing(string typed, string error)
    {
        // The error has to be announced first, since the playtest driver fails on a logged error
        // that it does not expect.
        using var player = OpenPanel().ExpectError(error);

        Run(player, "SetXCoins", typed);

        Assert.Contains(new LogEntry(LogLevel.Error, error), player.Logged);
        Assert.Equal(200, player.Saved.Coins);
    }

    [Fact]
    public void Amounts_beyond_what_a_save_holds_are_brought_within_it_so_the_next_start_finds_it_sound()
    {
        using var player = OpenPanel();

        Run(player, "SetXHint", "-5");
        Run(player, "SetXRocket", "2000000000");
        // Adding 500 to this would give 1,000,000,400, which is cut to the limit of 1,000,000,000.
        Run(player, "SetXCoins", "999999900");
        Run(player, "Add500Coins");
        Run(player, "SetLevel", "2147483647");
        Run(player, "AddFragments", "2147483647");
        // Even from the limit, this sum would be 3,147,483,647, more than an int can hold. The
        // result must stay at the limit and not wrap round to a negative number.
        Run(player, "AddFragments", "2147483647");
        Run(player, "SetXWeeklyPoints", "-3");
        Run(player, "AddXWeeklyPoints", "-3");
        // The restart reads the values back from the save, where an entry outside its range would
        // be reported in the log.
        player.Restart().Wait(1);

        Assert.DoesNotContain(player.Logged, entry => entry.Message.Contains("Cannot use the entry"));
        Assert.True(
            player.Saved is { BulbHints: 0, RocketHints: 1_000_000_000, Coins: 1_000_000_000 },
            $"{player.Saved}"
        );
        Assert.Equal(1_000_000_000, player.Saved.LastCompletedLevelNumber);
        Assert.Equal(
            (1_000_000_000, 0),
            (Progress.CardCollectionsData.FragmentsCount, Progress.WeeklyTaskProgressData.CurrentPoints)
        );
    }

    [Fact]
    public void The_features_are_fed_and_opened()
    {
        using var player = OpenPanel();
        // The earlier amount is kept because AddCoins takes no parameter; the test only asks that
        // the piggy bank grows.
        var piggy = Progress.PiggyBankData.Coins;

        Run(player, "SetXWeeklyPoints", "10");
        Run(player, "AddXWeeklyPoints", "5");
        Run(player, "AddCoins");
        Run(player, "AddFragments", "4");
        Run(player, "GetRandomCard");
        Run(player, "GetCardById", "1");
        Run(player, "SetGiftAvailable");
        Assert.Equal(15, Progress.WeeklyTaskProgressData.CurrentPoints);
        Assert.True(Progress.PiggyBankData.Coins > piggy);
        Assert.Equal(4, Progress.CardCollectionsData.FragmentsCount);
        // A last collection in 1970 is long enough ago for the gift to be due.
        Assert.Equal(1970, Progress.DailyGiftData.LastCollectedTime?.Year);

        Assert.True(Run(player, "OpenWindow", "6").Wait(1).Sees<PiggyBankWindow>());
        // Escape leaves the window just opened, so that the next cheat's row can be tapped.
        Assert.True(Run(player.Escape().Wait(1), "ShowTasksPanel").Wait(1).Sees<DailyTasksOverviewWindow>());
        Assert.True(Run(player.Escape().Wait(1), "OpenCardCollection").Wait(1).Sees<CardCollectionsWindow>());
    }

    [Fact]
    public void Tasks_advance_and_are_renewed_ten_seconds_after_the_asking()
    {
        using var player = OpenPanel();
        // These objects are fetched once and read again after the renewal, so the renewal has to
        // reset them in place.
        var (daily, weekly) = (Progress.DailyTaskProgressData, Progress.WeeklyTaskProgressData);

        // One hint, one level and one word move each of the day's tasks by exactly one.
        Run(Run(Run(player, "UseHint"), "CompleteLevel"), "CompleteWord");
        Assert.All(daily.DailyTasksProgress.Values, task => Assert.Equal(1, task.CurrentProgress));

        Run(player, "SetXWeeklyPoints", "10");
        // Eight seconds fall short of the ten asked for, so nothing may be renewed yet. The three
        // seconds further down bring the wait to eleven.
        Run(Run(player, "SetDailyTaskUpdate10Seconds"), "SetWeeklyTaskUpdate10Seconds").Wait(8);
        Assert.Equal(10, weekly.CurrentPoints);

        player.Wait(3);
        Assert.All(daily.DailyTasksProgress.Values, task => Assert.Equal(0, task.CurrentProgress));
        Assert.Equal(0, weekly.CurrentPoints);
    }

    [Fact]
    public void Each_kind_of_ad_can_be_called_up()
    {
        using var player = OpenPanel().Wait(70);

        Assert.True(Run(player, "ShowBanner").Wait(1).Sees("Ad"));
        Assert.False(Run(player, "HideBanner").Wait(1).Sees("Ad"));
        // The close button is not there from the start, so the test waits for it before tapping.
        Run(player, "ShowInterstitial").WaitFor("ad_close").Tap("ad_close").Wait(1);
        Run(player, "ShowRewardedIfReady").WaitFor("ad_collect");
    }

    private static Player OpenPanel() => Player.ResumeWithTasks(setup: Developer).Wait(1).Tap("cheats").Wait(1);

    /// <summary>
    /// Runs the cheat with this unspaced name and types the argument first if there is one. Single
    /// makes a missing or duplicated cheat fail here, not at some later check.
    /// </summary>
    private static Player Run(Player player, string cheat, string? argument = null)
    {
        var row = Stage.Root.FindAll<CheatView>().Single(view => view.CheatName == cheat);
        var list = row.FindAbove<ScrollView>()!;
        // Brings the row to the middle of the list, since a tap needs it in view. A row whose Y is
        // 300 below the list's centre raises the offset by 300.
        list.Offset += list.WorldCenter.Y - row.WorldCenter.Y;
        if (argument is not null)
        {
            var field = row.Find<TextField>()!;
            // Emptied first, so that the argument replaces the field's text and is not added to
            // it.
            field.Text = "";
            player.Tap(field).Type(argument);
        }
        return player.Tap(cheat);
    }
}
