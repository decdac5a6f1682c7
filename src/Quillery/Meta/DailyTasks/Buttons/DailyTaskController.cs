using Quillery.Meta.DailyTasks.Tour;
using Quillery.Saving.Progress;
using Quillery.Ui.Popups;

namespace Quillery.Meta.DailyTasks.Buttons;

/// <summary>The tasks' button in a level, which also gives the tour when their first level starts.</summary>
internal sealed class DailyTaskController(Node tutorialParent) : DailyTasksButtonController(DailyTasksButton.ForLevel())
{
    private DailyTaskTutorial? _tutorial;

    [Inject]
    private readonly ISaveLoadService _saveLoadService = null!;

    [Inject]
    private readonly IDailyTaskTutorialFactory _dailyTaskTutorialFactory = null!;

    [Inject]
    private readonly PopupManager _popups = null!;

    /// <summary>A tour that is broken off here begins again with the level.</summary>
    public void Hide()
    {
        Active = false;
        _tutorial?.Destroy();
    }

    public void LevelStarted(int level)
    {
        if (
            !AreTasksEnabled
            || level != TourLevel
            || Record.IsTutorialCompleted
            || Record.DailyTasksProgress.Count == 0
        )
            return;
        Active = true;
        ShowTutorial().Forget();
    }

    protected override void OpenDailyTaskWindow()
    {
        if (_tutorial is null or { IsDestroyed: true })
            base.OpenDailyTaskWindow();
    }

    private async Task ShowTutorial()
    {
        // The level may open with an introduction of its own, which comes first.
        await Wait.Until(() => !Active || !_popups.OpenPopups.Any(), Lifetime);
        if (!Active || _tutorial is { IsDestroyed: false })
            return;

        var tutorial = _tutorial = _dailyTaskTutorialFactory.Produce(tutorialParent);
        try
        {
            tutorial.Initialize(View.Button);
            await tutorial.StartTutorial();
        }
        finally
        {
            tutorial.Destroy();
        }
        Record.IsTutorialCompleted = true;
        _saveLoadService.SaveProgress();
    }
}
