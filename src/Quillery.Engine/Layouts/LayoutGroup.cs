namespace Quillery.Engine.Layouts;

/// <summary>Space inside a layout's edges.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Vec2 Total => (Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all, all, all);
}

/// <summary>Which of a node's dimensions follow its content.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>Places its active children by their sizes, which it leaves alone.</summary>
public abstract class LayoutGroup : Node
{
    private readonly List<Node> _items = [];

    public Vec2 Spacing
    {
        get;
        set => Rearrange(ref field, value);
    }

    public Padding Padding
    {
        get;
        set => Rearrange(ref field, value);
    }

    /// <summary>Where the content sits in any spare room, and how children of unequal size line up.</summary>
    public Vec2 Align
    {
        get;
        set => Rearrange(ref field, value);
    } = Anchor.Center;

    /// <summary>A dimension that stretches with the parent is never fitted.</summary>
    public Fit Fit
    {
        get;
        set => Rearrange(ref field, value);
    } = Fit.Both;

    protected override void Arrange()
    {
        _items.Clear();
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is { Active: true, IgnoresLayout: false } item)
                _items.Add(item);

        var content = Measure(_items);
        if (Fit.HasFlag(Fit.Width) && AnchorMin.X == AnchorMax.X)
            Width = content.X + Padding.Total.X;
        if (Fit.HasFlag(Fit.Height) && AnchorMin.Y == AnchorMax.Y)
            Height = content.Y + Padding.Total.Y;

        var spare = Size - Padding.Total - content;
        Place(_items, new Rect(Rect.Min + (Padding.Left, Padding.Bottom) + spare * Align, content));
    }

    protected abstract Vec2 Measure(List<Node> items);

    protected abstract void Place(List<Node> items, Rect area);

    protected static void Put(Node item, Rect slot, Vec2 align) =>
        item.LocalPosition = slot.Min + (slot.Size - item.Size) * align + item.Size * item.Pivot;

    protected void Rearrange<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            RequestLayout();
    }
}
