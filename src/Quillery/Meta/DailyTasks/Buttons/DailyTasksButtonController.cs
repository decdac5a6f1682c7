/*
 * Connects a DailyTasksButton to the overview window and to the player's record. It starts
 * inactive; ShowIfAvailable decides by level whether it appears, and while enabled it listens for
 * task progress and record changes, recomputing the badge from the stored tasks each time.
 */
using Quillery.Infrastructure.Windows;
using Quillery.Saving.Progress;

namespace Quillery.Meta.DailyTasks.Buttons;

/// <summary>Makes a button open the tasks and keeps its mark true. With the tasks switched off, it stays hidden.</summary>
internal class DailyTasksButtonController : Node
{
    /// <summary>
    /// Level 10, the first one after the nine that must be completed before tasks begin.
    /// </summary>
    protected const int TourLevel = DailyTaskService.LevelsBeforeTasks + 1;

    [Inject]
    private readonly IProgressProvider _progressProvider = null!;

    [Inject]
    private readonly IWindowService _windowService = null!;

    [Inject]
    private readonly IDailyTaskEventHandler _dailyTaskEventHandler = null!;

    [Inject]
    private readonly IDailyTaskService _dailyTaskService = null!;

    public DailyTasksButtonController(DailyTasksButton view)
    {
        (View, Size, Active) = (Add(view), view.Size, false);
        view.Button.OnClick += OpenDailyTaskWindow;
    }

    protected DailyTasksButton View { get; }

    protected DailyTaskProgressData Record => _progressProvider.ProgressData.DailyTaskProgressData;

    protected bool AreTasksEnabled => _dailyTaskService.IsEnabled();

    private bool IsHaveNonCollectedRewards => Record.DailyTasksProgress.Values.Any(task => task.IsReadyForCollect);

    /// <summary>
    /// Level 9 gives false, level 10 depends on the finished tour, and level 11 gives true whether
    /// or not the tour was finished.
    /// </summary>
    public bool IsShowButtonAvailable(int levelNumber) =>
        levelNumber > TourLevel || (levelNumber == TourLevel && Record.IsTutorialCompleted);

    public void ShowIfAvailable(int levelNumber)
    {
        if (AreTasksEnabled)
            Active = IsShowButtonAvailable(levelNumber);
    }

    /// <summary>
    /// The constructor binds this to the click, so an override takes effect there too.
    /// DailyTaskController uses that to ignore clicks while its tour is running.
    /// </summary>
    protected virtual void OpenDailyTaskWindow() => _windowService.OpenAndShow(WindowId.DailyTasksOverview).Forget();

    protected override void OnEnable()
    {
        _dailyTaskEventHandler.OnDailyTaskProgressUpdated += DailyTaskUpdated;
        Record.OnDataUpdated += UpdateIndicator;
        // Changes made while the node was disabled were not heard, so the badge is brought up to
        // date here.
        UpdateIndicator();
    }

    protected override void OnDisable()
    {
        _dailyTaskEventHandler.OnDailyTaskProgressUpdated -= DailyTaskUpdated;
        Record.OnDataUpdated -= UpdateIndicator;
    }

    private void DailyTaskUpdated(DailyTaskProgress task) => UpdateIndicator();

    private void UpdateIndicator() => View.UpdateIndicatorState(IsHaveNonCollectedRewards);
}
