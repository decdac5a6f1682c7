namespace Quillery.Meta.DailyTasks.Tour;

/// <summary>Makes the tour of the tasks.</summary>
internal interface IDailyTaskTutorialFactory
{
    DailyTaskTutorial Produce(Node at);
}

/// <inheritdoc cref="IDailyTaskTutorialFactory"/>
internal sealed class DailyTaskTutorialFactory(Container container) : IDailyTaskTutorialFactory
{
    public DailyTaskTutorial Produce(Node at) => at.Add(container.Inject(new DailyTaskTutorial()));
}
