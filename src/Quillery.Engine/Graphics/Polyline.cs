using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>A line with round ends and bends through points of the node's own space.</summary>
/// <param name="thickness">The line's width.</param>
public class Polyline(float thickness) : PathGraphic
{
    // Copied into a list of its own, which a line set in every frame, as a swipe's is, then reuses.
    private readonly List<Vec2> _points = [];

    public IReadOnlyList<Vec2> Points
    {
        get => _points;
        set
        {
            if (value != _points)
            {
                _points.Clear();
                _points.AddRange(value);
            }
            Rebuild();
        }
    }

    protected override float StrokeReach => thickness / 2;

    protected internal override void Draw(Painter painter) =>
        painter.Canvas.DrawPath(Path, painter.Stroke(Color, thickness));

    protected override void BuildPath(SKPathBuilder path)
    {
        if (_points.Count < 2)
            return;
        path.MoveTo(Painter.Point(_points[0]));
        for (var i = 1; i < _points.Count; i++)
            path.LineTo(Painter.Point(_points[i]));
    }
}
