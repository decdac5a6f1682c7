/*
 * Evaluates a cubic curve from its two ends and two control points, and moves a node along it by
 * letting a tween run the curve's parameter from 0 to 1.
 */
namespace Quillery.Utilities.Splines;

/// <summary>Points on a cubic Bézier curve.</summary>
internal static class BezierPointUtilities
{
    public static Vec2 CalculateBezierPoint(float t, Vec2 p0, Vec2 p1, Vec2 p2, Vec2 p3)
    {
        // The four weights add up to 1; at t = 0.5 they are 1/8, 3/8, 3/8 and 1/8.
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>Moves the node's anchored position along a curve.</summary>
    public static ValueTween<float> MoveAlongCurve(
        this Node node,
        Vec2 start,
        (Vec2 First, Vec2 Second) controls,
        Vec2 end,
        float seconds
    ) =>
        node.Animate(
            0,
            1,
            seconds,
            t => node.Position = CalculateBezierPoint(t, start, controls.First, controls.Second, end)
        );
}
