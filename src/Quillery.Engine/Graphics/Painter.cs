using System.Numerics;
using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>What a graphic draws with. The canvas is in the node's units with its origin at the pivot, but y is down.</summary>
public sealed partial class Painter
{
    private const long LargePicture = 1 << 20;

    private const int MaxCachedTints = 256;

    /// <summary>Below this opacity a picture may be left out of a frame while it is decoded, as a popup fades in.</summary>
    private const float Faint = 0.5f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKPaint? _paint;
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly Blitter _blitter = new();
    private readonly DrawingCache _kept = new();
    private Matrix3x2 _matrix;
    private bool _isKeeping;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The node's rectangle.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>The inherited opacity, which the paints from here already include.</summary>
    public float Alpha { get; private set; }

    /// <summary>Display pixels per unit of this node.</summary>
    public float Scale { get; private set; }

    /// <summary>Display pixels per canvas unit.</summary>
    internal float DisplayScale => View.M11;

    /// <summary>From world space to display pixels.</summary>
    internal Matrix3x2 View { get; private set; }

    public static SKPoint Point(Vec2 local) => new(local.X, -local.Y);

    /// <summary>A shared paint, good until the next is asked for.</summary>
    public SKPaint Fill(Color color)
    {
        _paint ??= new SKPaint();
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        return _paint;
    }

    /// <summary>A shared paint with round ends and corners, good until the next is asked for.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    public void DrawSprite(Sprite sprite, SKRect target, Color tint)
    {
        var scale = Scale * Math.Max(target.Width / sprite.Size.X, target.Height / sprite.Size.Y);
        if (sprite.ImageAt(scale, isFaint: Alpha * tint.A < Faint) is { } image)
            DrawImage(image, target, tint);
        else
            IsProvisional = true;
    }

    public void DrawImage(SKImage image, SKRect target, Color tint)
    {
        var placement = Placement(image, target);
        var isPlain = placement is { M12: 0, M21: 0 } && tint.ToSkia().WithAlpha(255) == SKColors.White;
        var isPixelForPixel = IsPixelForPixel(placement, image);
        // A copy of a large picture on whole pixels would cost as much to draw as the picture, tinted or not, and the
        // copy is made in memory new to the process: one as large as a tall window took 8 ms, as a popup's tinted
        // backdrop first showed.
        if (isPixelForPixel && (isPlain || IsLarge(image)))
        {
            DrawImageNow(image, target, tint);
            return;
        }

        // An opaque picture on whole pixels fills its copy, which can then be copied without blending.
        var fillsItsPixels =
            isPixelForPixel
            && image.AlphaType == SKAlphaType.Opaque
            && tint.A >= 1
            && Math.Abs(placement.M31 - MathF.Round(placement.M31)) < 0.01f
            && Math.Abs(placement.M32 - MathF.Round(placement.M32)) < 0.01f;
        DrawKept(
            image,
            target,
            tint,
            default,
            (image, target, tint),
            static (painter, job) => painter.DrawImageNow(job.image, job.target, job.tint),
            fillsItsPixels,
            mayResize: false
        );
    }

    /// <summary>
    /// Lays a flat colour over the whole canvas, as a popup's shade does, with the pixel loops on several cores: in a
    /// tall window Skia takes most of a millisecond over each. False where the bounds leave some of the clip uncovered,
    /// or the canvas is not one whose pixels can be worked on directly.
    /// </summary>
    internal bool TryShade(SKRect bounds, Color color)
    {
        var (a, b) = (
            Vector2.Transform(new(bounds.Left, bounds.Top), _matrix),
            Vector2.Transform(new(bounds.Right, bounds.Bottom), _matrix)
        );
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        var clip = Canvas.DeviceClipBounds;
        return _matrix is { M12: 0, M21: 0 }
            && min.X <= clip.Left
            && min.Y <= clip.Top
            && max.X >= clip.Right
            && max.Y >= clip.Bottom
            && _blitter.TryShade(Canvas, color.WithAlpha(color.A * Alpha));
    }

    /// <summary>False where the canvas is not one whose pixels can be worked on directly.</summary>
    internal bool TryDrawSunburst(SKPoint middle, float radius, in SunburstShape shape, Color tint) =>
        _blitter.TryDrawSunburst(
            Canvas,
            Matrix3x2.CreateScale(radius) * Matrix3x2.CreateTranslation(middle.X, middle.Y) * _matrix,
            shape,
            tint.WithAlpha(tint.A * Alpha)
        );

    private Matrix3x2 Placement(SKImage image, SKRect target) =>
        new Matrix3x2(target.Width / image.Width, 0, 0, target.Height / image.Height, target.Left, target.Top)
        * _matrix;

    private static bool IsPixelForPixel(in Matrix3x2 placement, SKImage image) =>
        placement is { M12: 0, M21: 0 }
        && Math.Abs(placement.M11 - 1) * image.Width < 0.05f
        && Math.Abs(placement.M22 - 1) * image.Height < 0.05f;

