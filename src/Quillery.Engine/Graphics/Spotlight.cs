/*
 * Fills the node's rectangle except for a hole, and tests the pointer against the same kept path,
 * so the shade catches it only where it is drawn.
 */
using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>A shade with a hole, through which the pointer passes.</summary>
public class Spotlight : PathGraphic
{
    private Rect _hole;
    private float _radius;

    public Spotlight(Color shade) => (Color, CatchesPointer) = (shade, true);

    /// <param name="radius">0 for a square hole, <see cref="BoxStyle.Round"/> for a round one.</param>
    public void SetHole(Vec2 worldCenter, Vec2 size, float radius)
    {
        // Converted only here, so a node that moves later carries the hole along with it.
        _hole = new Rect(WorldToLocal(worldCenter) - size / 2, size);
        // At most half the shorter side: 40 for a 200 x 80 hole.
        _radius = Math.Min(radius, Math.Min(size.X, size.Y) / 2);
        Rebuild();
    }

    public void ClearHole() => SetHole(Vec2.Zero, Vec2.Zero, 0);

    /// <summary>
    /// The path's y runs down, the point's up.
    /// </summary>
    protected internal override bool Contains(Vec2 point) => Path.Contains(point.X, -point.Y);

    protected internal override void Draw(Painter painter) => painter.Canvas.DrawPath(Path, painter.Fill(Color));

    protected override void BuildPath(SKPathBuilder path)
    {
        // Even-odd leaves unfilled what lies inside both shapes, which makes the second a hole.
        path.FillType = SKPathFillType.EvenOdd;
        path.AddRect(Flipped(Rect));
        path.AddRoundRect(Flipped(_hole), _radius, _radius);

        static SKRect Flipped(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
    }
}
