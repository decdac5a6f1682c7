using Quillery.Infrastructure.Windows;
using Quillery.Ui;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Playtest.Exhibition;

/// <summary>
/// Finds what a picture lays out wrongly: lettering too small to read, and lettering run into other lettering or into
/// a picture that it does not belong with.
/// </summary>
internal static class LayoutFaults
{
    /// <summary>
    /// How high the capitals and figures of any text must stand, in canvas units: 10 pixels in the smallest window,
    /// which shows a third of the canvas.
    /// </summary>
    public const float MinimumCapitalHeight = 30;

    // Elements still fading or popping in are caught in the pictures where they have settled.
    private const float Settled = 0.95f;

    // A text dimmed further than this is not meant to be read, as one behind a shade is still meant to be.
    private const float Faint = 0.3f;

    // An icon that fills a third of the canvas is a backdrop for whatever lies on it.
    private const float LargestIcon = 1080 * 1920 / 3f;

    // A sheet this large is a shade over everything, which says nothing of what lies under it.
    private const float LargestPlate = 1080 * 1920 * 0.8f;

    // A picture at least this large is a banner that what lies on it may cover.
    private const float SmallestBanner = 250 * 250;

    // A label and a picture belong together when they meet within this many steps up the tree, as a caption and
    // its icon in one control do.
    private const int Kinship = 3;

    // Ink closer than this to other ink is not a fault: outlines and shadows touch.
    private const float Touching = 6;

    public static IEnumerable<string> In(string picture, IReadOnlyList<Node> visible)
    {
        // Every text, on a badge, a bar or a tag as well, and one dimmed as done or locked.
        foreach (var label in visible.OfType<Label>().Where(Legible))
            if (HeightOf(label) is var height and < MinimumCapitalHeight - 0.25f)
                yield return $"{picture}: \"{Shown(label)}\" stands {height:0.0} units high, under {MinimumCapitalHeight}: {label}";

        var labels = visible.OfType<Label>().Where(Readable).ToList();

        var drawn = visible.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        var icons = visible.OfType<Image>().Where(Solid).ToList();
        foreach (var (index, label) in labels.Index())
        {
            var ink = InkOf(label);
            foreach (var other in labels.Skip(index + 1))
                if (Collide(label, ink, other, InkOf(other), drawn))
                    yield return $"{picture}: \"{Shown(label)}\" runs into \"{Shown(other)}\": {label} and {other}";
            foreach (var icon in icons)
                if (Collide(label, ink, icon, WorldRect(icon, icon.Rect), drawn))
                    yield return $"{picture}: \"{Shown(label)}\" runs into a picture: {label} and {icon}";
        }
    }

    private static bool Legible(Label label) =>
        label.WorldAlpha >= Faint && Shown(label).Length > 0 && !IsTweened(label);

    private static bool Readable(Label label) =>
        label.WorldAlpha >= Settled && Shown(label).Length > 0 && !IsTweened(label);

    private static bool Solid(Image image) =>
        image.Sprite is not null
        && !image.IsBackdrop
        && !IsTweened(image)
        && image.WorldAlpha >= Settled
        && WorldRect(image, image.Rect) is var rect
        && rect.Size.X * rect.Size.Y < LargestIcon;

    // What flies or pops in passes over things on purpose, and is judged where it lands.
    private static bool IsTweened(Node node)
    {
        for (var step = node; step is not null; step = step.Parent)
            if (step.IsMoving)
                return true;
        return false;
    }

    private static bool Collide(Node first, Rect firstRect, Node second, Rect secondRect, Dictionary<Node, int> drawn)
    {
        if (first.IsWithin(second) || second.IsWithin(first) || LayerOf(first) != LayerOf(second))
            return false;
        if (first.FindAbove<Covering>() is not null || second.FindAbove<Covering>() is not null)
            return false;
        var across = MathF.Min(firstRect.Max.X, secondRect.Max.X) - MathF.Max(firstRect.Min.X, secondRect.Min.X);
        var up = MathF.Min(firstRect.Max.Y, secondRect.Max.Y) - MathF.Max(firstRect.Min.Y, secondRect.Min.Y);
        if (across <= Touching || up <= Touching || AreKin(first, second))
            return false;
        var (top, bottom) = IsDrawnOver(first, second, drawn) ? (first, second) : (second, first);
        return !LiesOnPlate(top, bottom, drawn);
    }