    /// <summary>
    /// Whether a picture is too large for the processor's caches, as a tall window's backdrop is. One core copies it only
    /// as fast as it can fetch it from memory: a popup's backdrop took 1.2 to 1.8 ms of each frame that completes a level,
    /// where a copy from the caches takes 0.2. With the rows shared among the cores, the slowest of those frames came to
    /// 8.3 to 8.9 ms in three runs of four, against 10.0 to 14.6 in six runs copied by Skia.
    /// </summary>
    private static bool IsLarge(SKImage image) => (long)image.Width * image.Height >= LargePicture;

    private void DrawImageNow(SKImage image, SKRect target, Color tint)
    {
        var placement = Placement(image, target);
        var isPixelForPixel = IsPixelForPixel(placement, image);

        // On whole pixels the picture is copied rather than resampled, which is sharper and several times faster.
        if (isPixelForPixel)
            placement = Matrix3x2.CreateTranslation(MathF.Round(placement.M31), MathF.Round(placement.M32));

        // Skia copies a small picture in its own colours quickest, but takes half as long again over a faded one, as a halo is.
        var isPlainCopy = isPixelForPixel && IsPlain(tint) && !IsLarge(image);
        if (!isPlainCopy && _blitter.TryDraw(Canvas, image, placement, tint.WithAlpha(tint.A * Alpha)))
            return;

        Canvas.SetMatrix(ToSkia(placement));
        Canvas.DrawImage(image, 0, 0, isPixelForPixel ? SKSamplingOptions.Default : Smooth, TintedOrPlain(tint));
        Canvas.SetMatrix(ToSkia(_matrix));
    }

    /// <param name="area">The canvas, in display pixels.</param>
    internal void BeginFrame(SKCanvas canvas, Matrix3x2 view, SKRectI area)
    {
        (Canvas, View, HasResampled) = (canvas, view, false);
        _blitter.Begin(canvas);
        _blitter.ForgetRoundedClip();
        _kept.BeginFrame(area);
    }

    /// <summary>Cuts the canvas to the node's rectangle, with its corners rounded to this radius.</summary>
    /// <param name="isOnlyRounded">Whether no other rounded clip is in force, so that the pixel loops can keep to it.</param>
    internal void ClipRounded(float radius, bool isOnlyRounded)
    {
        using var rounded = new SKRoundRect(Bounds, radius);
        Canvas.ClipRoundRect(rounded, antialias: true);
        // Upright and scaled alike both ways, the corners stay circles in the canvas's pixels.
        if (
            isOnlyRounded
            && _matrix is { M12: 0, M21: 0 }
            && Math.Abs(Math.Abs(_matrix.M11) - Math.Abs(_matrix.M22)) < 1e-4f
        )
            _blitter.ClipRounded(
                Canvas,
                ToSkia(_matrix).MapRect(rounded.Rect),
                rounded.Radii[0].X * Math.Abs(_matrix.M11)
            );
    }

    internal void ForgetRoundedClip() => _blitter.ForgetRoundedClip();

    /// <summary>No paint at all for a picture drawn as it is, which is also the one way to draw while the library loads.</summary>
    internal SKPaint? TintedOrPlain(Color tint) => IsPlain(tint) ? null : Tinted(tint);

    /// <summary>Whether a picture with this tint is drawn as it is, with no paint.</summary>
    internal bool IsPlain(Color tint) => tint.ToSkia() == SKColors.White && Alpha >= 1;

    internal SKPaint Tinted(Color tint)
    {
        var paint = Fill(tint);
        paint.IsAntialias = false;
        var opaque = tint.ToSkia().WithAlpha(255);
        if (opaque == SKColors.White)
            return paint;

        if (!_tints.TryGetValue(opaque, out var filter))
        {
            if (_tints.Count == MaxCachedTints)
                _tints.DisposeValues();
            _tints[opaque] = filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        }
        paint.ColorFilter = filter;
        return paint;
    }

    /// <param name="graphic">What is drawn there, if a graphic: nothing, for a clip.</param>
    internal void Begin(Rect rect, in Matrix3x2 world, float alpha, float growth = 1, Graphic? graphic = null)
    {
        (Growth, _graphic) = (growth, graphic);
        Bounds = new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
        Alpha = alpha;
        _matrix = Matrix3x2.CreateScale(1, -1) * world * View;
        Scale = Math.Max(new Vec2(_matrix.M11, _matrix.M12).Length, new Vec2(_matrix.M21, _matrix.M22).Length);
        Canvas.SetMatrix(ToSkia(_matrix));
    }

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}

/// <summary>Empties the small caches of native objects.</summary>
internal static class NativeCaches
{
    public static void DisposeValues<TKey, TValue>(this Dictionary<TKey, TValue> cache)
        where TKey : notnull
        where TValue : IDisposable
    {
        foreach (var value in cache.Values)
            value.Dispose();
        cache.Clear();
    }
}
