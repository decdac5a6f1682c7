/*
 * Moves the clock over midnights and week ends and checks how daily tasks and the weekly chests
 * are renewed. Tasks and Week read the saved progress afresh at each call, so a value taken before
 * a move can be compared with one taken after it. The cases cover an open window, a running reward
 * count, an interrupted launch, a clock set back and a day shortened by summer time.
 */
using Quillery.DailyChallenge.Timezones;
using Quillery.Meta.DailyTasks;
using Quillery.Meta.DailyTasks.Overview;
using Quillery.Meta.DailyTasks.Weekly;
using Quillery.Meta.GameEvents;
using Quillery.Playtest;
using Quillery.Saving.Progress;
using Quillery.Shell;

namespace Quillery.Tests.Meta;

public sealed class DailyTaskRenewalTests
{
    /// <summary>
    /// The test player's clock starts nine hours before midnight, and its week ends three days
    /// after that midnight, 81 hours from the start. A change to the starting time has to be
    /// matched here.
    /// </summary>
    private static readonly TimeSpan ToMidnight = TimeSpan.FromHours(9);
    private static readonly TimeSpan ToWeekEnd = ToMidnight + TimeSpan.FromDays(3);

    private static List<DailyTaskProgress> Tasks(Player player) =>
        [.. player.SavedProgress.DailyTaskProgressData.DailyTasksProgress.Values];

    private static WeeklyTaskProgressData Week(Player player) => player.SavedProgress.WeeklyTaskProgressData;

    [Fact]
    public void Each_midnight_gives_every_goal_another_difficulty_in_the_open_window()
    {
        using var player = Player.ResumeWithTasks(hints: 2, words: 7, points: 10);
        player.Tap("tasks").Wait(1);

        foreach (var span in new[] { ToMidnight, TimeSpan.FromDays(1), TimeSpan.FromDays(1) })
        {
            // Yesterday's difficulties are kept by goal, because the order of the tasks changes
            // with their difficulties: the new list must again run 1, 2, 3 while no goal keeps its
            // old one.
            var before = Tasks(player).ToDictionary(task => task.GoalType, task => task.Difficulty);
            player.MoveClock(span).Wait(0.5f);

            var tasks = Tasks(player);
            Assert.Equal([1, 2, 3], tasks.Select(task => (int)task.Difficulty));
            Assert.All(
                tasks,
                task => Assert.True(task.Difficulty != before[task.GoalType] && task.CurrentProgress == 0)
            );
            Assert.Equal(
                tasks.Select(task => task.ToString()),
                player.Find<DailyTasksContainer>().DailyTaskItems.Select(item => item.DailyTaskProgress.ToString())
            );
            Assert.Contains(player.Texts, text => text.StartsWith("New tasks in 23:59:"));
        }
        // Three midnights pass within the week, so the weekly points must survive although the
        // daily counts go back to zero.
        Assert.Equal(10, Week(player).CurrentPoints);
        player.Tap("close").Wait(1).OpenLevel().Tap("bulb").Wait(2);
        Assert.Equal(1, Tasks(player).Single(task => task.GoalType == GameTypeEvent.HintUsed).CurrentProgress);
    }

    [Fact]
    public void A_week_that_ends_during_the_count_pays_its_own_chest_and_none_of_the_next()
    {
        using var player = Player.ResumeWithTasks(words: 40, points: 80);
        player.Tap("tasks").Wait(1).Tap("collect task").Wait(0.4f);

        // The week ends 0.4 seconds after the tap, while rewards are still being counted out.
        player.MoveClock(ToWeekEnd).Wait(5);

        // The player starts with 200 coins; the other amounts are what the same taps pay within an
        // unbroken week.
        Assert.Equal(200 + 100 + 150 + 200, player.Saved.Coins);
        Assert.Equal(0, Week(player).CurrentPoints);
        // The next week is counted from the new today.
        Assert.Equal(Clock.Today.AddDays(7).Ticks, Week(player).NextUpdateTime);
        Assert.Equal([false, false, false], Week(player).WeeklyStepsProgress!.Select(step => step.IsCollected));
        Assert.All(
            Stage.Root.FindAll<WeeklyChestView>(),
            chest => Assert.Equal(WeeklyChestView.ChestState.Closed, chest.CurrentState)
        );
        Assert.Equal(
            [GameTypeEvent.HintUsed, GameTypeEvent.LevelCompleted, GameTypeEvent.WordCompleted],
            Tasks(player).Select(task => task.GoalType)
        );
    }

