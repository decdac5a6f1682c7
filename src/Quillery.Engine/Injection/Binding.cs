namespace Quillery.Engine.Injection;

/// <summary>How one shared instance comes to be. It is made when first asked for, unless <see cref="AtStart"/>.</summary>
public sealed class Binding
{
    private readonly Container _container;
    private readonly Type _type;
    private readonly List<Action> _waitingForInstance = [];
    private Func<object>? _make;
    private object[] _arguments = [];
    private bool _injectsMembers = true;
    private bool _isBeingMade;
    private object? _instance;

    internal Binding(Container container, Type type) => (_container, _type) = (container, type);

    internal bool IsAtStart { get; private set; }

    /// <summary>Only what the container made itself is its to dispose.</summary>
    internal object? OwnInstance => _injectsMembers ? _instance : null;

    public Binding AtStart()
    {
        IsAtStart = true;
        return this;
    }

    /// <summary>Constructor arguments that the container does not hold, matched by type.</summary>
    public Binding WithArguments(params object[] arguments)
    {
        _arguments = arguments;
        return this;
    }

    public Binding FromInstance(object instance) => FromFactory(() => instance);

    /// <summary>The result is handed out as it is, not injected.</summary>
    public Binding FromFactory(Func<object> factory)
    {
        (_make, _injectsMembers) = (factory, false);
        return this;
    }

    /// <summary>The bound type is looked for in the new tree, which is injected and put on the stage.</summary>
    public Binding FromTemplate(Func<Node> template)
    {
        _make = () => template().FindAll<Behaviour>().First(_type.IsInstanceOfType);
        return this;
    }

    internal object Resolve()
    {
        if (_instance is not null)
            return _instance;
        if (_isBeingMade)
            throw new CycleException(this);

        _isBeingMade = true;
        try
        {
            _instance = _make?.Invoke() ?? _container.Construct(_type, _arguments);
        }
        finally
        {
            _isBeingMade = false;
        }

        var instance = _instance;
        try
        {
            if (_injectsMembers)
                InjectAndPlace(instance);
        }
        catch
        {
            _instance = null;
            throw;
        }

        var waiting = _waitingForInstance.ToArray();
        _waitingForInstance.Clear();
        foreach (var injection in waiting)
            injection();
        return instance;
    }

    private void InjectAndPlace(object instance)
    {
        if (instance is not Behaviour behaviour)
        {
            _container.Inject(instance);
            return;
        }

        if (behaviour is Component { Node: null } loose)
            new Node { Name = _type.Name }.Attach(loose);
        var top = behaviour as Node ?? ((Component)behaviour).Node;
        while (top.Parent is not null)
            top = top.Parent;
        _container.Place(top);
    }

    /// <summary>Something was needed by its own constructor. A field or method on the way can wait and break the cycle.</summary>
    internal sealed class CycleException(Binding binding)
        : ResolveException($"{binding._type.Name} depends on itself through constructors.")
    {
        public bool CanWait => binding._isBeingMade;

        public void RetryLater(Action injection) => binding._waitingForInstance.Add(injection);
    }
}
