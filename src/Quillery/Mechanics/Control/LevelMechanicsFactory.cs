/*
 * Builds a mechanic of the requested type from the container last handed over, so that its user
 * can keep one factory while MechanicInstaller switches to a scene's container.
 */
using Quillery.Play.Steps;

namespace Quillery.Mechanics.Control;

/// <summary>Makes mechanics, taking whatever else they need from a container.</summary>
internal interface ILevelMechanicsFactory
{
    T Produce<T>(IGameStepSubscriber stepSubscriber)
        where T : LevelMechanic;

    void UpdateContainer(Container container);
}

/// <inheritdoc cref="ILevelMechanicsFactory"/>
internal sealed class LevelMechanicsFactory(Container container) : ILevelMechanicsFactory
{
    private Container _container = container;

    public T Produce<T>(IGameStepSubscriber stepSubscriber)
        where T : LevelMechanic => _container.Instantiate<T>(stepSubscriber);

    /// <summary>
    /// Affects later calls of Produce; mechanics already made stay as they are.
    /// </summary>
    public void UpdateContainer(Container container) => _container = container;
}
