/*
 * Builds new tasks by pairing each goal with a difficulty and drawing a target for that pair, and
 * builds chests from the static configuration. The difficulties depend on the tasks still in the
 * record, so the caller has to ask for new tasks before it replaces or clears the old ones, unless
 * it wants the defaults.
 */
using Quillery.Meta.GameEvents;
using Quillery.Meta.StaticData;
using Quillery.Saving.Progress;
using Quillery.Utilities.Extensions;

namespace Quillery.Meta.DailyTasks;

/// <summary>Makes a day's tasks and a week's chests. Storing them is the caller's work.</summary>
internal interface IDailyTaskGeneratorService
{
    /// <summary>A task for each goal, easiest first. No goal keeps the difficulty that it has in the record.</summary>
    IEnumerable<DailyTaskProgress> GetNewDailyTasksProgresses();

    List<WeeklyStepsProgressData> GenerateWeeklySteps();
}

/// <inheritdoc cref="IDailyTaskGeneratorService"/>
internal sealed class DailyTaskGeneratorService(IStaticDataService staticData, IProgressProvider progressProvider)
    : IDailyTaskGeneratorService
{
    /// <summary>
    /// Used when the record offers nothing to shuffle, as after the weekly reset, which empties the
    /// day's tasks.
    /// </summary>
    private static readonly Dictionary<GameTypeEvent, DailyDifficultyType> DefaultEventDifficulty = new()
    {
        [GameTypeEvent.HintUsed] = DailyDifficultyType.Common,
        [GameTypeEvent.LevelCompleted] = DailyDifficultyType.Medium,
        [GameTypeEvent.WordCompleted] = DailyDifficultyType.Hard,
    };

    public IEnumerable<DailyTaskProgress> GetNewDailyTasksProgresses()
    {
        // The list fixes the result. Targets are drawn at random, so a lazy query would draw them
        // again for the log and for the caller.
        var tasks = AssignDifficulties()
            .Select(pair => CreateTask(pair.Key, pair.Value))
            .OrderBy(task => task.Difficulty)
            .ToList();
        Log.Info($"Generated {tasks.Count} daily tasks\nGenerated tasks:\n{string.Join("\n", tasks)}");
        return tasks;
    }

    public List<WeeklyStepsProgressData> GenerateWeeklySteps() =>
        [
            .. staticData
                .GetWeeklyStepsProgressData()
                .Select(step => new WeeklyStepsProgressData(step.Rewards, step.GoalAmount)),
        ];

    private Dictionary<GameTypeEvent, DailyDifficultyType> AssignDifficulties()
    {
        var tasks = progressProvider.ProgressData.DailyTaskProgressData.DailyTasksProgress;
        var current = tasks.ToDictionary(pair => pair.Key, pair => pair.Value.Difficulty);
        // Moving every goal to another difficulty takes at least two goals with distinct ones. For
        // example, Common, Medium and Hard may become Medium, Hard and Common, while a record with
        // two Medium tasks falls back to the defaults.
        return current.Count < 2 || current.HasDuplicateValues() ? DefaultEventDifficulty : current.ShuffleValues();
    }

    private DailyTaskProgress CreateTask(GameTypeEvent goal, DailyDifficultyType difficulty) =>
        new(goal, difficulty, staticData.GetDailyTaskConfigs()[goal].GetTargetAmountByDifficulty(difficulty));
}
