using Quillery.Play.Steps;
using Quillery.Saving;

namespace Quillery.Mechanics.Control;

/// <summary>Something extra that happens in one level. It follows the level's steps from its making until it is killed.</summary>
internal abstract class LevelMechanic : IGameStepObserver, ISaveable
{
    private readonly IGameStepSubscriber _stepSubscriber;

    protected LevelMechanic(IGameStepSubscriber stepSubscriber)
    {
        _stepSubscriber = stepSubscriber;
        stepSubscriber.Observe(this);
    }

    public string SaveId => GetId();

    protected LevelMechanicState State { get; private set; } = null!;

    public abstract string GetId();

    public void SetState(LevelMechanicState state) => State = state;

    /// <summary>Takes up an unfinished level from the JSON of what <see cref="Save"/> returned.</summary>
    public abstract void Load(string save);

    public abstract object? Save();

    public virtual void Kill() => _stepSubscriber.Forget(this);
}
