/*
 * Covers the daily tasks within a day: counting, announcing, paying, the weekly chests and the
 * tour given at level ten. Tasks and Service reach into the running game, while Counts reads what
 * was saved, so a test can tell live state from stored state. Most tests start from
 * ResumeWithTasks with counts just short of or at their goal, then tap through the window or raise
 * game events. Coin totals build on a starting 200.
 */
using System.Runtime.CompilerServices;
using Quillery.Meta.DailyTasks;
using Quillery.Meta.DailyTasks.Notifications;
using Quillery.Meta.DailyTasks.Overview;
using Quillery.Meta.DailyTasks.Tour;
using Quillery.Meta.DailyTasks.Weekly;
using Quillery.Meta.GameEvents;
using Quillery.Playtest;
using Quillery.Saving.Progress;
using Quillery.Shell;
using Quillery.Ui;

namespace Quillery.Tests.Meta;

public sealed class DailyTaskTests
{
    private static IDailyTaskService Service => QuilleryGame.Container.Resolve<IDailyTaskService>();

    private static Dictionary<GameTypeEvent, DailyTaskProgress> Tasks =>
        QuilleryGame.Container.Resolve<IProgressProvider>().ProgressData.DailyTaskProgressData.DailyTasksProgress;

    /// <summary>
    /// The numbers come in the stored order of the tasks: hints, levels, words.
    /// </summary>
    private static int[] Counts(Player player) =>
        [.. player.SavedProgress.DailyTaskProgressData.DailyTasksProgress.Values.Select(task => task.CurrentProgress)];

    [Fact]
    public void Switched_off_there_is_no_button_no_tour_and_no_task()
    {
        // Level 10 would bring the tour if the features were on, so its absence here is due to the
        // switch alone.
        using var player = Player.Resume(level: 10);

        Assert.False(player.Sees("tasks"));
        player.OpenLevel();
        Assert.False(player.Sees("tasks") || player.Sees<DailyTaskTutorial>());
        player.Solve().ReturnToMain();

        Assert.False(player.Sees("tasks"));
        Assert.Empty(Counts(player));
    }

    [Fact]
    public void The_tenth_level_opens_with_a_tour_that_ignores_the_back_key_and_is_given_once()
    {
        using var player = Player.Resume(level: 9, setup: new() { Game = new() { AllFeatures = true } });
        player.OpenLevel();
        Assert.False(player.Sees("tasks"));
        player.Solve().ReturnToMain().OpenLevel().Wait(1);
        var coins = player.Saved.Coins;

        Assert.False(player.CanTap("settings") || player.CanTap("bulb"));
        // The back key is pressed at each stage of the tour and must not end it, and the double
        // tap must not open the window twice.
        player.Escape().Wait(1).DoubleTap("tasks").Wait(0.3f).Escape().Wait(1).Escape().Wait(1);
        Assert.False(player.CanTap("close"));
        player.Tap("collect task").Wait(1).Escape().Wait(2.5f);

        Assert.Equal(coins + 40, player.Saved.Coins);
        Assert.True(player.SavedProgress.DailyTaskProgressData.IsTutorialCompleted);
        player.Escape().Wait(1);
        Assert.Equal((Consts.Screens.Game, false), (player.ScreenId, player.Sees<DailyTasksOverviewWindow>()));
        // After a restart the close button, out of reach during the tour, can be used straight
        // away, as no second tour begins.
        player.Restart().OpenLevel().Tap("tasks").Wait(1).Tap("close");
    }

    [Fact]
    public void A_tour_that_was_quit_after_its_reward_ends_without_paying_again()
    {
        using var player = Player.ResumeWithTasks(level: 10);
        player.OpenLevel().WaitFor("tasks").Tap("tasks").WaitFor("collect task").Tap("collect task");

        // The reward was saved before the tour was marked as completed, so the tour starts again
        // but has nothing left to pay: 240 is the 200 plus a single 40.
        player.Restart().OpenLevel().WaitFor("tasks").Tap("tasks").Wait(5);

        Assert.Equal(240, player.Saved.Coins);
        Assert.True(player.SavedProgress.DailyTaskProgressData.IsTutorialCompleted);
    }

