using Quillery.Ui.Lines;

namespace Quillery.Tests.Ui;

public sealed class UILineTests
{
    private const int Roundness = 4;
    private const int Caps = 2 * Roundness;

    [Fact]
    public void Repeated_points_and_straight_joints_add_nothing_to_the_mesh()
    {
        Assert.Empty(MeshOf((5, 5), (5, 5)));
        Assert.Equal(Caps + 2, MeshOf((0, 0), (0, 0), (100, 0)).Count);
        Assert.Equal(Caps + 4, MeshOf((0, 0), (50, 0), (100, 0)).Count);
    }

    [Theory]
    [InlineData(100, 100, 107.07f, -7.07f)]
    [InlineData(100, -100, 107.07f, 7.07f)]
    [InlineData(0, 0, 110, 0)]
    public void A_bend_is_rounded_on_its_outer_side(float endX, float endY, float tipX, float tipY) =>
        Assert.Contains(MeshOf((0, 0), (100, 0), (endX, endY)), it => Vec2.Distance(it.B, (tipX, tipY)) < 0.01f);

    [Fact]
    public void A_smoothed_line_keeps_its_ends_and_never_has_fewer_points_than_it_was_given()
    {
        var line = new UILine(10) { UsesCubicSpline = true, CubicSplinePoints = 4 };

        line.SetPoints([(0, 0), (0, 0), (100, 0)]);
        Assert.Equal(2, line.LinePoints.Count);

        line.SetPoints(Enumerable.Range(0, 6).Select(i => new Vec2(i * 50, i % 2 * 50)));
        line.SetPoints([(0, 0), (100, 100), (200, 0)]);
        Assert.Equal(6, line.LinePoints.Count);
        Assert.Equal(Vec2.Zero, line.LinePoints[0]);
        Assert.Equal(0, Vec2.Distance((200, 0), line.LinePoints[^1]), 0.01);
    }

    private static List<Triangle> MeshOf(params Vec2[] points)
    {
        var line = new UILine(10) { LineRoundness = Roundness };
        List<Triangle> mesh = [];
        line.SetPoints(points);
        line.BuildMesh(mesh);
        return mesh;
    }
}
