namespace Quillery.Engine.Graphics;

/// <summary>Gets the pictures of a tree of nodes decoded, and its boxes painted, before it is first drawn.</summary>
public static class Pictures
{
    /// <summary>
    /// Decodes, on other cores and side by side, the sprites that the images on or below this node show, and paints
    /// its boxes.
    /// </summary>
    public static Task Preload(Node node)
    {
        // A box that fits its content, as a dialog's sheet does, has its size only once the layout has settled.
        node.ResolveLayout();
        return Task.WhenAll(Sprite.Preload(node.FindAll<Image>()), Box.Prepaint(node.FindAll<Box>()));
    }

    /// <summary>
    /// Decodes, on other cores and side by side, the sprites of the images on or below these nodes that are switched on
    /// below them, whether or not the nodes are themselves, and paints nothing: for a screen or a widget made well
    /// before it shows, which would otherwise hold the paintings of its boxes, and the pictures of its hidden parts, all
    /// the while.
    /// </summary>
    public static Task Decode(params IReadOnlyList<Node> nodes)
    {
        foreach (var node in nodes)
            node.ResolveLayout();
        return Sprite.Preload(
            nodes.SelectMany(node => node.FindAll<Image>().Where(image => IsSwitchedOnBelow(image, node)))
        );
    }

    private static bool IsSwitchedOnBelow(Node node, Node top)
    {
        for (; node != top; node = node.Parent!)
            if (!node.Active)
                return false;
        return true;
    }
}
