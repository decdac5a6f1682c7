namespace Quillery.Engine.Injection;

/// <summary>
/// Holds the shared services. It can be bound to and resolved from at any time, and falls back on its parent.
/// A bound node or component is put under <see cref="Home"/>; the container lives as long as that node does.
/// </summary>
public sealed partial class Container
{
    private readonly Container? _parent;
    private readonly List<Binding> _bindings = [];
    private readonly Dictionary<Type, List<Binding>> _byContract = [];

    /// <summary>The project-wide container, whose nodes outlive scenes.</summary>
    public Container()
        : this(null, Stage.Root) { }

    private Container(Container? parent, Node home)
    {
        (_parent, Home) = (parent, home);
        Bind<Container>().FromInstance(this);
        home.Destroyed += DisposeOwnInstances;
    }

    public Node Home { get; }

    public Container CreateChild(Node home) => new(this, home);

    public Binding Bind<T>()
        where T : class => Add(typeof(T), [typeof(T)]);

    public Binding Bind<TContract, T>()
        where T : class, TContract => Add(typeof(T), [typeof(TContract)]);

    /// <summary>Binds a class to itself and to each of its interfaces.</summary>
    public Binding BindAll<T>()
        where T : class => Add(typeof(T), [typeof(T), .. typeof(T).GetInterfaces()]);

    /// <summary>Binds each interface of an object's class to that very object.</summary>
    public Binding BindInterfacesOf(object instance) =>
        Add(instance.GetType(), instance.GetType().GetInterfaces()).FromInstance(instance);

    public bool Has<T>() => Find(typeof(T)) is not null;

    public T Resolve<T>() => (T)Resolve(typeof(T));

    /// <summary>Of several bindings of one type, the latest is used.</summary>
    public object Resolve(Type contract) =>
        Find(contract)?.Resolve() ?? throw new ResolveException($"Nothing is bound to {contract.Name}.");

    /// <summary>Ends installation: makes the at-start objects, initialises in binding order, and begins ticking.</summary>
    public void Start()
    {
        for (var i = 0; i < _bindings.Count; i++)
            if (_bindings[i].IsAtStart)
                _bindings[i].Resolve();
        foreach (var initializable in Own<IInitializable>())
            initializable.Initialize();
        Home.Attach(new Ticker(Own<ITickable>()));
    }

    private Binding Add(Type type, Type[] contracts)
    {
        var binding = new Binding(this, type);
        _bindings.Add(binding);
        foreach (var contract in contracts)
        {
            _byContract.TryAdd(contract, []);
            _byContract[contract].Add(binding);
        }
        return binding;
    }

    private Binding? Find(Type contract) => _byContract.GetValueOrDefault(contract)?[^1] ?? _parent?.Find(contract);

    private T[] Own<T>() =>
        [.. _byContract.GetValueOrDefault(typeof(T), []).ToArray().Select(binding => (T)binding.Resolve())];

    private void DisposeOwnInstances()
    {
        foreach (var binding in Enumerable.Reverse(_bindings))
            Guard.Run(binding.OwnInstance as IDisposable, static disposable => disposable?.Dispose());
    }

    /// <summary>Ticks the container's tickables once a frame.</summary>
    private sealed class Ticker(ITickable[] tickables) : Component
    {
        protected override void OnUpdate()
        {
            foreach (var tickable in tickables)
                Guard.Run(tickable, static each => each.Tick());
        }
    }
}
