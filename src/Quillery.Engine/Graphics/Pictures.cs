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
}
