/*
 * Checks the cubic spline against curves with known answers, then the helper that rounds off a
 * line of points, and last the input that is refused.
 */
using Quillery.Utilities.Splines;

namespace Quillery.Tests.Utilities;

public sealed class CubicSplineTests
{
    [Fact]
    public void With_the_right_end_slopes_a_cubic_is_reproduced_between_and_beyond_the_knots()
    {
        // The knots lie on x cubed, whose slope 3x² is 0 at 0 and 48 at 4. At 5, past the last
        // knot, the value must still be 125 and the slope 75.
        var spline = new CubicSpline([0, 1, 3, 4], [0, 1, 27, 64], startSlope: 0, endSlope: 48);

        Assert.Equal([0.125f, 8, 125], spline.Eval([0.5f, 2, 5]), Close);
        Assert.Equal([0.75f, 12, 75], spline.EvalSlope([0.5f, 2, 5]), Close);
    }

    [Fact]
    public void Free_ends_give_the_natural_spline()
    {
        // Two points with free ends give a straight line: 2 + 2 * 1 / 4 = 2.5.
        Assert.Equal([2.5f], CubicSpline.Compute([0, 4], [2, 4], [1]), Close);
        Assert.Equal([0.6875f, 1], CubicSpline.Compute([0, 1, 2], [0, 1, 0], [0.5f, 1]), Close);
    }

    [Fact]
    public void A_line_is_rounded_off_only_if_it_has_a_corner()
    {
        Vec2[] corner = [(0, 0), (10, 0), (10, 10)];

        var path = CubicSplineHelp.Calculate(corner, 5);

        // Both legs are equally long, so samples 0, 2 and 4 of the five fall on the given points.
        Assert.Equal(corner, [path[0], path[2], path[4]], (a, b) => Vec2.Distance(a, b) < 1e-3f);
        // The curve swings below the first leg to get round the corner smoothly.
        Assert.True(path[1].Y < 0);
        // Two samples could not hold three points, so the count is raised to three.
        Assert.Equal(3, CubicSplineHelp.Calculate(corner, 2).Count);
        Assert.Empty(CubicSplineHelp.Calculate(corner[..2], 5));
    }

    [Fact]
    public void Input_that_has_no_answer_is_refused()
    {
        var spline = new CubicSpline([0, 1, 2], [0, 1, 0]);

        Assert.Throws<InvalidOperationException>(() => new CubicSpline().Eval([0]));
        // Positions must rise; the next case lies before the first knot, which is refused although
        // going past the last one is allowed.
        Assert.Throws<ArgumentException>(() => spline.Eval([1.5f, 0.5f]));
        Assert.Throws<ArgumentException>(() => spline.Eval([-1]));
        Assert.Throws<ArgumentException>(() => spline.Fit([0, 1], [0, 1], float.PositiveInfinity));
        Assert.Throws<ArgumentException>(() => CubicSpline.FitParametric([(0, 0), (1, 1)], 5, Vec2.Zero));
    }

    private static bool Close(float a, float b) => Math.Abs(a - b) < 1e-3f;
}
