using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>A line with round ends through points of the node's own space.</summary>
public class Polyline(float thickness) : PathGraphic
{
    public IReadOnlyList<Vec2> Points
    {
        get;
        set
        {
            field = [.. value];
            Rebuild();
        }
    } = [];

    protected internal override void Draw(Painter painter) =>
        painter.Canvas.DrawPath(Path, painter.Stroke(Color, thickness));

    protected override void BuildPath(SKPathBuilder path) =>
        path.AddPoly([.. Points.Select(Painter.Point)], close: false);
}
