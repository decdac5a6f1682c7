using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>
/// Rays of light from the middle of the rectangle, broad and narrow in turn, fading outwards and tinted by the
/// graphic's colour. Each pixel is worked out from where it lies, so that turning the rays costs no resampling.
/// </summary>
public sealed class Sunburst : PathGraphic
{
    private static readonly SunburstShape Shape = new(
        BroadHalfWidth: Radians(7.5f),
        NarrowFrom: Radians(19),
        NarrowTo: Radians(26),
        Reach: 252f / 256,
        Fade: new(0.35f, 0.75f),
        Opacity: new(1, 0.7f, 0.22f, 0)
    );

    private SKShader? _light;

    public Sunburst(float size) => Size = size;

    private float Radius => Math.Min(Width, Height) / 2;

    private SKPoint Middle => new(Rect.Center.X, -Rect.Center.Y);

    internal override SKRect Reach(SKRect bounds)
    {
        var reach = Radius * Shape.Reach;
        return SKRect.Union(bounds, SKRect.Create(Middle.X - reach, Middle.Y - reach, 2 * reach, 2 * reach));
    }

    protected internal override void Draw(Painter painter)
    {
        if (Radius <= 0 || painter.TryDrawSunburst(Middle, Radius, Shape, Color))
            return;

        // Where the pixels cannot be reached, Skia fills the same outline, at several times the cost.
        var paint = painter.Tinted(Color);
        paint.IsAntialias = true;
        paint.Shader = _light ??= SKShader.CreateRadialGradient(
            Middle,
            Radius * Shape.Reach,
            [.. Opacities().Select(opacity => SKColors.White.WithAlpha((byte)MathF.Round(opacity * 255)))],
            [0, Shape.Fade.X, Shape.Fade.Y, 1],
            SKShaderTileMode.Clamp
        );
        painter.Canvas.DrawPath(Path, paint);
        paint.Shader = null;
    }

    protected override void BuildPath(SKPathBuilder path)
    {
        var circle = SKRect.Create(Middle.X - Radius, Middle.Y - Radius, 2 * Radius, 2 * Radius);
        for (var eighth = 0; eighth < 8; eighth++)
        {
            var (broad, narrowFrom, narrowTo) = (
                Degrees(Shape.BroadHalfWidth),
                Degrees(Shape.NarrowFrom),
                Degrees(Shape.NarrowTo)
            );
            var start = eighth * 45f;
            Wedge(start - broad, 2 * broad);
            Wedge(start + narrowFrom, narrowTo - narrowFrom);
        }

        void Wedge(float from, float sweep)
        {
            path.MoveTo(Middle);
            path.ArcTo(circle, from, sweep, forceMoveTo: false);
            path.Close();
        }
    }

    protected override void OnSizeChanged()
    {
        base.OnSizeChanged();
        ForgetLight();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ForgetLight();
    }

    private static IEnumerable<float> Opacities() =>
        [Shape.Opacity.X, Shape.Opacity.Y, Shape.Opacity.Z, Shape.Opacity.W];

    private static float Radians(float degrees) => degrees * MathF.PI / 180;

    private static float Degrees(float radians) => radians * 180 / MathF.PI;

    private void ForgetLight()
    {
        _light?.Dispose();
        _light = null;
    }
}
