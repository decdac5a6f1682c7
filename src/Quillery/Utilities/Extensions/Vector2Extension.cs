/*
 * Rotates by the standard cosine and sine formula: (1, 0) turned by 90 degrees becomes (0, 1).
 */
namespace Quillery.Utilities.Extensions;

/// <summary>Turns vectors.</summary>
internal static class Vector2Extension
{
    /// <summary>Counter-clockwise.</summary>
    public static Vec2 Rotate(this Vec2 vector, float degrees)
    {
        var (cos, sin) = Vec2.FromAngle(degrees);
        return (vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}
