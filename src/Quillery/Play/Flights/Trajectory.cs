namespace Quillery.Play.Flights;

/// <summary>A curved path between two points. Whoever flies along it tweens the progress and asks where that is.</summary>
internal sealed class Trajectory : Component
{
    private const int UsualResolution = 100;

    private Vec2 _start;
    private Vec2 _end;
    private CatmullRom? _curve;

    /// <param name="curveId">One of the <see cref="FlightCurves"/>.</param>
    public Trajectory Create(Vec2 from, Vec2 to, string curveId, int resolution = UsualResolution)
    {
        (_start, _end) = (from, to);
        _curve = new CatmullRom(TrajectoryManager.Load(curveId), resolution, closedLoop: false);
        return this;
    }

    public Vec2 GetPosition(float progress) =>
        TrajectoryManager.GetPosition(
            _curve ?? throw new InvalidOperationException("The trajectory has not been created."),
            _start,
            _end,
            progress
        );
}
