/*
 * Plays two games with daily tasks. The first goes through the tour step by step; the second
 * starts with progress already made, so that using a hint brings a notification and collecting a
 * task opens a chest. The chest and the window are both taken after that last tap, about 1.8 and
 * 4.8 seconds on.
 */
namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The daily tasks: their tour, their buttons, a notification, and the window as a chest opens.</summary>
internal sealed class DailyTasksRoom : Room
{
    protected override void Draw()
    {
        Enter(() => Player.ResumeWithTasks(level: 10, setup: Setup)).OpenLevel();
        ShootAfter(1, "tasks-tour-button");
        Player.Tap("tasks");
        ShootAfter(1.5f, "tasks-tour-reward");
        Player.Tap("collect task");
        ShootAfter(2, "tasks-tour-week");

        Enter(() => Player.ResumeWithTasks(hints: 1, levels: 3, words: 40, points: 20, setup: Setup));
        ShootAfter(1, "tasks-main");
        Player.OpenLevel().Tap("bulb");
        ShootAfter(2, "tasks-notification");
        Player.Wait(3).Tap("tasks").Wait(1).Tap("collect task");
        ShootAfter(1.8f, "tasks-chest");
        ShootAfter(3, "tasks-window");
    }
}
