using Quillery.Utilities.Splines;

namespace Quillery.Development.Scripts;

/// <summary>Holds its node at a point of the Bézier curve of four markers, and draws that curve.</summary>
internal sealed class BezierTest(Node p0, Node p1, Node p2, Node p3) : Component
{
    private const int Segments = 20;

    private readonly Vec2[] _points = new Vec2[Segments + 1];
    private readonly Polyline _curve = new(thickness: 6) { IgnoresLayout = true };

    /// <summary>How far along the curve, from 0 to 1.</summary>
    public float T
    {
        get;
        set => field = Numbers.Clamp01(value);
    }

    protected override void OnStart()
    {
        _curve.SetParent(Node.Parent);
        _curve.SiblingIndex = 0;
    }

    protected override void OnUpdate()
    {
        Node.WorldPosition = PointAt(T);
        for (var i = 0; i <= Segments; i++)
            _points[i] = _curve.WorldToLocal(PointAt((float)i / Segments));
        if (!_curve.Points.SequenceEqual(_points))
            _curve.Points = _points;
    }

    protected override void OnDestroy() => _curve.Destroy();

    private Vec2 PointAt(float t) =>
        BezierPointUtilities.CalculateBezierPoint(
            t,
            p0.WorldPosition,
            p1.WorldPosition,
            p2.WorldPosition,
            p3.WorldPosition
        );
}
