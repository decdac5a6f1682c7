namespace Quillery.Play.Steps;

/// <summary>Files observers under each interface they implement, in the order in which they came.</summary>
internal sealed class ObserverRegistry
{
    private readonly Dictionary<Type, List<object>> _observers = [];

    public void Add(object? observer)
    {
        foreach (var role in observer?.GetType().GetInterfaces() ?? [])
            ListOf(role).Add(observer!);
    }

    public void Remove(object? observer)
    {
        foreach (var role in observer?.GetType().GetInterfaces() ?? [])
            ListOf(role).Remove(observer!);
    }

    /// <summary>Walks the live list by index, so an observer that is added on the way is reached too.</summary>
    public Walk<TRole> Of<TRole>() => new(ListOf(typeof(TRole)));

    private List<object> ListOf(Type role) => _observers.TryGetValue(role, out var list) ? list : _observers[role] = [];

    /// <summary>The observers of one role, in the order they registered.</summary>
    public struct Walk<TRole>(List<object> observers)
    {
        private int _index = -1;

        public readonly TRole Current => (TRole)observers[_index];

        public readonly Walk<TRole> GetEnumerator() => this;

        public bool MoveNext() => ++_index < observers.Count;
    }
}
