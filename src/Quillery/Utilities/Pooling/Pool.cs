namespace Quillery.Utilities.Pooling;

/// <summary>Lends out items of any kind, the one that has waited longest first.</summary>
internal sealed class Pool<T>
{
    private readonly Queue<T> _available = [];
    private readonly List<T> _fetched = [];
    private readonly Func<T> _onCreate;
    private readonly Action<T> _onPush;
    private readonly Action<T> _onFetch;

    /// <param name="onPush">Puts an item to rest; also called for the starting items.</param>
    /// <param name="onFetch">Readies an item that is handed out.</param>
    public Pool(Func<T> onCreate, Action<T> onPush, Action<T> onFetch, int startingCount = 0)
    {
        (_onCreate, _onPush, _onFetch) = (onCreate, onPush, onFetch);
        for (var i = 0; i < startingCount; i++)
            Shelve(onCreate());
    }

    /// <summary>The items that are out, in the order they were fetched.</summary>
    public IReadOnlyList<T> Fetched => _fetched;

    public T Fetch()
    {
        var item = _available.Count > 0 ? _available.Dequeue() : _onCreate();
        _fetched.Add(item);
        _onFetch(item);
        return item;
    }

    /// <summary>Takes an item back. One that is not out is ignored.</summary>
    public void Push(T target)
    {
        if (_fetched.Remove(target))
            Shelve(target);
    }

    public void ReturnFetchedObjectsToPool()
    {
        foreach (var item in _fetched.ToArray())
            Push(item);
    }

    private void Shelve(T item)
    {
        _available.Enqueue(item);
        _onPush(item);
    }
}
