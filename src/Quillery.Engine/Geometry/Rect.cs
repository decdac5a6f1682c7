/*
 * Both tests expect a Size that is not negative, since Max is derived from it.
 */
namespace Quillery.Engine.Geometry;

/// <summary>An upright rectangle from its lower left corner.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Size)
{
    public Vec2 Max => Min + Size;

    public Vec2 Center => Min + Size / 2;

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: rectangles sharing only an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
}
