using Quillery.Meta.DailyTasks;
using Quillery.Meta.GameEvents;

namespace Quillery.Play;

// Where hints, words and levels are reported for the daily tasks.
internal sealed partial class GameController
{
    [Inject]
    private readonly IGameEventsHandler _gameEventsHandler = null!;

    [Inject]
    private readonly IDailyTaskService _dailyTaskService = null!;
}
