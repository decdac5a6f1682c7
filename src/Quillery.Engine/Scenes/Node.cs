/*
 * Holds the scene's tree and decides which nodes are awake. SetParent and LeaveParent keep Parent
 * and the parent's child list in step, and ChildrenChanged tells the parent. RefreshActivity works
 * out a node's activity from its own switch, its destruction and its parent, then carries a change
 * on to its components and children; it runs after any of those three changes. CollectActive
 * gathers what is awake for Stage.Update.
 */
using System.Runtime.CompilerServices;

namespace Quillery.Engine.Scenes;

/// <summary>A rectangle in the scene's tree. Views derive from it and add their parts as children.</summary>
public partial class Node : Behaviour
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isBeingDestroyed;

    public Node() => CatchesPointer = this is IPointerHandler;

    /// <summary>What tests and searches know the node by; the type's name unless set.</summary>
    public string Name
    {
        get => field ?? GetType().Name;
        set;
    }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order. An initialiser adds to those that the node made itself.</summary>
    public IReadOnlyList<Node> Children
    {
        get => _children;
        init => Add(value);
    }

    public IReadOnlyList<Component> Components
    {
        get => _components;
        init
        {
            foreach (var component in value)
                Attach(component);
        }
    }

    /// <summary>This node's own switch; see also <see cref="Behaviour.IsActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.ChildrenChanged();
            RefreshActivity();
        }
    } = true;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            // Removal comes first, so Count is one less: of three siblings two remain, and
            // int.MaxValue from BringToFront clamps to 2, the end of the list.
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.ChildrenChanged();
        }
    }

    internal bool IsRoot { get; init; }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// The priority makes a single node pick this overload and come back in its own type, so that
    /// calls can be chained. Unlike the other overload, it does not skip null.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void Add(params IEnumerable<Node?> children)
    {
        foreach (var child in children)
            child?.SetParent(this);
    }

    /// <param name="keepWorldPlacement">Keep where it is on the screen, rather than its position in the parent.</param>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || _isBeingDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put inside itself.");
        if (parent is { _isBeingDestroyed: true })
        {
            // The parent's DestroyChildren may already have copied its list and would miss a
            // newcomer, so the node is destroyed here.
            Destroy();
            return;
        }

        // Read while the old parent still holds, since LeaveParent changes what the world matrix
        // is based on.
        var (world, size) = (keepWorldPlacement ? WorldMatrix : default, Size);
        LeaveParent();
        Parent = parent;
        parent?._children.Add(this);
        parent?.ChildrenChanged();
        Resize();
        if (keepWorldPlacement)
            PlaceInWorld(world, size);
        RefreshActivity();
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        CatchesPointer |= component is IPointerHandler;
        component.SetAwake(IsActiveInScene && component.Enabled);
        return component;
    }

    public sealed override void Destroy()
    {
        if (_isBeingDestroyed)
            return;

        // Set before the rest: RefreshActivity then puts the subtree to sleep before End runs,
        // SetParent refuses to move the node, and a repeated Destroy from a hook returns at once.
        _isBeingDestroyed = true;
        RefreshActivity();
        End();
        foreach (var component in _components.ToArray())
            component.Destroy();
        DestroyChildren();
        LeaveParent();
    }

    public void DestroyChildren()
    {
        // Each child takes itself out of _children through LeaveParent, which would break a loop
        // over the list itself.
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Parent is null or { IsRoot: true } ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => _components.Remove(component);

    internal void RefreshActivity()
    {
        var active = Active && !_isBeingDestroyed && (IsRoot || Parent is { IsActiveInScene: true });
        // An unchanged state ends the walk, because the children's activity follows from it.
        if (active == IsActiveInScene)
            return;

        SetAwake(active);
        // A hook may change the tree or switch this node again, so work on copies and from the state as it is now.
        foreach (var component in _components.ToArray())
            component.SetAwake(IsActiveInScene && component.Enabled);
        foreach (var child in _children.ToArray())
            child.RefreshActivity();
    }

    /// <summary>
    /// Lists a node before its components and children; an inactive node cuts off its whole branch.
    /// </summary>
    internal void CollectActive(List<Behaviour> behaviours)
    {
        if (!IsActiveInScene)
            return;
        behaviours.Add(this);
        foreach (var component in _components)
            behaviours.Add(component);
        foreach (var child in _children)
            child.CollectActive(behaviours);
    }

    private void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }
}
