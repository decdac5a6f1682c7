using System.Numerics;
using Quillery.Utilities.Extensions;

namespace Quillery.Play.Flights;

/// <summary>Loads curve shapes and lays them between two points.</summary>
internal static class TrajectoryManager
{
    private const string Folder = "Curves";

    /// <summary>Every shipped curve by its id, read once a run, by whichever thread first asks.</summary>
    private static readonly RunLocal<IReadOnlyDictionary<string, Vector3[]>> Curves = new(ReadCurves);

    /// <summary>
    /// Reads the curves on another core, so that the first flight, which comes with the first word, need not read and
    /// parse its file in that frame.
    /// </summary>
    public static void ReadAhead() => Task.Run(() => Curves.Value).Forget();

    public static IReadOnlyList<Vector3> Load(string curveId) =>
        Curves.Value.GetValueOrDefault(curveId) ?? throw new FileNotFoundException($"There is no curve \"{curveId}\".");

    private static Dictionary<string, Vector3[]> ReadCurves() =>
        Resources
            .List(Folder)
            .Select(path => (Id: path[(Folder.Length + 1)..], Points: Resources.Json<Vector3[]>(path)))
            .Where(curve => curve.Points is not null)
            .ToDictionary(curve => curve.Id, curve => curve.Points!);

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
