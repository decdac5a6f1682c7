using System.Numerics;
using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>A node that draws something, behind its children.</summary>
public abstract class Graphic : Node
{
    /// <summary>Tints this graphic alone; <see cref="Node.Alpha"/> fades the children too.</summary>
    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>The drawing of this graphic that was last kept as a copy, or drawn as one.</summary>
    internal DrawingCache.Key LastKept;

    protected internal abstract void Draw(Painter painter);

    /// <summary>Where the drawing may reach, in the painter's units: its bounds, unless it spills over them.</summary>
    internal virtual SKRect Reach(SKRect bounds) => bounds;

    /// <summary>The display pixels that the drawing may reach.</summary>
    /// <param name="bounds">The node's rectangle, in the painter's units.</param>
    /// <param name="toDisplay">From the painter's units to display pixels.</param>
    /// <param name="view">From world space to display pixels.</param>
    internal virtual SKRect DisplayReach(SKRect bounds, in Matrix3x2 toDisplay, in Matrix3x2 view) =>
        Mapped(Reach(bounds), toDisplay);

    /// <summary>The upright rectangle round a rectangle placed by a matrix.</summary>
    internal static SKRect Mapped(SKRect rect, in Matrix3x2 matrix)
    {
        var (a, b) = (
            Vector2.Transform(new(rect.Left, rect.Top), matrix),
            Vector2.Transform(new(rect.Right, rect.Bottom), matrix)
        );
        var (c, d) = (
            Vector2.Transform(new(rect.Left, rect.Bottom), matrix),
            Vector2.Transform(new(rect.Right, rect.Top), matrix)
        );
        var (min, max) = (
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }
}
