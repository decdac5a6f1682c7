using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>A rounded rectangle, sharp at any size. Equal boxes share one painted picture.</summary>
public class Box : FilledGraphic
{
    /// <summary>About four screens' worth; the boxes drawn longest ago go first.</summary>
    internal const int PixelBudget = 2_000_000;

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
        var margin = Margin(Style, key.Scale);
        if (!Painted.TryGetValue(key, out var painting))
        {
            // A box that is being resized would fill the cache with pictures used once.
            if (isChanging)
            {
                Style.Paint(painter.Canvas, bounds, Color.WithAlpha(Color.A * painter.Alpha));
                return;
            }
            Keep(painting = new Painting(key, Paint(key.Style, key.Size, key.Scale)));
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

    /// <summary>
    /// Paints, on other cores and side by side, the boxes on this list that have no painting yet, for drawing at the
    /// display's scale. It is one piece of outside work, so a virtual clock waits for the last of them.
    /// </summary>
    internal static async Task Prepaint(IEnumerable<Box> boxes)
    {
        var scale = Sprite.DisplayScale;
        var due = boxes
            .Where(box => !box.Style.IsFlat && box.Width > 0 && box.Height > 0)
            .Select(box => (box.Style, box.Size, Scale: scale))
            .Distinct()
            .Where(key => !Painted.ContainsKey(key))
            .ToList();
        if (due.Count == 0)
            return;
        try
        {
            await Wait.OutsideEach(
                due,
                key => Paint(key.Style, key.Size, key.Scale),
                (key, picture) =>
                {
                    if (Painted.ContainsKey(key))
                        picture.Dispose();
                    else
                        Keep(new Painting(key, picture) { LastDrawn = ++_draws });
                }
            );
        }
        finally
        {
            if (_paintedPixels > PixelBudget)
                ForgetLeastDrawn(null);
        }
    }

    /// <summary>Lets every painting go, so that a new run starts with none, as a new process would.</summary>
    internal static void ForgetAll()
    {
        foreach (var painting in Painted.Values)
            painting.Picture.Dispose();
        Painted.Clear();
        _paintedPixels = 0;
    }

    private static void Keep(Painting painting)
    {
        Painted[painting.Key] = painting;
        _paintedPixels += painting.Pixels;
    }

    /// <summary>Room around the box for its shadow, in whole pixels at this scale.</summary>
    private static float Margin(BoxStyle style, float scale) => (MathF.Ceiling(style.Overhang * scale) + 1) / scale;

    private static SKImage Paint(BoxStyle style, Vec2 size, float scale)
    {
        var margin = Margin(style, scale);
        var pixels = (size + 2 * margin) * scale;
        var info = new SKImageInfo((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));

        // Between its corners a box is the same all along, so a narrow one is painted and its middle drawn out.
        var end = margin + style.RadiusIn(SKRect.Create(size.X, size.Y)) + style.Overhang + style.EdgeWidth;
        var endPixels = (int)MathF.Ceiling(end * scale) + 2;
        var leftOut = Math.Max(0, info.Width - 2 * endPixels - 1);
        using var narrow = SKSurface.Create(info.WithSize(info.Width - leftOut, info.Height));
        narrow.Canvas.Scale(scale);
        style.Paint(narrow.Canvas, SKRect.Create(margin, margin, size.X - leftOut / scale, size.Y), Color.White);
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
    private static void ForgetLeastDrawn(Painting? drawing)
    {
        var paintings = new List<Painting>(Painted.Values);
        paintings.Sort(static (a, b) => a.LastDrawn.CompareTo(b.LastDrawn));
        foreach (var painting in paintings)
        {
            if (_paintedPixels <= PixelBudget * 3L / 4 || painting == drawing)
                break;
            Painted.Remove(painting.Key);
            painting.Picture.Dispose();
            _paintedPixels -= painting.Pixels;
        }
    }

    /// <summary>A box painted once at one size and scale, drawn again from its picture.</summary>
    internal sealed class Painting((BoxStyle Style, Vec2 Size, float Scale) key, SKImage picture)
    {
        public (BoxStyle Style, Vec2 Size, float Scale) Key { get; } = key;
        public SKImage Picture { get; } = picture;
        public long Pixels { get; } = (long)picture.Width * picture.Height;
        public long LastDrawn { get; set; }
    }
}
