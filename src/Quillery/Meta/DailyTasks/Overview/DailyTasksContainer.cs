/*
 * Keeps a column of task cards in step with the player's record. Initialize builds the cards, and
 * two events then refresh them: one for progress on a single task, the other for a change to the
 * whole record. When the day brings new tasks, the existing cards are pointed at them, and the
 * column is rebuilt only if there are too few.
 */
using Quillery.Saving.Progress;

namespace Quillery.Meta.DailyTasks.Overview;

/// <summary>A card for each of the day's tasks, kept in step with the record.</summary>
internal sealed class DailyTasksContainer : Column
{
    private readonly TaskCompletionSource _initialization = new();
    private List<DailyTaskItem> _dailyTaskItems = [];

    [Inject]
    private readonly IProgressProvider _progressProvider = null!;

    [Inject]
    private readonly IDailyTaskEventHandler _dailyTaskEventHandler = null!;

    [Inject]
    private readonly IDailyTaskUiFactory _dailyTaskUiFactory = null!;

    [Inject]
    private readonly IDailyTaskService _dailyTaskService = null!;

    public DailyTasksContainer() => Spacing = 18;

    public IReadOnlyList<DailyTaskItem> DailyTaskItems => _dailyTaskItems;

    /// <summary>Ends once the cards exist, or have failed to be made: the tour must not wait for ever.</summary>
    public Task OnInitializationCompleted => _initialization.Task;

    private DailyTaskProgressData Record => _progressProvider.ProgressData.DailyTaskProgressData;

    public void Initialize()
    {
        try
        {
            CreateItems();
        }
        finally
        {
            // Runs even if making the cards throws, though the exception still reaches the caller.
            // The Try form allows a second call.
            _initialization.TrySetResult();
        }
    }

    public void SubscribeUpdates()
    {
        _dailyTaskEventHandler.OnDailyTaskProgressUpdated += UpdateDailyTask;
        Record.OnDataUpdated += UpdateAllDailyTask;
    }

    public void UnsubscribeUpdates()
    {
        _dailyTaskEventHandler.OnDailyTaskProgressUpdated -= UpdateDailyTask;
        Record.OnDataUpdated -= UpdateAllDailyTask;
    }

    private void CreateItems()
    {
        DestroyChildren();
        _dailyTaskItems = _dailyTaskUiFactory.CreateDailyTaskItems(Record.DailyTasksProgress, this);
        _dailyTaskItems.ForEach(item => item.OnCollect += Collect);
    }

    /// <summary>
    /// A task without a card is ignored.
    /// </summary>
    private void UpdateDailyTask(DailyTaskProgress task) => ItemOf(task)?.UpdateView();

    private void UpdateAllDailyTask()
    {
        // Listed at once, because a lazy query would find no new tasks after the cards had been
        // changed.
        var newTasks = Record.DailyTasksProgress.Values.Where(task => ItemOf(task) is null).ToList();
        // With three cards and three new tasks the cards are kept, whereas with none and three
        // they are built.
        if (newTasks.Count > _dailyTaskItems.Count)
            CreateItems();
        foreach (var (item, task) in _dailyTaskItems.Zip(newTasks))
            _dailyTaskUiFactory.SetupDailyTaskItem(item, task);
        _dailyTaskItems.ForEach(item => item.UpdateView());
    }

    private DailyTaskItem? ItemOf(DailyTaskProgress task) =>
        _dailyTaskItems.Find(item => item.DailyTaskProgress == task);

    /// <summary>
    /// The task is read from the card when the callback runs, not when the flight begins.
    /// </summary>
    private void Collect(DailyTaskItem item) =>
        CoinFlight.From(item.RewardsContainer, () => _dailyTaskService.TakeDailyReward(item.DailyTaskProgress));
}
