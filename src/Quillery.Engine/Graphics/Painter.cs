using System.Numerics;
using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>What a graphic draws with. The canvas is in the node's units with its origin at the pivot, but y is down.</summary>
public sealed class Painter
{
    private const int MaxCachedTints = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly Blitter _blitter = new();
    private readonly DrawingCache _kept = new();
    private Matrix3x2 _matrix;
    private bool _isKeeping;

    /// <summary>A branch scaled below this is drawn afresh: a copy at its resting size would cost more than it saves.</summary>
    private const float LeastGrowth = 0.7f;

    /// <summary>Above this, an enlarged copy would look soft.</summary>
    private const float MostGrowth = 1.12f;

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
        if (sprite.ImageAt(Scale * Math.Max(target.Width / sprite.Size.X, target.Height / sprite.Size.Y)) is { } image)
            DrawImage(image, target, tint);
    }

    public void DrawImage(SKImage image, SKRect target, Color tint)
    {
        var placement = Placement(image, target);
        var isPlain = placement is { M12: 0, M21: 0 } && tint.ToSkia().WithAlpha(255) == SKColors.White;
        var isPixelForPixel = IsPixelForPixel(placement, image);
        if (isPlain && isPixelForPixel)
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

    /// <summary>False where the canvas is not one whose pixels can be worked on directly.</summary>
    internal bool TryDrawSunburst(SKPoint middle, float radius, in SunburstShape shape, Color tint) =>
        _blitter.TryDrawSunburst(
            Canvas,
            Matrix3x2.CreateScale(radius) * Matrix3x2.CreateTranslation(middle.X, middle.Y) * _matrix,
            shape,
            tint.WithAlpha(tint.A * Alpha)
        );

    /// <summary>
    /// Draws what <paramref name="draw"/> draws within these bounds, or a copy of it, kept from the last frame if that drew
    /// the same in the same place. The copy is drawn at full opacity and faded as a whole.
    /// </summary>
    /// <param name="source">What the drawing is made of; an object that is not changed while it is drawn.</param>
    /// <param name="first">A colour the drawing depends on, as is <paramref name="second"/>.</param>
    /// <param name="isOpaque">Whether the drawing covers every pixel within its bounds.</param>
    /// <param name="mayResize">Whether a copy may be resampled while the drawing grows or moves: not for a picture,
    /// which would then be resampled twice.</param>
    internal void DrawKept<TState>(
        object source,
        SKRect bounds,
        Color first,
        Color second,
        TState state,
        Action<Painter, TState> draw,
        bool isOpaque = false,
        bool mayResize = true
    )
    {
        if (_isKeeping)
        {
            draw(this, state);
            return;
        }

        var key = new DrawingCache.Key(source, _matrix, bounds, first, second);
        var area = _kept.DisplayArea(bounds, _matrix, onCanvas: true);
        var copy = _kept.Find(key, (long)area.Width * area.Height, out var canKeep);
        if (copy is null && canKeep)
            _kept.Keep(key, copy = Copy(area, _matrix, state, draw, isOpaque));
        if (copy is not null)
        {
            Canvas.ResetMatrix();
            Canvas.DrawImage(copy, area.Left, area.Top, SKSamplingOptions.Default, Fill(Color.White));
            Canvas.SetMatrix(ToSkia(_matrix));
        }
        else if (!mayResize || !TryDrawResized(key, state, draw))
            draw(this, state);
    }

    /// <summary>
    /// While something grows, shrinks or moves, draws it from a copy at the size it has when its branch is not scaled,
    /// resampled: quicker than drawing it afresh in each frame, and sharp again once it stands still.
    /// </summary>
    private bool TryDrawResized<TState>(in DrawingCache.Key exact, TState state, Action<Painter, TState> draw)
    {
        // A branch that moves without being scaled is drawn afresh: a copy resampled between pixels would look soft.
        if (Growth is < LeastGrowth or > MostGrowth || Math.Abs(Growth - 1) < 0.001f)
            return false;

        // The copy's key holds the shape of the placement, at its resting size, but not where it is.
        var shape = new Matrix3x2(
            Quantized(_matrix.M11 / Growth),
            Quantized(_matrix.M12 / Growth),
            Quantized(_matrix.M21 / Growth),
            Quantized(_matrix.M22 / Growth),
            0,
            0
        );
        var area = _kept.DisplayArea(exact.Bounds, shape, onCanvas: false);
        var pixels = (long)area.Width * area.Height;
        if (!_kept.Fits(pixels))
            return false;

        var key = exact with { Matrix = shape with { M31 = float.MaxValue, M32 = float.MaxValue } };
        var copy = _kept.Find(key, pixels, out var canKeep);
        if (copy is null && canKeep)
            _kept.Keep(key, copy = Copy(area, shape, state, draw, isOpaque: false));
        if (copy is null || !Matrix3x2.Invert(shape * Matrix3x2.CreateTranslation(-area.Left, -area.Top), out var back))
            return false;

        var placement = back * _matrix;
        HasResampled = true;
        if (_blitter.TryDraw(Canvas, copy, placement, Color.White.WithAlpha(Alpha)))
            return true;
        Canvas.SetMatrix(ToSkia(placement));
        Canvas.DrawImage(copy, 0, 0, Smooth, Fill(Color.White));
        Canvas.SetMatrix(ToSkia(_matrix));
        return true;

        static float Quantized(float value) => MathF.Round(value * 1024) / 1024;
    }

    /// <param name="matrix">From the drawing's units to the display pixels in which the area lies.</param>
    private SKImage Copy<TState>(
        SKRectI area,
        in Matrix3x2 matrix,
        TState state,
        Action<Painter, TState> draw,
        bool isOpaque
    )
    {
        var (canvas, placement, alpha) = (Canvas, _matrix, Alpha);
        var info = new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType);
        using var surface = SKSurface.Create(isOpaque ? info.WithAlphaType(SKAlphaType.Opaque) : info);
        (Canvas, _matrix, Alpha, _isKeeping) = (
            surface.Canvas,
            matrix * Matrix3x2.CreateTranslation(-area.Left, -area.Top),
            1,
            true
        );
        _blitter.Begin(Canvas);
        Canvas.SetMatrix(ToSkia(_matrix));
        draw(this, state);
        (Canvas, _matrix, Alpha, _isKeeping) = (canvas, placement, alpha, false);
        _blitter.Begin(Canvas);
        Canvas.SetMatrix(ToSkia(_matrix));
        return surface.Snapshot();
    }

    private Matrix3x2 Placement(SKImage image, SKRect target) =>
        new Matrix3x2(target.Width / image.Width, 0, 0, target.Height / image.Height, target.Left, target.Top)
        * _matrix;

    private static bool IsPixelForPixel(in Matrix3x2 placement, SKImage image) =>
        placement is { M12: 0, M21: 0 }
        && Math.Abs(placement.M11 - 1) * image.Width < 0.05f
        && Math.Abs(placement.M22 - 1) * image.Height < 0.05f;

    private void DrawImageNow(SKImage image, SKRect target, Color tint)
    {
        var placement = Placement(image, target);
        var isPixelForPixel = IsPixelForPixel(placement, image);

        // On whole pixels the picture is copied rather than resampled, which is sharper and several times faster.
        if (isPixelForPixel)
            placement = Matrix3x2.CreateTranslation(MathF.Round(placement.M31), MathF.Round(placement.M32));

        var isPlain = placement is { M12: 0, M21: 0 } && tint.ToSkia().WithAlpha(255) == SKColors.White;
        if (!isPlain && _blitter.TryDraw(Canvas, image, placement, tint.WithAlpha(tint.A * Alpha)))
            return;

        Canvas.SetMatrix(ToSkia(placement));
        Canvas.DrawImage(image, 0, 0, isPixelForPixel ? SKSamplingOptions.Default : Smooth, Tinted(tint));
        Canvas.SetMatrix(ToSkia(_matrix));
    }

    /// <param name="area">The canvas, in display pixels.</param>
    internal void BeginFrame(SKCanvas canvas, Matrix3x2 view, SKRectI area)
    {
        (Canvas, View, HasResampled) = (canvas, view, false);
        _blitter.Begin(canvas);
        _kept.BeginFrame(area);
    }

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

    /// <summary>Whether this frame drew a resampled copy, which the next frame should draw afresh or from a sharp one.</summary>
    internal bool HasResampled { get; private set; }

    /// <summary>How much the node and the nodes above it are scaled, all together.</summary>
    private float Growth { get; set; } = 1;

    internal void Begin(Rect rect, in Matrix3x2 world, float alpha, float growth = 1)
    {
        Growth = growth;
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
