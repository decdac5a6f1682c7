namespace Quillery.Engine.Scenes;

// What a node passes down to everything below it, and how it tells the stage that the picture or the layout is stale.
public partial class Node
{
    private bool _needsLayout = true;

    /// <summary>Multiplies the opacity of everything below. A transparent node still takes the pointer.</summary>
    public float Alpha
    {
        get;
        set
        {
            if (Change(ref field, Numbers.Clamp01(value)))
                Parent?.Redraw();
        }
    } = 1;

    /// <summary>False disables the controls here and below; they still keep the pointer from what lies behind.</summary>
    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>False lets the pointer pass through this node and everything below it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether the pointer stops at this node's own rectangle. True by itself for pointer handlers.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Lifts this branch out of the tree's order and clips, for drawing and hit testing. The root's is 0.</summary>
    public int? SortOrder
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Cuts the children off at this node's rectangle.</summary>
    public bool ClipsChildren
    {
        get;
        set => Change(ref field, value);
    }

    public float ClipRadius
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Keeps a row, column or grid from placing this node.</summary>
    public bool IgnoresLayout { get; set; }

    public bool IsInteractable => Interactable && (Parent?.IsInteractable ?? true);

    public float WorldAlpha => Alpha * (Parent?.WorldAlpha ?? 1);

    public bool IsVisible => IsActiveInScene && WorldAlpha > 0;

    /// <summary>Settles the layouts here and below now, even while hidden, rather than before the next picture.</summary>
    public void ResolveLayout()
    {
        // Arranging can resize children, which then need another pass; a few always suffice.
        for (var pass = 0; _needsLayout && pass < 4; pass++)
        {
            _needsLayout = false;
            for (var i = 0; i < _children.Count; i++)
                _children[i].ResolveLayout();
            Guard.Run(this, static self => self.Arrange());
        }
        _needsLayout = false;
    }

    /// <summary>Whether a point of the node's own space is on it.</summary>
    protected internal virtual bool Contains(Vec2 point) => Rect.Contains(point);

    /// <summary>Places the children or fits the node to its content, after the children have done so.</summary>
    protected virtual void Arrange() { }

    protected void RequestLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            node._needsLayout = true;
    }

    /// <summary>Counts the changes to what this node draws, so that a frame can tell whether it still looks the same.</summary>
    internal int Version { get; private set; }

    /// <summary>Asks for a new picture, if this node can be seen.</summary>
    protected void Redraw()
    {
        Version++;
        if (!Stage.NeedsRedraw && IsVisible)
            Stage.NeedsRedraw = true;
    }

    /// <summary>Sets a field that the picture depends on; returns whether it changed.</summary>
    protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        Redraw();
        return true;
    }

    private void ChildrenChanged()
    {
        RequestLayout();
        Redraw();
    }
}
