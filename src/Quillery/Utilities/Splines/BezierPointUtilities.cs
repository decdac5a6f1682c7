namespace Quillery.Utilities.Splines;

/// <summary>Points on a cubic Bézier curve.</summary>
internal static class BezierPointUtilities
{
    public static Vec2 CalculateBezierPoint(float t, Vec2 p0, Vec2 p1, Vec2 p2, Vec2 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }
}
