namespace Quillery.Engine.Scenes;

// Searches look at nodes and their components alike, inactive ones included.
public partial class Node
{
    /// <summary>This node or its first component that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on or below this node.</summary>
    public T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public Node? Find(string name) => FindAll<Node>().FirstOrDefault(node => node.Name == name);

    /// <summary>Every <typeparamref name="T"/> on or below this node, parents first.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>The nearest <typeparamref name="T"/> on or above this node.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    private void Collect<T>(List<T> found)
    {
        if (this is T self)
            found.Add(self);
        foreach (var component in _components)
            if (component is T match)
                found.Add(match);
        foreach (var child in _children)
            child.Collect(found);
    }
}
