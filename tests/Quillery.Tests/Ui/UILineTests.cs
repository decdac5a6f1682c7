/*
 * Checks which points a line keeps after SetPoints: near-duplicates are dropped first, then a
 * spline may replace the rest with samples.
 */
using Quillery.Ui.Lines;

namespace Quillery.Tests.Ui;

public sealed class UILineTests
{
    [Fact]
    public void Repeated_points_and_points_that_differ_by_rounding_alone_are_left_out()
    {
        var line = new UILine(10);

        line.SetPoints([(5, 5), (5, 5)]);
        Assert.Equal([new Vec2(5, 5)], line.LinePoints);

        line.SetPoints([(0, 0), (0, 0), (100, 0), (100, 1e-9f), (150, 50)]);
        Assert.Equal([Vec2.Zero, new Vec2(100, 0), new Vec2(150, 50)], line.LinePoints);
    }

    [Fact]
    public void A_smoothed_line_keeps_its_ends_and_never_has_fewer_points_than_it_was_given()
    {
        var line = new UILine(10) { UsesCubicSpline = true, CubicSplinePoints = 4 };

        // Dropping the repeat leaves two points, which have no corner to round, so they stay two
        // although four samples were asked for.
        line.SetPoints([(0, 0), (0, 0), (100, 0)]);
        Assert.Equal(2, line.LinePoints.Count);

        // Six points raise the sample count from 4 to 6, and the shorter line set next is still
        // sampled at 6.
        line.SetPoints(Enumerable.Range(0, 6).Select(i => new Vec2(i * 50, i % 2 * 50)));
        line.SetPoints([(0, 0), (100, 100), (200, 0)]);
        Assert.Equal(6, line.LinePoints.Count);
        Assert.Equal(Vec2.Zero, line.LinePoints[0]);
        Assert.Equal(0, Vec2.Distance((200, 0), line.LinePoints[^1]), 0.01);
    }
}
