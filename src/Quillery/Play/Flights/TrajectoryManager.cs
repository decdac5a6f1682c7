using System.Numerics;
using Quillery.Utilities.Extensions;

namespace Quillery.Play.Flights;

/// <summary>Loads curve shapes and lays them between two points.</summary>
internal static class TrajectoryManager
{
    public static List<Vector3> Load(string curveId) =>
        Resources.Json<List<Vector3>>($"Curves/{curveId}")
        ?? throw new FileNotFoundException($"There is no curve \"{curveId}\".");

    /// <summary>The shape, stretched and turned so that its (0, 0) is the start and its (1, 0) the end.</summary>
    public static Vec2 GetPosition(CatmullRom curve, Vec2 start, Vec2 end, float progress)
    {
        var (sample, span) = (curve.Evaluate(progress), end - start);
        return start + (new Vec2(sample.X, sample.Y) * span.Length).Rotate(GetAngle(span * progress, Vec2.Right));
    }

    /// <summary>The degrees between two vectors, negative when the first points downwards.</summary>
    public static float GetAngle(Vec2 from, Vec2 to)
    {
        if (from.Length * to.Length < 1e-15f)
            return 0;

        var degrees = Math.Abs(from.Rotate(-to.Angle).Angle);
        return from.Y < 0 ? -degrees : degrees;
    }
}
