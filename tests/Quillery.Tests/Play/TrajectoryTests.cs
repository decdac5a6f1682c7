/*
 * Checks the curves that flying items follow: the named ones made by Trajectory, the fitting of a
 * curve between two points by TrajectoryManager, and the sampling in CatmullRom. Arch, a low hump
 * on a base of length 1, is the shape the last three tests build from.
 */
using System.Numerics;
using Quillery.Play.Flights;

namespace Quillery.Tests.Play;

public sealed class TrajectoryTests
{
    private static readonly Vector3[] Arch = [new(0, 0, 0), new(0.5f, 0.25f, 0), new(1, 0, 0)];

    [Theory]
    [InlineData("curve_down_min")]
    [InlineData("curve_down")]
    [InlineData("curve_up")]
    [InlineData("curve_up_")]
    [InlineData("curve_jump")]
    [InlineData("wave")]
    [InlineData("circle")]
    public void Every_shipped_curve_joins_its_two_points_in_any_direction(string id)
    {
        Vec2 start = (40, -30);
        // The ends lie in different directions, and the last equals the start, where a distance of
        // zero must not spoil the result.
        foreach (var end in new Vec2[] { (500, 900), (-400, -30), (-300, -700), start })
        {
            var path = new Trajectory().Create(start, end, id);

            Assert.Equal(start, path.GetPosition(0));
            Assert.Equal(0, Vec2.Distance(end, path.GetPosition(1)), 0.01);
        }
    }

    [Fact]
    public void The_shape_is_stretched_and_turned_but_not_mirrored()
    {
        var curve = new CatmullRom(Arch, 100, closedLoop: false);

        var top = TrajectoryManager.GetPosition(curve, (0, 0), (0, -400), 0.503f);

        // At length 400 the hump of 0.25 stands 100 off the middle of the line. The quarter turn
        // puts it at x = 100; a mirrored curve would have it at -100. The fraction 0.503 picks
        // sample 100, the exact top.
        Assert.Equal(0, Vec2.Distance((100, -200), top), 0.01);
    }

    [Fact]
    public void Samples_are_read_without_blending_and_a_loop_returns_to_its_start()
    {
        var curve = new CatmullRom(Arch, 100, closedLoop: false);
        // Two spans of 100 samples each; closing the loop adds a third, hence 300 below.
        Assert.Equal(200, curve.GetPoints().Count);
        Assert.Equal(curve.GetPoints()[99].Position, curve.Evaluate(0.5f));
        // Halfway along the first span, x is 0.25 + (0.25 - 0.5) / 8 = 0.21875, with the slope at
        // the open end being half the first step.
        Assert.Equal(new Vector3(0.21875f, 0.140625f, 0), curve.GetPoints()[50].Position);

        curve.Update(100, closedLoop: true);
        Assert.Equal(300, curve.GetPoints().Count);
        Assert.Equal(Arch[0], curve.Evaluate(1));
    }

    [Fact]
    public void Too_little_to_make_a_curve_is_refused()
    {
        // Two points are too few for a curve, and so is one sample for each span.
        Assert.Throws<ArgumentException>(() => new CatmullRom(Arch[..2], 100, closedLoop: false));
        Assert.Throws<ArgumentException>(() => new CatmullRom(Arch, 1, closedLoop: false));
    }
}
