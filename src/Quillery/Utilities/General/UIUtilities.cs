using SkiaSharp;

namespace Quillery.Utilities.General;

/// <summary>Small helpers for views.</summary>
internal static class UIUtilities
{
    public static bool MouseNone => !Pointer.IsDown && !Pointer.WentUp;

    /// <summary>Where the pivot of one node lies in the space of another.</summary>
    public static Vec2 SwitchToRectTransform(Node from, Node to) => to.PointOf(from);

    public static float EaseIn(float t) => t * t * t;

    public static float EaseOut(float t) => 1 - EaseIn(1 - t);

    public static void SetAlpha(Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    /// <summary>Turns a vector counter-clockwise.</summary>
    public static Vec2 Rotate(Vec2 vector, float degrees) => Vec2.FromAngle(vector.Angle + degrees) * vector.Length;

    /// <summary>A picture of one colour; the caller disposes it.</summary>
    public static SKImage CreateTexture(int width, int height, Color color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(color.ToSkia());
        return surface.Snapshot();
    }
}