    [Theory]
    [InlineData(10, 200)]
    [InlineData(95, 500)]
    public void Quitting_behind_the_curtain_after_the_week_has_ended_loses_nothing(int points, int coins)
    {
        using var player = Player.ResumeWithTasks(points: points);
        player.Quit().MoveClock(ToWeekEnd);

        // Restarts as soon as the task service is enabled, cutting the launch short. With 95
        // points the chests already earned add 300 coins to the starting 200; with 10 points there
        // are none.
        player.Launch().WaitUntil(() => QuilleryGame.Container.Resolve<IDailyTaskService>().IsEnabled()).Restart();

        Assert.Equal(
            (coins, 11, 0),
            (player.Saved.Coins, player.Saved.LastCompletedLevelNumber, Week(player).CurrentPoints)
        );
        // A further launch must not pay the chests a second time.
        Assert.Equal(coins, player.Restart().Saved.Coins);
    }

    [Fact]
    public void A_clock_set_back_by_months_starts_the_game_and_renews_when_it_has_caught_up()
    {
        using var player = Player.ResumeWithTasks(words: 7);

        // The clock is 90 days back only while the game boots. The count of 7 shows that neither
        // the step back nor the return renewed the tasks.
        player.Quit().MoveClock(TimeSpan.FromDays(-90)).Boot().MoveClock(TimeSpan.FromDays(90)).Wait(1);
        Assert.Equal(7, Tasks(player).Sum(task => task.CurrentProgress));

        player.MoveClock(ToMidnight).Wait(1);
        Assert.Equal(0, Tasks(player).Sum(task => task.CurrentProgress));
    }

    [Fact]
    public void The_day_on_which_summer_time_begins_ends_at_its_own_midnight()
    {
        // At 2:00 on this day the clock jumps to 3:00, so midnight comes 22 hours after 1:00 and
        // not 23. After 21:59 it is 23:59 local time, and one more minute ends the day.
        var setup = new PlayerSetup
        {
            Now = new(2027, 3, 14, 1, 0, 0, TimeSpan.FromHours(-5)),
            Zone = TimezoneService.CreateEasternTimeZone(),
        };
        using var player = Player.ResumeWithTasks(words: 7, setup: setup);

        player.MoveClock(new TimeSpan(21, 59, 0)).Wait(1);
        Assert.Equal(7, Tasks(player).Sum(task => task.CurrentProgress));

        player.MoveClock(TimeSpan.FromMinutes(1)).Wait(1);
        Assert.Equal(0, Tasks(player).Sum(task => task.CurrentProgress));
    }

    /// <summary>
    /// At most two units are shown, and from days on just one: 76 hours are 3 days and 4 hours but
    /// read "3 days", and 3723 seconds lose their last 3.
    /// </summary>
    [Theory]
    [InlineData(76 * 3600, "3 days")]
    [InlineData(3723, "1 h 2 min")]
    [InlineData(125, "2 min 5 s")]
    [InlineData(59, "59 s")]
    public void The_weeks_time_is_shown_in_its_largest_units(int seconds, string text)
    {
        using var player = Player.ResumeWithTasks();
        player.Tap("tasks").Wait(1);

        QuilleryGame
            .Container.Resolve<IProgressProvider>()
            .ProgressData.WeeklyTaskProgressData.SetNextWeeklyUpdateTime(Clock.Now.AddSeconds(seconds).Ticks);

        Assert.True(player.Sees(text));
    }
}
