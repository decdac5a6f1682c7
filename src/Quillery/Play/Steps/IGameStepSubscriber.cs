namespace Quillery.Play.Steps;

/// <summary>Marks something that follows levels through one or more of the step interfaces.</summary>
internal interface IGameStepObserver;

/// <summary>Where a feature joins the life of a level.</summary>
internal interface IGameStepSubscriber
{
    /// <summary>Files the observer under every step that it implements.</summary>
    void Observe(IGameStepObserver? observer);

    void Forget(IGameStepObserver? observer);
}
