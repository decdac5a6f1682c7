namespace Quillery.Utilities.Splines;

// A path in the plane, as one spline for x and one for y over the distance travelled.
internal sealed partial class CubicSpline
{
    /// <summary>Evenly spread points of a smooth path through the given ones, of which no two in a row may be equal.</summary>
    /// <param name="firstTangent">The direction in which the path leaves; free unless given.</param>
    /// <param name="lastTangent">The direction in which it arrives; free unless given.</param>
    public static Vec2[] FitParametric(
        IReadOnlyList<Vec2> points,
        int outputPoints,
        Vec2? firstTangent = null,
        Vec2? lastTangent = null
    )
    {
        var distances = new float[points.Count];
        for (var i = 1; i < points.Count; i++)
            distances[i] = distances[i - 1] + Vec2.Distance(points[i - 1], points[i]);

        var step = distances[^1] / (outputPoints - 1);
        var stops = new float[outputPoints];
        for (var i = 1; i < outputPoints; i++)
            stops[i] = stops[i - 1] + step;

        var (first, last) = (Normalize(firstTangent) / step, Normalize(lastTangent) / step);
        var xs = Compute(distances, [.. points.Select(point => point.X)], stops, first.X, last.X);
        var ys = Compute(distances, [.. points.Select(point => point.Y)], stops, first.Y, last.Y);
        return [.. xs.Zip(ys, (x, y) => new Vec2(x, y))];
    }

    private static Vec2 Normalize(Vec2? tangent) =>
        tangent switch
        {
            null or { Length: float.NaN } => Free,
            { Length: > float.Epsilon } vector => vector / vector.Length,
            _ => throw new ArgumentException("The input vector is too small to be normalized."),
        };
}
