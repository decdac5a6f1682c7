using System.Numerics;

namespace Quillery.Play.Flights;

/// <summary>A smooth curve through control points, kept as a dense list of samples.</summary>
internal sealed partial class CatmullRom
{
    private const int MinControlPoints = 3;
    private const int MinResolution = 2;

    private Vector3[] _controlPoints;
    private CatmullRomPoint[] _samples = [];
    private int _resolution;
    private bool _closedLoop;

    /// <param name="resolution">Samples from one control point to the next.</param>
    public CatmullRom(IReadOnlyList<Vector3>? controlPoints, int resolution, bool closedLoop)
    {
        if (controlPoints is not { Count: >= MinControlPoints } || resolution < MinResolution)
            throw new ArgumentException("Catmull Rom Error: Too few control points or resolution too small");

        _controlPoints = [.. controlPoints];
        Update(resolution, closedLoop);
    }

    /// <summary>The point at <paramref name="t"/> of the segment from p0 to p1, whose ends have the tangents m0 and m1.</summary>
    public static CatmullRomPoint Evaluate(Vector3 p0, Vector3 p1, Vector3 m0, Vector3 m1, float t)
    {
        var tangent = CalculateTangent(p0, p1, m0, m1, t);
        return new(CalculatePosition(p0, p1, m0, m1, t), tangent, NormalFromTangent(tangent));
    }

    /// <summary>The sample at or just before a progress from 0 to 1.</summary>
    public Vector3 Evaluate(float t) => GetPoints()[(int)((_samples.Length - 1) * Numbers.Clamp01(t))].Position;

    public IReadOnlyList<CatmullRomPoint> GetPoints() =>
        _samples.Length > 0 ? _samples : throw new InvalidOperationException("Spline not Initialized!");

    public IReadOnlyList<Vector3> GetControlPoints() => _controlPoints;

    public void Update(IReadOnlyList<Vector3> controlPoints)
    {
        if (controlPoints.Count == 0)
            throw new ArgumentException("Invalid control points");

        _controlPoints = [.. controlPoints];
        GenerateSplinePoints();
    }

    public void Update(int resolution, bool closedLoop)
    {
        if (resolution < MinResolution)
            throw new ArgumentException("Invalid Resolution. Make sure it's >= 1");

        (_resolution, _closedLoop) = (resolution, closedLoop);
        GenerateSplinePoints();
    }

    private static Vector3 CalculatePosition(Vector3 p0, Vector3 p1, Vector3 m0, Vector3 m1, float t)
    {
        var (t2, t3) = (t * t, t * t * t);
        return (2 * t3 - 3 * t2 + 1) * p0 + (t3 - 2 * t2 + t) * m0 + (3 * t2 - 2 * t3) * p1 + (t3 - t2) * m1;
    }

    private static Vector3 CalculateTangent(Vector3 p0, Vector3 p1, Vector3 m0, Vector3 m1, float t) =>
        Normalize(6 * (t * t - t) * (p0 - p1) + (3 * t * t - 4 * t + 1) * m0 + (3 * t * t - 2 * t) * m1);

    private static Vector3 NormalFromTangent(Vector3 tangent) => Normalize(Vector3.Cross(tangent, Vector3.UnitY)) / 2;

    private static Vector3 Normalize(Vector3 vector) =>
        vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;

    private void GenerateSplinePoints()
    {
        var segments = _closedLoop ? _controlPoints.Length : _controlPoints.Length - 1;
        _samples = new CatmullRomPoint[segments * _resolution];
        for (var i = 0; i < segments; i++)
        {
            var (p0, p1) = (ControlPoint(i), ControlPoint(i + 1));
            var (m0, m1) = ((p1 - ControlPoint(i - 1)) / 2, (ControlPoint(i + 2) - p0) / 2);
            // No segment follows the last to supply its end, so it takes longer steps and lands there itself.
            float steps = i == segments - 1 ? _resolution - 1 : _resolution;
            for (var j = 0; j < _resolution; j++)
                _samples[i * _resolution + j] = Evaluate(p0, p1, m0, m1, j / steps);
        }
    }

    /// <summary>Beyond its ends a loop goes round, and an open curve repeats the end.</summary>
    private Vector3 ControlPoint(int index)
    {
        var count = _controlPoints.Length;
        return _controlPoints[_closedLoop ? (index + count) % count : Math.Clamp(index, 0, count - 1)];
    }

    /// <summary>One sample of the curve.</summary>
    public readonly record struct CatmullRomPoint(Vector3 Position, Vector3 Tangent, Vector3 Normal);
}
