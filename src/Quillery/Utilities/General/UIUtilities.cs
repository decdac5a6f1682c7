using Quillery.Utilities.Extensions;
using SkiaSharp;

namespace Quillery.Utilities.General;

/// <summary>Small helpers for views.</summary>
internal static class UIUtilities
{
    /// <summary>From the middle of the canvas to its side, in canvas units.</summary>
    public static float WorldWidth => Stage.Width / 2;

    /// <summary>From the middle of the canvas to its top, in canvas units.</summary>
    public static float WorldHeight => Stage.Height / 2;

    public static Vec2 MousePosition => Pointer.Position;

    /// <summary>Whether the button went down in this frame.</summary>
    public static bool MouseDown => Pointer.WentDown;

    /// <summary>Whether the button came up in this frame.</summary>
    public static bool MouseUp => Pointer.WentUp;

    public static bool MouseNone => !Pointer.IsDown && !Pointer.WentUp;

    /// <summary>The window's pixels to a canvas unit across, if the canvas were stretched over all of it.</summary>
    public static float XScale(Viewport window) => window.Width / Stage.Width;

    /// <summary>The same as <see cref="XScale"/>, upwards.</summary>
    public static float YScale(Viewport window) => window.Height / Stage.Height;

    /// <summary>The nearest node, from this one up, with a sort order of its own, else the stage's root, else null.</summary>
    public static Node? GetCanvas(Node? node)
    {
        while (node is { SortOrder: null } && node != Stage.Root)
            node = node.Parent;
        return node;
    }

    public static void DestroyAllChildren(Node parent) => parent.DestroyChildren();

    /// <summary>Where the pivot of one node lies in the space of another.</summary>
    public static Vec2 SwitchToRectTransform(Node from, Node to) => to.PointOf(from);

    public static float EaseIn(float t) => t * t * t;

    public static float EaseOut(float t) => 1 - EaseIn(1 - t);

    public static void SetAlpha(Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    /// <summary>Turns a vector counter-clockwise.</summary>
    public static Vec2 Rotate(Vec2 vector, float degrees) => vector.Rotate(degrees);

    /// <summary>A picture of one colour; the caller disposes it.</summary>
    public static SKImage CreateTexture(int width, int height, Color color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(color.ToSkia());
        return surface.Snapshot();
    }
}