    [Fact]
    public void Midnight_while_the_tour_waits_for_its_reward_offers_the_new_first_task()
    {
        using var player = Player.ResumeWithTasks(level: 10);
        player.OpenLevel().WaitFor("tasks").Tap("tasks").WaitFor("collect task");

        // Nine hours lead past midnight, which replaces the task the tour is pointing at. The
        // collect button must then belong to a new task that can be collected, or the tour could
        // not finish.
        player.MoveClock(TimeSpan.FromHours(9)).Wait(1).Tap("collect task").Wait(4).Tap("close");

        Assert.Equal(240, player.Saved.Coins);
        Assert.True(player.SavedProgress.DailyTaskProgressData.IsTutorialCompleted);
    }

    [Fact]
    public void A_task_without_a_reward_is_not_used_up_and_its_broken_tour_gives_the_level_back()
    {
        // With a goal of 0 the task counts as complete from the start, but there is no reward for
        // difficulty None.
        var broken = new DailyTaskProgress(GameTypeEvent.HintUsed, DailyDifficultyType.None, maxProgress: 0);
        using var player = Player.ResumeWithTasks(
            level: 10,
            change: progress => progress.DailyTaskProgressData.SetDailyTasks([broken]),
            setup: new() { ExpectedErrors = ["[SaveManager] Cannot use"] }
        );
        player.ExpectError("has no reward").ExpectError(nameof(ArgumentOutOfRangeException));

        player.OpenLevel().WaitFor("tasks").Tap("tasks").Wait(1).Escape().Wait(1);
        Assert.True(player.CanSwipe);
        Assert.True(player.Tap("tasks").Wait(1).Sees<DailyTasksOverviewWindow>());

        var task = Tasks[GameTypeEvent.HintUsed];
        // The reward lookup has to throw before the task is marked as collected; in the other
        // order the task would be used up without payment.
        Assert.Throws<KeyNotFoundException>(() => Service.TakeDailyReward(task));
        Assert.True(task.IsReadyForCollect);
        Assert.False(player.SavedProgress.DailyTaskProgressData.IsTutorialCompleted);
    }

    [Fact]
    public void Hints_words_and_levels_count_until_their_task_is_complete()
    {
        // One hint is already counted and the goal is two, so the first bulb completes the task.
        // The two bulbs after it, one of them after a restart, must leave the count at 2.
        using var player = Player.ResumeWithTasks(hints: 1);
        var words = player.OpenLevel().Board.Words.Count;
        Assert.False(player.Sees("task ready"));

        player.Tap("bulb").Wait(2);
        Assert.True(player.Sees("task ready"));
        player.Tap("bulb").Wait(2).Restart().OpenLevel().Tap("bulb").Wait(2).Solve().ReturnToMain();

        Assert.Equal([2, 1, words], Counts(player));
    }

    [Fact]
    public void Tasks_completed_together_are_announced_in_turn_and_leave_nothing_behind()
    {
        using var player = Player.ResumeWithTasks(levels: 3, words: 39);
        var events = QuilleryGame.Container.Resolve<IGameEventsHandler>();

        // Both tasks are one step from their goals, 40 words and 4 levels, and complete in the
        // same frame. Their notices must follow each other: words at 2 seconds, levels at 5.5,
        // nothing at 7.5.
        events.WordCompleted(1);
        events.LevelCompleted(1);

        Assert.Equal((true, false), Announced(player.Wait(2)));
        Assert.Equal((false, true), Announced(player.Wait(3.5f)));
        player.Wait(2);
        Assert.Null(Stage.Root.Find<DailyTaskNotificationWidgetView>());

        static (bool, bool) Announced(Player player) =>
            (player.Sees("Find 40 words"), player.Sees("Complete 4 levels"));
    }

    [Fact]
    public void Yesterdays_announced_tasks_are_let_go()
    {
        using var player = Player.ResumeWithTasks(levels: 3);
        // Only a weak reference is kept, so the test itself does not hold the task alive.
        var announced = CompleteTheLevelsTask(player.Wait(1));
        Assert.True(player.Wait(6).Sees("tasks"));

        // The new day takes the old tasks out of the progress. If a notice or its queue still held
        // one, it would survive the collection below.
        player.MoveClock(TimeSpan.FromDays(1)).Wait(0.5f);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(announced.IsAlive);
    }

