namespace Quillery.Utilities.Pooling;

/// <summary>Reuses the copies of a template. A copy is free whenever it is switched off.</summary>
internal sealed class ObjectPool<T>
    where T : Node
{
    private readonly List<T> _copies = [];
    private readonly Func<T> _template;
    private readonly Node _container;

    /// <param name="container">Where the free copies wait.</param>
    public ObjectPool(Func<T> template, int initialSize, Node container)
    {
        (_template, _container) = (template, container);
        for (var i = 0; i < initialSize; i++)
            MakeCopy().Active = false;
    }

    /// <summary>The oldest free copy or a new one, switched on. It is as its last user left it.</summary>
    public T GetObject(Node? parent = null)
    {
        var copy = _copies.Find(copy => !copy.Active) ?? MakeCopy();
        if (parent is not null)
            copy.SetParent(parent);
        copy.Active = true;
        return copy;
    }

    public void ReturnObjectToPool(T copy)
    {
        copy.Active = false;
        copy.SetParent(_container);
    }

    public void ReturnAllObjectsToPool()
    {
        foreach (var copy in _copies.ToArray())
            ReturnObjectToPool(copy);
    }

    public void DestroyAllObjects()
    {
        foreach (var copy in _copies.ToArray())
            copy.Destroy();
    }

    private T MakeCopy()
    {
        var copy = _template();
        _copies.Add(copy);
        // A copy that is out goes down with the parent it was lent to, and must not be handed out again.
        copy.Destroyed += () => _copies.Remove(copy);
        return _container.Add(copy);
    }
}

/// <summary>What pools of every kind share.</summary>
internal static class ObjectPool
{
    /// <summary>An empty node for a pool's free copies to wait in.</summary>
    public static Node CreatePoolContainer(Node containerParent, string poolContainerName = "pool") =>
        containerParent.Add(new Node { Name = poolContainerName, IgnoresLayout = true });
}
