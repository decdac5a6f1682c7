using System.Numerics;

namespace Quillery.Engine.Scenes;

/// <summary>The tree flattened into back-to-front order, which drawing and hit testing share.</summary>
internal sealed class DisplayList
{
    public const int NoClip = -1;

    private int _sequence;
    private bool _isReordered;

    public List<Entry> Entries { get; } = [];

    public List<Clip> Clips { get; } = [];

    public void CollectGraphics() => Collect(forPointer: false);

    public void CollectPointerTargets() => Collect(forPointer: true);

    private void Collect(bool forPointer)
    {
        Stage.Root.ResolveLayout();
        Entries.Clear();
        Clips.Clear();
        (_sequence, _isReordered) = (0, false);
        Visit(Stage.Root, new Entry(Stage.Root, Matrix3x2.Identity, 1, NoClip, 0, 0, 1), forPointer);
        if (_isReordered)
            Entries.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence - b.Sequence);
    }

    private void Visit(Node node, in Entry parent, bool forPointer)
    {
        if (!node.IsActiveInScene || (forPointer ? !node.BlocksPointer : node.Alpha <= 0))
            return;

        var entry = new Entry(
            node,
            node.LocalMatrix * parent.World,
            node.Alpha * parent.Alpha,
            node.SortOrder is null ? parent.Clip : NoClip,
            node.SortOrder ?? parent.Order,
            _sequence++,
            parent.Growth * Math.Max(Math.Abs(node.Scale.X), Math.Abs(node.Scale.Y))
        );
        if (!(Math.Abs(entry.World.GetDeterminant()) > 1e-9f))
            return;

        _isReordered |= node.SortOrder is not null;
        if (forPointer ? node.CatchesPointer : node is Graphic)
            Entries.Add(entry);
        if (node.ClipsChildren)
        {
            Clips.Add(new Clip(node, entry.World, entry.Clip));
            entry = entry with { Clip = Clips.Count - 1 };
        }
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], entry, forPointer);
    }

    /// <summary>A node as it is drawn this frame.</summary>
    /// <param name="Growth">How much this node and those above it are scaled, all together.</param>
    public readonly record struct Entry(
        Node Node,
        Matrix3x2 World,
        float Alpha,
        int Clip,
        int Order,
        int Sequence,
        float Growth
    );

    /// <summary>A node that clips what is drawn inside it, and the clip it lies in.</summary>
    public readonly record struct Clip(Node Node, Matrix3x2 World, int Outer);
}
