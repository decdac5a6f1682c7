using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>A rounded rectangle, sharp at any size. Equal boxes share one painted picture.</summary>
public class Box : FilledGraphic
{
    /// <summary>About five screens' worth; the boxes drawn longest ago go first.</summary>
    internal const int PixelBudget = 2_500_000;

    internal static readonly Dictionary<(BoxStyle Style, Vec2 Size, float Scale), Painting> Painted = [];
    private static long _paintedPixels;
    private static long _draws;

    private (BoxStyle Style, Vec2 Size, float Scale) _lastDrawn;

    public Box(BoxStyle style) => Style = style;

    /// <summary>A flat patch whose <see cref="Graphic.Color"/> is its colour.</summary>
    public Box(Color color, float radius = 0)
        : this(new BoxStyle(Color.White) { Radius = radius }) => Color = color;

    public BoxStyle Style
    {
        get;
        set => Change(ref field!, value);
    }

    protected override void DrawWhole(Painter painter)
    {
        var bounds = painter.Bounds;
        if (painter.Canvas.QuickReject(SKRect.Inflate(bounds, Style.Overhang, Style.Overhang)))
            return;
        if (Style.IsFlat)
        {
            var paint = painter.Fill(Style.Top * Color);
            paint.IsAntialias = Style.Radius > 0 || Rotation != 0;
            painter.Canvas.DrawRoundRect(bounds, Style.RadiusIn(bounds), Style.RadiusIn(bounds), paint);
            return;
        }

        var key = (Style, Size, Scale: painter.DisplayScale * (painter.Scale > painter.DisplayScale * 1.4f ? 2 : 1));
        var isChanging = _lastDrawn.Style is not null && _lastDrawn != key;
        _lastDrawn = key;
        var margin = (MathF.Ceiling(Style.Overhang * key.Scale) + 1) / key.Scale;
        if (!Painted.TryGetValue(key, out var painting))
        {
            // A box that is being resized would fill the cache with pictures used once.
            if (isChanging)
            {
                Style.Paint(painter.Canvas, bounds, Color.WithAlpha(Color.A * painter.Alpha));
                return;
            }
            painting = new Painting(Paint(key.Scale, margin));
            Painted[key] = painting;
            _paintedPixels += painting.Pixels;
        }
        painting.LastDrawn = ++_draws;
        if (_paintedPixels > PixelBudget)
            ForgetLeastDrawn(painting);
        var picture = painting.Picture;
        var target = SKRect.Create(
            bounds.Left - margin,
            bounds.Top - margin,
            picture.Width / key.Scale,
            picture.Height / key.Scale
        );
        painter.DrawImage(picture, target, Color);
    }

    private SKImage Paint(float scale, float margin)
    {
        var pixels = (Size + 2 * margin) * scale;
        var info = new SKImageInfo((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));

        // Between its corners a box is the same all along, so a narrow one is painted and its middle drawn out.
        var end = margin + Style.RadiusIn(SKRect.Create(Width, Height)) + Style.Overhang + Style.EdgeWidth;
        var endPixels = (int)MathF.Ceiling(end * scale) + 2;
        var leftOut = Math.Max(0, info.Width - 2 * endPixels - 1);
        using var narrow = SKSurface.Create(info.WithSize(info.Width - leftOut, info.Height));
        narrow.Canvas.Scale(scale);
        Style.Paint(narrow.Canvas, SKRect.Create(margin, margin, Width - leftOut / scale, Height), Color.White);
        return leftOut == 0 ? narrow.Snapshot() : Widen(narrow, endPixels, info);
    }

    private static SKImage Widen(SKSurface narrow, int middle, SKImageInfo info)
    {
        var whole = SKImage.Create(info);
        using SKPixmap from = narrow.PeekPixels(),
            to = whole.PeekPixels();
        for (var y = 0; y < info.Height; y++)
        {
            var source = from.GetPixelSpan<uint>().Slice(y * from.Width, from.Width);
            var target = to.GetPixelSpan<uint>().Slice(y * to.Width, to.Width);
            target.Fill(source[middle]);
            source[..middle].CopyTo(target);
            source[^middle..].CopyTo(target[^middle..]);
        }
        return whole;
    }

    /// <summary>Down to three quarters of the budget, so that the next few new boxes paint nothing else out.</summary>
    private static void ForgetLeastDrawn(Painting drawing)
    {
        foreach (var (key, painting) in Painted.OrderBy(entry => entry.Value.LastDrawn).ToList())
        {
            if (_paintedPixels <= PixelBudget * 3L / 4 || painting == drawing)
                break;
            Painted.Remove(key);
            painting.Picture.Dispose();
            _paintedPixels -= painting.Pixels;
        }
    }

    internal sealed class Painting(SKImage picture)
    {
        public SKImage Picture { get; } = picture;
        public long Pixels { get; } = (long)picture.Width * picture.Height;
        public long LastDrawn { get; set; }
    }
}
