using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>The direction in which a graphic fills.</summary>
public enum FillMode
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>From bottom to top.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A graphic that can be shown in part, as a bar or a dial is.</summary>
public abstract class FilledGraphic : Graphic
{
    /// <summary>How much is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => Change(ref field, Numbers.Clamp01(value));
    } = 1;

    public FillMode FillMode
    {
        get;
        set => Change(ref field, value);
    }

    protected internal sealed override void Draw(Painter painter)
    {
        if (Fill <= 0 || Color.A <= 0 || Width <= 0 || Height <= 0)
            return;
        if (Fill >= 1)
        {
            DrawWhole(painter);
            return;
        }

        painter.Canvas.Save();
        ClipToFill(painter.Canvas, painter.Bounds);
        DrawWhole(painter);
        painter.Canvas.Restore();
    }

    protected abstract void DrawWhole(Painter painter);

    private void ClipToFill(SKCanvas canvas, SKRect bounds)
    {
        if (FillMode == FillMode.Horizontal)
            canvas.ClipRect(bounds with { Right = bounds.Left + bounds.Width * Fill });
        else if (FillMode == FillMode.Vertical)
            canvas.ClipRect(bounds with { Top = bounds.Bottom - bounds.Height * Fill });
        else
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(bounds.MidX, bounds.MidY);
            wedge.ArcTo(SKRect.Inflate(bounds, bounds.Width, bounds.Height), -90, 360 * Fill, forceMoveTo: false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
        }
    }
}
