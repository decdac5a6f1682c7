using Quillery.Utilities.Logging;

namespace Quillery.Utilities.StateMachines;

/// <summary>One step of a change of state. The change goes on when the step calls back, at once or later.</summary>
internal delegate void StateStep(Action proceed);

/// <summary>Named states, between which a change leaves, transits and enters, each step taking the time it needs.</summary>
internal sealed class StateMachine
{
    private readonly Dictionary<string, State> _states = [];
    private readonly Dictionary<(string From, string To), Transition> _transitions = [];
    private string _currentState = "none";

    /// <summary>A step that is left out only logs.</summary>
    public void AddState(string id, StateStep? onEnter = null, StateStep? onLeave = null) =>
        _states.Add(id, new(onEnter ?? LoggingStep($"OnEnter: {id}"), onLeave ?? LoggingStep($"OnLeave: {id}")));

    /// <summary>Its transitions, in both directions, go with it.</summary>
    public void RemoveState(string id)
    {
        _states.Remove(id);
        foreach (var route in _transitions.Keys.Where(route => route.From == id || route.To == id).ToArray())
            _transitions.Remove(route);
    }

    public bool HasState(string id) => _states.ContainsKey(id);

    /// <summary>During a change, still the state that is being left.</summary>
    public string GetCurrentState() => _currentState;

    /// <summary>Runs no step.</summary>
    public void SetCurrentState(string stateId) => _currentState = stateId;

    public void AddTransition(string from, string to, StateStep? onTransit = null) =>
        _transitions[(from, to)] = new(onTransit);

    public bool HasTransition(string from, string to) => _transitions.ContainsKey((from, to));

    /// <exception cref="KeyNotFoundException">No transition leads there; the current state has been left by then.</exception>
    public void TransitTo(string to)
    {
        var from = _currentState;
        Run(_states.GetValueOrDefault(from)?.OnLeave, then: Transit);

        void Transit()
        {
            Print.Log($"{from} {to}");
            Run(_transitions[(from, to)].OnTransit, then: Enter);
        }

        void Enter() => Run(_states.GetValueOrDefault(to)?.OnEnter, then: () => _currentState = to);
    }

    private static void Run(StateStep? step, Action then)
    {
        if (step is null)
            then();
        else
            step(then);
    }

    private static StateStep LoggingStep(string line) =>
        proceed =>
        {
            Print.Log(line);
            proceed();
        };

    /// <summary>What a state does as it is entered and left.</summary>
    private sealed record State(StateStep OnEnter, StateStep OnLeave);

    /// <summary>What runs on the way from one state to another.</summary>
    private sealed record Transition(StateStep? OnTransit);
}
