using Quillery.Ui;

namespace Quillery.Meta.DailyTasks.Tour;

/// <summary>The tour's first step: waits for a tap on the tasks' button.</summary>
internal sealed class DailyTaskButtonStep(DailyTaskTutorialMask mask, UIButton button)
{
    private const float HoleSize = 95;

    /// <summary>The button lies at the foot of the screen, so the arrow comes from above.</summary>
    private const float ArrowRotation = 180;

    private static readonly Vec2 MessagePosition = (0, -300);

    private bool _isCompleted;

    public async Task StartAsync(Phrase message)
    {
        mask.InitTutorialMask(TutorialMaskType.Circle, button.WorldCenter, HoleSize, MessagePosition, message);
        mask.InitArrow(button.WorldCenter, ArrowRotation, DailyTaskTutorial.ArrowSize);
        (_isCompleted, button.SortOrder) = (false, SortOrders.Tour + 1);
        button.OnClick += CompleteStep;
        try
        {
            await Wait.Until(() => _isCompleted, mask.Lifetime);
        }
        finally
        {
            button.OnClick -= CompleteStep;
            button.SortOrder = null;
        }
    }

    public void CompleteStep() => _isCompleted = true;
}
