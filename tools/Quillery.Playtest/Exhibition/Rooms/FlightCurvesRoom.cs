/*
 * Draws the flight curves in two ways. Shapes gives each curve resource a panel with its spline,
 * tangents and normals. Volley and Others instead lay trails of dots along the paths that the
 * curves make between two places on the stage, each trail computed by Trail.
 */
using Quillery.Play.Flights;
using Quillery.Ui;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The flight curves: their shapes, and their paths between the places that they join in the game.</summary>
internal sealed class FlightCurvesRoom : Room
{
    /// <summary>
    /// The number of steps along a path; a trail has one dot more, as both ends get one.
    /// </summary>
    private const int Dots = 60;

    private static readonly Vec2 RocketButton = (430, -840);

    protected override bool IsForDevelopers(string picture) => true;

    protected override void Draw()
    {
        Show("curve-shapes", Shapes, dimmed: true);
        // The two volleys differ only in their target, one below the button and one across the
        // stage, to show how the same curves stretch.
        Show("curve-rockets-far", () => Volley((380, 700)), dimmed: true);
        Show("curve-rockets-across", () => Volley((-380, 200)), dimmed: true);
        Show("curve-others", Others, dimmed: true);
    }

    private static Node Shapes() => Kit.Grid(2, (500, 430), 20, Resources.List("Curves").Select(Shape));

    private static Node Shape(string resource)
    {
        var id = Path.GetFileName(resource);
        var curve = new CatmullRom(TrajectoryManager.Load(id), resolution: 3, closedLoop: false);
        var drawing = new Node().With(
            curve.DrawNormals(0.15f, Palette.Sky),
            curve.DrawTangents(0.06f, Palette.Alert),
            curve.DrawSpline(Palette.Gold)
        );
        // A width of 1 on the curve becomes 360, running from -190 to 170 inside the panel's 500.
        return Kit.GlassPanel(500, 430).With(drawing.Scaled(360).At(-190, 20), Kit.Caption(id, 40).At(0, 175));
    }

    /// <summary>
    /// Each rocket curve takes the colour at its own position, so Palette.Festive needs at least as
    /// many colours as there are curves.
    /// </summary>
    private static Node Volley(Vec2 cell) =>
        new Node().With(FlightCurves.Rockets.Select((id, i) => Trail(RocketButton, cell, id, Palette.Festive[i])));

    private static Node Others() =>
        new Node().With(
            Trail((450, -570), (-100, 600), FlightCurves.DownMin, Palette.Alert),
            Trail((0, -160), (-430, -840), FlightCurves.Toss, Palette.Sky),
            Trail((300, -370), (0, -100), FlightCurves.Jump, Palette.Gold)
        );

    private static Node Trail(Vec2 from, Vec2 to, string curveId, Color color)
    {
        var path = new Trajectory().Create(from, to, curveId);
        return new Node().With(
            Enumerable
                .Range(0, Dots + 1)
                .Select(i => Kit.Icon(Sprites.Dot, 24).Tinted(color).At(path.GetPosition((float)i / Dots)))
        );
    }
}
