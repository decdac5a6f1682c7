using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>A circular stroke with round ends, running clockwise from the top.</summary>
public sealed class Ring(float thickness) : Graphic
{
    public float Fill
    {
        get;
        set => Change(ref field, Numbers.Clamp01(value));
    } = 1;

    protected internal override void Draw(Painter painter)
    {
        var oval = SKRect.Inflate(painter.Bounds, -thickness / 2, -thickness / 2);
        if (Fill > 0)
            painter.Canvas.DrawArc(oval, -90, 360 * Fill, useCenter: false, painter.Stroke(Color, thickness));
    }
}
