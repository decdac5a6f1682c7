namespace Quillery.Shell.Startup;

/// <summary>A stage of start-up. It enters its successor itself.</summary>
internal interface IState
{
    Task Enter();
}

/// <summary>A state with something to do as it is left.</summary>
internal interface IExitableState
{
    Task Exit();
}

/// <summary>Moves start-up from one state to the next.</summary>
internal interface IGameStateMachine
{
    Task Enter<TState>()
        where TState : class, IState;
}

/// <inheritdoc cref="IGameStateMachine"/>
internal sealed class GameStateMachine(IStateFactory stateFactory) : IGameStateMachine
{
    private IExitableState? _currentState;

    public async Task Enter<TState>()
        where TState : class, IState
    {
        if (_currentState is not null)
            await _currentState.Exit();

        var state = stateFactory.GetState<TState>();
        _currentState = state as IExitableState;
        await state.Enter();
    }
}