    // Drawing goes by the nearest sort order above, then down the tree.
    private static bool IsDrawnOver(Node first, Node second, Dictionary<Node, int> drawn) =>
        (OrderOf(first), drawn[first]).CompareTo((OrderOf(second), drawn[second])) > 0;

    private static int OrderOf(Node node)
    {
        for (var step = node; step is not null; step = step.Parent)
            if (step.SortOrder is { } order)
                return order;
        return 0;
    }

    // A panel, a button or a banner of its own, drawn over the other, covers it on purpose; a shade over everything says
    // nothing, and neither does an icon, such as an arrow, that is no larger than a button.
    // The plate is the element itself, one above it, or the backing beside one of those.
    private static bool LiesOnPlate(Node top, Node bottom, Dictionary<Node, int> drawn)
    {
        for (var step = top; step is not null; step = step.Parent)
        {
            if (IsPlate(step, bottom))
                return true;
            if (step.Parent is { } parent)
                foreach (var backing in parent.Children)
                    if (backing != step && drawn.ContainsKey(backing) && IsPlate(backing, bottom))
                        if (IsDrawnOver(backing, bottom, drawn) && Covers(backing, top))
                            return true;
        }
        return false;
    }

    // A dialog's sheet may be larger than any icon; only a shade spreads over the whole canvas.
    private static bool IsPlate(Node node, Node bottom) =>
        node is Box or Image or Button
        && !bottom.IsWithin(node)
        && WorldRect(node, node.Rect) is var plate
        && plate.Size.X * plate.Size.Y is var area
        && (node is Image ? area is >= SmallestBanner and < LargestIcon : area < LargestPlate);

    private static bool Covers(Node backing, Node node) =>
        WorldRect(backing, backing.Rect) is var plate && plate.Contains(node.WorldCenter);

    private static bool AreKin(Node first, Node second)
    {
        var steps = 0;
        for (var above = first.Parent; above is not null && steps < Kinship; above = above.Parent, steps++)
            if (second.IsWithin(above) && Depth(second) - Depth(above) <= Kinship)
                return true;
        return false;
    }

    private static int Depth(Node node) => node.Parent is null ? 0 : 1 + Depth(node.Parent);

    // What is meant to cover what between popups, windows and screens is said by their shades.
    private static Node? LayerOf(Node node) =>
        (Node?)node.FindAbove<Popup>()
        ?? (Node?)node.FindAbove<BaseWindow>()
        ?? node.FindAbove<Screen>()
        ?? Outermost(node);

    private static Node Outermost(Node node) => node.Parent is null or { Parent: null } ? node : Outermost(node.Parent);

    // What the player sees of a text's size is how high its capitals and figures stand, not its font's size.
    private static float HeightOf(Label label) =>
        label.FittedFontSize * Font.CapHeight * (label.LocalToWorld((0, 1)) - label.LocalToWorld((0, 0))).Length;

    // The lettering's box within the label, trimmed to the letters' bodies, since the line box has room for accents.
    private static Rect InkOf(Label label)
    {
        var (rect, text) = (label.Rect, label.TextSize);
        var size = new Vec2(MathF.Min(text.X, rect.Size.X > 0 ? rect.Size.X : text.X), text.Y * 0.6f);
        var room = rect.Size - size;
        var min = rect.Min + new Vec2(room.X * label.Align.X, room.Y * label.Align.Y);
        return WorldRect(label, new Rect(min, size));
    }

    private static Rect WorldRect(Node node, Rect local)
    {
        var (a, b) = (node.LocalToWorld(local.Min), node.LocalToWorld(local.Max));
        var min = new Vec2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
        return new Rect(min, new Vec2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)) - min);
    }

    private static string Shown(Label label) =>
        (label.ReadsTags ? RichText.WithoutTags(label.Text) : label.Text).Trim().ReplaceLineEndings(" ");
}
