using SkiaSharp;

namespace Quillery.Content.Landscapes;

/// <summary>A quadratic curve, which is how nearly everything grows.</summary>
internal readonly record struct Curve(SKPoint From, SKPoint Bend, SKPoint To)
{
    /// <summary>Sets out at an angle, clockwise from straight up, and sags by a share of its length.</summary>
    public static Curve Sprout(SKPoint from, float angle, float length, float sag = 0)
    {
        var (dx, dy) = (MathF.Sin(angle) * length, -MathF.Cos(angle) * length);
        return new Curve(from, from + new SKPoint(dx * 0.55f, dy * 0.55f), from + new SKPoint(dx, dy + sag * length));
    }

    /// <summary>Rises straight from the ground and then leans over.</summary>
    public static Curve Stem(float x, float y, float height, float lean) =>
        new(new(x, y), new(x + lean * 0.15f, y - height * 0.6f), new(x + lean, y - height));

    public SKPoint At(float t) => Between(Between(From, Bend, t), Between(Bend, To, t), t);

    /// <summary>The direction of travel, clockwise from straight up.</summary>
    public float Heading(float t)
    {
        var along = Between(Bend, To, t) - Between(From, Bend, t);
        return MathF.Atan2(along.X, -along.Y);
    }

    /// <summary>A step to the right of the direction of travel.</summary>
    public SKPoint Side(float t, float length)
    {
        var (sin, cos) = MathF.SinCos(Heading(t));
        return new SKPoint(cos * length, sin * length);
    }

    private static SKPoint Between(SKPoint a, SKPoint b, float t) =>
        new(float.Lerp(a.X, b.X, t), float.Lerp(a.Y, b.Y, t));
}
