using System.Numerics;
using SkiaSharp;

namespace Quillery.Engine.Graphics;

// Copies of drawings kept from one frame to the next.
public sealed partial class Painter
{
    /// <summary>A branch scaled below this is drawn afresh: a copy at its resting size would cost more than it saves.</summary>
    private const float LeastGrowth = 0.7f;

    /// <summary>Above this, an enlarged copy would look soft.</summary>
    private const float MostGrowth = 1.12f;

    /// <summary>False has every drawing made afresh, so that two renderers draw the same frame alike.</summary>
    internal bool KeepsCopies { get; init; } = true;

    /// <summary>How many copies of drawings have been made.</summary>
    internal int CopiesMade => _kept.Made;

    /// <summary>Whether this frame drew a resampled copy, which the next frame should draw afresh or from a sharp one.</summary>
    internal bool HasResampled { get; private set; }

    /// <summary>
    /// Whether the graphic being drawn drew less well than it will, from a resampled copy, a stand-in or without a picture
    /// still being decoded, and so should be drawn again in the next frame though it does not change.
    /// </summary>
    internal bool IsProvisional { get; set; }

    /// <summary>How much the node and the nodes above it are scaled, all together.</summary>
    private float Growth { get; set; } = 1;

    /// <summary>The graphic being drawn, which notes the drawing it keeps a copy of.</summary>
    private Graphic? _graphic;

    /// <summary>
    /// Keeps the copy of this graphic's last drawing, which a picture that fills the canvas covers in this frame. Made
    /// afresh as it shows again, a copy as large as the canvas took 2.7 ms, and up to 12 while pictures were decoded on
    /// other cores, as a level starts.
    /// </summary>
    internal void KeepCovered(Graphic graphic)
    {
        if (graphic.LastKept.Source is not null)
            _kept.KeepCovered(graphic.LastKept);
    }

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
        if (_isKeeping || !KeepsCopies)
        {
            draw(this, state);
            return;
        }

        var key = new DrawingCache.Key(source, _matrix, bounds, first, second);
        _graphic?.LastKept = key;
        var area = _kept.DisplayArea(bounds, _matrix, onCanvas: true);
        var copy = _kept.Find(key, (long)area.Width * area.Height, out var canKeep);
        if (copy is null && canKeep)
            _kept.Keep(key, copy = Copy(area, _matrix, state, draw, isOpaque));
        if (copy is not null)
        {
            // Skia's road for a faded copy takes half as long again as its plain one, and longer than the pixel loops, which
            // also fetch a copy larger than the caches on several cores.
            if (
                (!IsPlain(Color.White) || IsLarge(copy))
                && _blitter.TryDraw(
                    Canvas,
                    copy,
                    Matrix3x2.CreateTranslation(area.Left, area.Top),
                    Color.White.WithAlpha(Alpha)
                )
            )
                return;
            Canvas.ResetMatrix();
            Canvas.DrawImage(copy, area.Left, area.Top, SKSamplingOptions.Default, TintedOrPlain(Color.White));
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
        HasResampled = IsProvisional = true;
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
        var pixels = _kept.NewPixels(
            isOpaque ? info.WithAlphaType(SKAlphaType.Opaque) : info,
            willCover: isOpaque,
            out var isNew
        );
        using var surface = SKSurface.Create(pixels.Info, pixels.Block, pixels.Info.RowBytes);
        (Canvas, _matrix, Alpha, _isKeeping) = (
            surface.Canvas,
            matrix * Matrix3x2.CreateTranslation(-area.Left, -area.Top),
            1,
            true
        );
        _blitter.Begin(Canvas, isNew);
        Canvas.SetMatrix(ToSkia(_matrix));
        draw(this, state);
        (Canvas, _matrix, Alpha, _isKeeping) = (canvas, placement, alpha, false);
        _blitter.Begin(Canvas);
        Canvas.SetMatrix(ToSkia(_matrix));
        return _kept.Picture(pixels);
    }
}
