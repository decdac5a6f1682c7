namespace Quillery.Engine.Tweening;

/// <summary>A value at a time, with the slopes on either side of it.</summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A smooth curve through keyframes, level beyond its ends.</summary>
public sealed class Curve(params IReadOnlyList<Keyframe> keys)
{
    public static Curve Linear { get; } = new(new Keyframe(0, 0, 1, 1), new Keyframe(1, 1, 1, 1));

    public IReadOnlyList<Keyframe> Keys { get; } = keys;

    /// <summary>A curve through the points, each sloping as the line between its neighbours does.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (point, i) =>
                {
                    var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Length - 1)]);
                    var slope =
                        after.Time > before.Time ? (after.Value - before.Value) / (after.Time - before.Time) : 0;
                    return new Keyframe(point.Time, point.Value, slope, slope);
                }
            ),
        ]);

    public float At(float time)
    {
        if (Keys.Count == 0)
            return 0;
        if (time <= Keys[0].Time)
            return Keys[0].Value;

        for (var i = 1; i < Keys.Count; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time >= to.Time)
                continue;
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * (from.OutSlope * (1 - t) - to.InSlope * t);
        }
        return Keys[^1].Value;
    }
}