    // Apart, so that nothing of the task is left on the stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference CompleteTheLevelsTask(Player player)
    {
        QuilleryGame.Container.Resolve<IGameEventsHandler>().LevelCompleted(1);
        Assert.True(player.Wait(2).Sees("Complete 4 levels"));
        return new(Tasks[GameTypeEvent.LevelCompleted]);
    }

    [Fact]
    public void A_task_that_cannot_be_announced_does_not_hold_up_the_next()
    {
        using var player = Player.ResumeWithTasks(levels: 3, words: 39);
        var counter = QuilleryGame.Container.Resolve<IDailyTaskEventHandler>();
        // A task without icon or title is placed between two good ones, so its failure falls in
        // the middle of the queue.
        Tasks[GameTypeEvent.None] = new(GameTypeEvent.None, DailyDifficultyType.Common, maxProgress: 1);
        player.ExpectError("has no icon or title");

        foreach (var goal in new[] { GameTypeEvent.WordCompleted, GameTypeEvent.None, GameTypeEvent.LevelCompleted })
            counter.UpdateProgress(goal, 1);

        Assert.True(player.Wait(5).Sees("Complete 4 levels"));
    }

    [Fact]
    public void A_task_pays_once_however_often_it_is_asked_to()
    {
        using var player = Player.ResumeWithTasks(hints: 2);

        player.Tap("tasks").Wait(1).DoubleTap("collect task").Wait(2);
        // Asking again for a collected task is silently ignored, whereas asking for an unfinished
        // one throws. Neither may change the 240 coins and 5 points checked after the restart.
        Service.TakeDailyReward(Tasks[GameTypeEvent.HintUsed]);
        Assert.Throws<InvalidOperationException>(() => Service.TakeDailyReward(Tasks[GameTypeEvent.WordCompleted]));
        player.Restart().Tap("tasks").Wait(1);

        Assert.Equal((240, 5), (player.Saved.Coins, player.SavedProgress.WeeklyTaskProgressData.CurrentPoints));
        Assert.True(player.Sees("Done"));
        Assert.False(player.Sees("collect task") || player.Sees("task ready"));
    }

    [Fact]
    public void A_chest_pays_when_the_counter_passes_it_or_at_the_next_look()
    {
        using var player = Player.ResumeWithTasks(words: 40, points: 80);

        player.Tap("tasks").Wait(1);
        // Opening the window is enough to pay 100, since the 80 points had already passed a chest.
        // The 150 and the 200 follow one after the other once the task is collected.
        Assert.Equal(200 + 100, player.Saved.Coins);
        player.Tap("collect task").Wait(1);
        Assert.Equal(300 + 150, player.Saved.Coins);
        player.Wait(1);
        Assert.Equal(450 + 200, player.Saved.Coins);

        player.Tap("close").Wait(1).Tap("tasks").Wait(3);
        // Looking again adds no coins to the 650.
        Assert.Equal((650, 3, 2), (player.Saved.Coins, player.Saved.BulbHints, player.Saved.TargetHints));
    }

    [Fact]
    public void Without_a_week_the_window_shows_no_chests_and_closes()
    {
        using var player = Player.ResumeWithTasks(change: progress =>
            progress.WeeklyTaskProgressData.SetWeeklyStepsProgress(null!)
        );

        player.Tap("tasks").Wait(1).Tap("close").Wait(1);

        Assert.False(player.Sees<DailyTasksOverviewWindow>());
    }

    /// <summary>
    /// Chests are divided among the looks in order, and earlier looks take what is left over: 5
    /// chests give runs of 2, 2 and 1, and 7 give 3, 2 and 2. With two chests the gold look is not
    /// used.
    /// </summary>
    [Theory]
    [InlineData(2, "01")]
    [InlineData(3, "012")]
    [InlineData(5, "00112")]
    [InlineData(7, "0001122")]
    public void The_weeks_chests_take_the_three_looks_in_runs_the_first_longest(int chests, string looks)
    {
        var all = new[] { Sprites.ChestWood, Sprites.ChestSilver, Sprites.ChestGold };
        var shared = Enumerable
            .Range(0, chests)
            .Select(i => Array.IndexOf(all, WeeklyChestFactory.LookOf(i, chests).Closed));

        Assert.Equal(looks, string.Concat(shared));
    }
}
