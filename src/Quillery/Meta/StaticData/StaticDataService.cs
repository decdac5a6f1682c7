/*
 * Reads the windows, store items, gifts, cards, daily tasks and ads settings into fields from
 * which the getters answer. LoadAll comes first: until then those dictionaries are empty, and the
 * bonus gift, difficulty rewards and weekly steps throw. The goals of the daily tasks stand apart,
 * in a Lazy that LoadAll starts in the background and that a reader can also set off.
 */
using Quillery.Ads;
using Quillery.Infrastructure.Windows;
using Quillery.Meta.DailyTasks;
using Quillery.Meta.DailyTasks.Configs;
using Quillery.Meta.GameEvents;
using Quillery.Meta.Items;

namespace Quillery.Meta.StaticData;

/// <summary>The configuration that ships with the game, read once at start-up. An id without an entry gives null.</summary>
internal partial interface IStaticDataService : IWindowReferences
{
    AdsSimulatorConfig AdsSimulatorConfig { get; }

    void LoadAll();

    StoreItemConfig? ForStoreItem(StoreItemId id);

    DailyGoalTypeConfig? GetDailyTaskGoal(GameTypeEvent goal);

    IReadOnlyDictionary<GameTypeEvent, DailyTaskConfig> GetDailyTaskConfigs();

    /// <summary>Fails for a difficulty that has no reward.</summary>
    List<RewardData> GetRewardByDifficultyConfig(DailyDifficultyType difficulty);

    IReadOnlyList<WeeklyStepConfig> GetWeeklyStepsProgressData();
}

/// <inheritdoc cref="IStaticDataService"/>
internal sealed partial class StaticDataService : IStaticDataService
{
    private Dictionary<WindowId, string> _windowPrefabsById = [];
    private Dictionary<StoreItemId, StoreItemConfig> _storeItemsById = [];
    private Dictionary<GameTypeEvent, DailyTaskConfig> _dailyConfigs = [];

    /// <summary>Read on another core as the game starts: the first task's notice, at the end of a level, needs it.</summary>
    private readonly Lazy<Dictionary<GameTypeEvent, DailyGoalTypeConfig>> _dailyTaskGoalsByType = new(() =>
        Required<DailyTaskCategoryConfigs>(DailyTaskCategoryConfigs.Address)
            .GoalTypeConfigs.ToDictionary(config => config.GoalType)
    );
    private RewardByDifficultyConfig? _rewardByDifficultyConfig;
    private WeeklyStepsProgressConfig? _weeklyStepsProgressConfig;

    /// <summary>
    /// Starts as a default instance, so that it can be read before LoadAll.
    /// </summary>
    public AdsSimulatorConfig AdsSimulatorConfig { get; private set; } = new();

    /// <summary>
    /// Each step fills its own fields, but an exception in one leaves the later ones unloaded.
    /// </summary>
    public void LoadAll()
    {
        LoadWindows();
        LoadStoreItems();
        LoadDailyGift();
        LoadCardCollections();
        LoadBonusGift();
        LoadDailyTasks();
        AdsSimulatorConfig = AdsSimulatorConfig.Load();
    }

    public string? GetWindowReference(WindowId windowId) => _windowPrefabsById.GetValueOrDefault(windowId);

    public StoreItemConfig? ForStoreItem(StoreItemId id) => _storeItemsById.GetValueOrDefault(id);

    /// <summary>
    /// Waits if the background read is still running, and reads on this thread if none has begun.
    /// Lazy runs its factory once for all callers; if that throws, later calls throw the same
    /// exception.
    /// </summary>
    public DailyGoalTypeConfig? GetDailyTaskGoal(GameTypeEvent goal) =>
        _dailyTaskGoalsByType.Value.GetValueOrDefault(goal);

    /// <summary>
    /// Hands out the dictionary itself. Another load replaces it, so a caller that kept the old one
    /// would not see the new entries.
    /// </summary>
    public IReadOnlyDictionary<GameTypeEvent, DailyTaskConfig> GetDailyTaskConfigs() => _dailyConfigs;

    public List<RewardData> GetRewardByDifficultyConfig(DailyDifficultyType difficulty)
    {
        // LoadDailyTasks lets a missing file pass as null, so it comes to light here. A file that
        // is present but lacks the difficulty gives a KeyNotFoundException instead.
        var config = _rewardByDifficultyConfig ?? throw Missing(RewardByDifficultyConfig.Address);
        return config.GetRewardByDifficulty(difficulty, out var rewards)
            ? rewards
            : throw new KeyNotFoundException($"A {difficulty} task has no reward.");
    }

    /// <summary>
    /// Throws also if the config was read but its list is null, since both cases reach the same
    /// throw.
    /// </summary>
    public IReadOnlyList<WeeklyStepConfig> GetWeeklyStepsProgressData() =>
        _weeklyStepsProgressConfig?.WeeklyStepsProgressData ?? throw Missing(WeeklyStepsProgressConfig.Address);

    /// <summary>
    /// Takes a null from Resources.Json as a missing file. Used where the load must not go on
    /// without the config.
    /// </summary>
    private static T Required<T>(string path) => Resources.Json<T>(path) ?? throw Missing(path);

    private static FileNotFoundException Missing(string path) => new($"The resource \"{path}\" is missing.");

    /// <summary>
    /// Two items with the same id make ToDictionary throw, which stops LoadAll.
    /// </summary>
    private void LoadStoreItems() =>
        _storeItemsById = Resources
            .AllJson<StoreItemConfig>(StoreItemConfig.Folder)
            .ToDictionary(item => item.StoreItemId);

    private void LoadDailyTasks()
    {
        _dailyConfigs = Resources.AllJson<DailyTaskConfig>(DailyTaskConfig.Folder).ToDictionary(task => task.GoalType);
        _rewardByDifficultyConfig = Resources.Json<RewardByDifficultyConfig>(RewardByDifficultyConfig.Address);
        _weeklyStepsProgressConfig = Resources.Json<WeeklyStepsProgressConfig>(WeeklyStepsProgressConfig.Address);
        // Reads the goals on a pool thread, so that LoadAll need not wait for them. Once they are
        // read, another LoadAll leaves them as they are.
        Task.Run(() => _dailyTaskGoalsByType.Value).Forget();
    }

    private void LoadWindows() =>
        _windowPrefabsById = Required<WindowsConfig>(WindowsConfig.Address)
            .WindowConfigs.ToDictionary(config => config.WindowId, config => config.PrefabReference);
}
