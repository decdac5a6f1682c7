using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>The look of a rounded rectangle, from a flat patch to a slab with a rim, a lip and a shadow.</summary>
public sealed record BoxStyle(Color Top)
{
    /// <summary>A radius that makes a circle or a pill of any box.</summary>
    public const float Round = 10_000;

    /// <summary>The lower end of a vertical gradient.</summary>
    public Color? Bottom { get; init; }

    public float Radius { get; init; }

    /// <summary>A line just inside the face's edge.</summary>
    public (Color Color, float Width) Border { get; init; }

    /// <summary>Like the border, but fading towards the bottom, as light from above does.</summary>
    public (Color Color, float Width) Rim { get; init; }

    /// <summary>The slab's thickness, showing below the face and within the box's rectangle.</summary>
    public (Color Color, float Height) Lip { get; init; }

    public (Color Color, float Blur, float Drop) Shadow { get; init; }

    internal bool IsFlat =>
        Bottom is null && Border.Width == 0 && Rim.Width == 0 && Lip.Height == 0 && Shadow.Color.A == 0;

    /// <summary>How far the shadow reaches beyond the rectangle.</summary>
    internal float Overhang => Shadow.Color.A > 0 ? Shadow.Blur * 1.5f + Math.Abs(Shadow.Drop) : 0;

    internal float EdgeWidth => Math.Max(Border.Width, Rim.Width);

    internal float RadiusIn(SKRect bounds) => Math.Min(Radius, Math.Min(bounds.Width, bounds.Height) / 2);

    internal void Paint(SKCanvas canvas, SKRect bounds, Color tint)
    {
        var face = bounds with { Bottom = bounds.Bottom - Lip.Height };
        var radius = RadiusIn(face);
        if (Shadow.Color.A > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow.Blur / 2);
            using var shadow = new SKPaint { Color = (Shadow.Color * tint).ToSkia(), MaskFilter = blur };
            var cast = SKRect.Create(bounds.Left, bounds.Top + Shadow.Drop, bounds.Width, bounds.Height);
            canvas.DrawRoundRect(cast, radius, radius, shadow);
        }
        if (Lip.Height > 0)
            Shape(bounds with { Top = bounds.Top + Lip.Height }, Lip.Color, Lip.Color, 0);
        Shape(face, Top, Bottom ?? Top, 0);
        if (Rim.Width > 0)
            Shape(face, Rim.Color, Rim.Color.WithAlpha(Rim.Color.A * 0.15f), Rim.Width);
        if (Border.Width > 0)
            Shape(face, Border.Color, Border.Color, Border.Width);

        void Shape(SKRect rect, Color top, Color bottom, float stroke)
        {
            // A plain colour fills many times faster than a gradient between equal ones.
            using var gradient =
                top == bottom
                    ? null
                    : SKShader.CreateLinearGradient(
                        new SKPoint(0, rect.Top),
                        new SKPoint(0, rect.Bottom),
                        [(top * tint).ToSkia(), (bottom * tint).ToSkia()],
                        SKShaderTileMode.Clamp
                    );
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = gradient is null ? (top * tint).ToSkia() : SKColors.Black,
                Shader = gradient,
                IsStroke = stroke > 0,
                StrokeWidth = stroke,
            };
            var inner = Math.Max(0, radius - stroke / 2);
            canvas.DrawRoundRect(SKRect.Inflate(rect, -stroke / 2, -stroke / 2), inner, inner, paint);
        }
    }
}
