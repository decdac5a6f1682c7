using Newtonsoft.Json;

namespace Quillery.Engine.Geometry;

/// <summary>A point, size or scale; y is up. Write one as a pair, <c>(10, 20)</c>, or as one number for both.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct Vec2([property: JsonProperty("x")] float X, [property: JsonProperty("y")] float Y)
{
    public static Vec2 Zero => default;

    public static Vec2 One => new(1, 1);

    public static Vec2 Up => new(0, 1);

    public static Vec2 Right => new(1, 0);

    public float Length => MathF.Sqrt(X * X + Y * Y);

    public Vec2 Normalized => Length > 1e-5f ? this / Length : Zero;

    /// <summary>Degrees counter-clockwise from the x axis.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);

    public static implicit operator Vec2(float both) => new(both, both);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);

    public static Vec2 operator /(Vec2 a, Vec2 b) => new(a.X / b.X, a.Y / b.Y);

    public static Vec2 FromAngle(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;

    /// <summary>Not clamped: an overshooting ease goes past the ends.</summary>
    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => from + (to - from) * t;

    public override string ToString() => $"({X:0.##}, {Y:0.##})";
}
