/*
 * Stateless float helpers, with InverseLerp relying on Clamp01 for its range.
 */
namespace Quillery.Engine.Geometry;

/// <summary>Arithmetic that animation keeps needing.</summary>
public static class Numbers
{
    /// <summary>Not-a-number, as from 0 of 0, counts as 0.</summary>
    public static float Clamp01(float value) => value > 0 ? Math.Min(value, 1) : 0;

    /// <summary>
    /// Equal ends give 1 for a value above them, otherwise 0.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => Clamp01((value - from) / (to - from));

    /// <summary>
    /// Stops at the target: 9 towards 10 by 3 gives 10.
    /// </summary>
    public static float MoveTowards(float value, float target, float step) =>
        Math.Abs(target - value) <= step ? target : value + Math.Sign(target - value) * step;

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
