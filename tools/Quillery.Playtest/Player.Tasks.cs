using Quillery.Meta.DailyTasks;
using Quillery.Meta.GameEvents;
using Quillery.Meta.Items;
using Quillery.Saving.Progress;

namespace Quillery.Playtest;

// Starting with daily tasks under way.
internal sealed partial class Player
{
    private const string ProgressEntry = "player_progress";

    /// <summary>The meta features' record as it stands on the disk.</summary>
    public ProgressData SavedProgress => SavedEntry<ProgressData>(ProgressEntry);

    /// <summary>
    /// Resumes with only the daily tasks switched on. Today's are 2 hints, 4 levels and 40 words, and the week has three
    /// days and some hours to run, with chests of 100, 200 and 400 coins at 30, 90 and 150 points.
    /// </summary>
    /// <param name="change">Edits the record before it is saved.</param>
    public static Player ResumeWithTasks(
        int level = 12,
        int hints = 0,
        int levels = 0,
        int words = 0,
        int points = 0,
        Action<ProgressData>? change = null,
        PlayerSetup? setup = null
    )
    {
        setup ??= new();
        var progress = new ProgressData();
        var (day, week) = (progress.DailyTaskProgressData, progress.WeeklyTaskProgressData);
        progress.CoreLoopData.SetLevel(level - 1);
        day.SetLastUpdateTime(setup.Now.Date.Ticks);
        day.SetDailyTasks([
            Begun(new(GameTypeEvent.HintUsed, DailyDifficultyType.Common, 2), hints),
            Begun(new(GameTypeEvent.LevelCompleted, DailyDifficultyType.Medium, 4), levels),
            Begun(new(GameTypeEvent.WordCompleted, DailyDifficultyType.Hard, 40), words),
        ]);
        week.SetPoints(points);
        week.SetNextWeeklyUpdateTime(setup.Now.Date.AddDays(4).Ticks);
        week.SetWeeklyStepsProgress([
            new([new(StoreItemId.Coins, 100), new(StoreItemId.Hints, 1)], 30),
            new([new(StoreItemId.Coins, 200), new(StoreItemId.Bullseye, 1)], 90),
            new([new(StoreItemId.Coins, 400), new(StoreItemId.Rockets, 2)], 150),
        ]);
        change?.Invoke(progress);

        setup = setup with { Files = new(setup.Files) { ["settings.json"] = """{ "EnableDailyTasks": true }""" } };
        return Resume(level, setup: setup, entries: new() { [ProgressEntry] = progress });

        static DailyTaskProgress Begun(DailyTaskProgress task, int count)
        {
            task.UpdateProgress(count);
            return task;
        }
    }
}
