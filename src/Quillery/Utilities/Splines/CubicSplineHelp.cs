namespace Quillery.Utilities.Splines;

/// <summary>Rounds off the corners of a line.</summary>
internal static class CubicSplineHelp
{
    /// <summary>A smooth path through the points, of no fewer points than were given; none if there is no corner.</summary>
    public static List<Vec2> Calculate(IReadOnlyList<Vec2> points, int cubicSplinePoints) =>
        points.Count > 2 ? [.. CubicSpline.FitParametric(points, Math.Max(points.Count, cubicSplinePoints))] : [];
}
