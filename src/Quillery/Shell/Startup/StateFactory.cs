namespace Quillery.Shell.Startup;

/// <summary>Makes a new, injected state on every call.</summary>
internal interface IStateFactory
{
    TState GetState<TState>()
        where TState : class, IState;
}

/// <inheritdoc cref="IStateFactory"/>
internal sealed class StateFactory(Container container) : IStateFactory
{
    public TState GetState<TState>()
        where TState : class, IState => container.Instantiate<TState>();
}
