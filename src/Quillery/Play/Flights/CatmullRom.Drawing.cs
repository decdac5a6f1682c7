using System.Numerics;

namespace Quillery.Play.Flights;

// Pictures of a curve for whoever shapes one. They are in the curve's own units, so scale them up to see them.
internal sealed partial class CatmullRom
{
    private const float StrokeWidth = 0.008f;

    public Node DrawSpline(Color color) => Stroke(color, ValidatePoints().Select(sample => sample.Position));

    public Node DrawNormals(float extrusion, Color color) => DrawWhiskers(color, sample => sample.Normal * extrusion);

    public Node DrawTangents(float extrusion, Color color) => DrawWhiskers(color, sample => sample.Tangent * extrusion);

    // Depth is drawn slanting, or the normals of a flat curve would be dots.
    private static Polyline Stroke(Color color, params IEnumerable<Vector3> points) =>
        new(StrokeWidth) { Color = color, Points = [.. points.Select(p => new Vec2(p.X, p.Y) + p.Z / 2)] };

    private Node DrawWhiskers(Color color, Func<CatmullRomPoint, Vector3> whisker) =>
        new Node().With(
            ValidatePoints().Select(sample => Stroke(color, sample.Position, sample.Position + whisker(sample)))
        );

    private CatmullRomPoint[] ValidatePoints() =>
        _samples.Length > 0 ? _samples : throw new InvalidOperationException("Spline not initialized!");
}
