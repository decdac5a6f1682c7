using Quillery.Utilities.Extensions;
using Quillery.Utilities.Splines;

namespace Quillery.Ui.Lines;

/// <summary>A thick line with round ends through points of its own space, optionally smoothed.</summary>
/// <param name="thickness">Half the line's width.</param>
internal sealed class UILine(float thickness) : MeshGraphic
{
    private const float HalfTurn = 180;

    private readonly List<Vec2> _points = [];

    /// <summary>Kept from one setting to the next, as a swipe sets the line in every frame.</summary>
    private readonly List<Vec2> _given = [];

    /// <summary>The triangles in each round end and bend; 0 leaves them out.</summary>
    public int LineRoundness { get; init; } = 12;

    /// <summary>Whether the line is a curve through its points, rather than straight between them.</summary>
    public bool UsesCubicSpline { get; init; }

    /// <summary>How many points the curve has. It rises to the most that the line was ever given.</summary>
    public int CubicSplinePoints { get; set; } = 64;

    /// <summary>The points as drawn: without repeats, and smoothed if the line is.</summary>
    public IReadOnlyList<Vec2> LinePoints => _points;

    public void SetPoints(IEnumerable<Vec2> newPoints)
    {
        // Copied first, as they may come from this very line.
        _given.Clear();
        _given.AddRange(newPoints);
        Store(_given);
        if (UsesCubicSpline && _points.Count >= 3)
        {
            CubicSplinePoints = Math.Max(CubicSplinePoints, _points.Count);
            Store(CubicSpline.FitParametric(_points, CubicSplinePoints));
        }
        Rebuild();
    }

    public override void BuildMesh(List<Triangle> mesh)
    {
        if (_points.Count < 2)
            return;

        AddFan(mesh, _points[0], _points[0] - _points[1], HalfTurn);
        for (var i = 1; i < _points.Count; i++)
        {
            var (start, end) = (_points[i - 1], _points[i]);
            var side = Side(end - start);
            mesh.Add(new(start - side, end - side, end + side));
            mesh.Add(new(end + side, start + side, start - side));
            if (i > 1)
                AddBend(mesh, start, start - _points[i - 2], end - start);
        }
        AddFan(mesh, _points[^1], _points[^1] - _points[^2], HalfTurn);
    }

    private void Store(IReadOnlyList<Vec2> points)
    {
        _points.Clear();
        for (var i = 0; i < points.Count; i++)
            // Points that differ by rounding alone have no direction between them.
            if (_points.Count == 0 || (points[i] - _points[^1]).Normalized != Vec2.Zero)
                _points.Add(points[i]);
    }

    /// <summary>From the middle of the line to its left edge.</summary>
    private Vec2 Side(Vec2 direction) => direction.Normalized.Rotate(90) * thickness;

    /// <summary>Fills the gap that two segments leave on the outside of their turn.</summary>
    private void AddBend(List<Triangle> mesh, Vec2 corner, Vec2 into, Vec2 outOf)
    {
        var turn = new Vec2(into.X * outOf.X + into.Y * outOf.Y, into.X * outOf.Y - into.Y * outOf.X).Angle;
        if (turn == 0)
            return;

        var outwards = turn > 0 ? -1 : 1;
        var (before, after) = (Side(into) * outwards, Side(outOf) * outwards);
        if (UsesCubicSpline)
            mesh.Add(new(corner, corner + before, corner + after));
        else
            AddFan(mesh, corner, before.Rotate(turn / 2), Math.Abs(turn));
    }

    private void AddFan(List<Triangle> mesh, Vec2 center, Vec2 direction, float degrees)
    {
        var radius = direction.Normalized * thickness;
        for (var i = 0; i < LineRoundness; i++)
            mesh.Add(new(center, Rim(i), Rim(i + 1)));

        Vec2 Rim(int step) => center + radius.Rotate(degrees * ((float)step / LineRoundness - 0.5f));
    }
}
