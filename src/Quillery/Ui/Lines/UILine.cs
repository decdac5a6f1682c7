using Quillery.Utilities.Splines;

namespace Quillery.Ui.Lines;

/// <summary>
/// A thick line with round ends and bends through points of its own space, optionally smoothed. It is stroked: filled as
/// a mesh of triangles, with a fan of them at each end and bend, the wheel's line took 0.6 ms of each frame of a swipe in
/// a tall window, where a stroke takes a third of that.
/// </summary>
/// <param name="thickness">Half the line's width.</param>
internal sealed class UILine(float thickness) : Polyline(2 * thickness)
{
    private readonly List<Vec2> _points = [];

    /// <summary>Kept from one setting to the next, as a swipe sets the line in every frame.</summary>
    private readonly List<Vec2> _given = [];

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
        Points = _points;
    }

    private void Store(IReadOnlyList<Vec2> points)
    {
        _points.Clear();
        for (var i = 0; i < points.Count; i++)
            // Points that differ by rounding alone have no direction between them.
            if (_points.Count == 0 || (points[i] - _points[^1]).Normalized != Vec2.Zero)
                _points.Add(points[i]);
    }
}
