using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>A rounded rectangle, sharp at any size. Equal boxes share one painted picture.</summary>
public class Box : FilledGraphic
{
    /// <summary>
    /// Four screens' worth of pixels at the size the stage is displayed at; the boxes drawn longest ago go first. A tall
    /// window's boxes have four times the pixels of a small one's, and a fixed budget had the wheel's box painted again
    /// on the frame, for 10 ms, as a level was completed.
    /// </summary>
    internal static long PixelBudget =>
        (long)(ScreensKept * Stage.Width * Stage.Height * Sprite.DisplayScale * Sprite.DisplayScale);

    private const int ScreensKept = 4;

    internal static readonly Dictionary<(BoxStyle Style, Vec2 Size, float Scale), Painting> Painted = [];

    /// <summary>The boxes being painted on other cores.</summary>
    private static readonly HashSet<(BoxStyle Style, Vec2 Size, float Scale)> Underway = [];
    private static long _paintedPixels;
    private static long _draws;

    /// <summary>How the box was drawn in the last frame that drew it before this one, and in this one.</summary>
    private (BoxStyle Style, Vec2 Size, float Scale) _drawnBefore,
        _lastDrawn;

    private long _lastDrawnFrame = -1;

    /// <summary>The painting this box was last drawn from, which it holds until it is destroyed or drawn otherwise.</summary>
    private Painting? _held;

    public Box(BoxStyle style) => Style = style;

    /// <summary>A flat patch whose <see cref="Graphic.Color"/> is its colour.</summary>
    public Box(Color color, float radius = 0)
        : this(new BoxStyle(Color.White) { Radius = radius }) => Color = color;

    public BoxStyle Style
    {
        get;
        set => Change(ref field!, value);
    }

    /// <summary>The one colour of a flat, square, upright patch, which could as well be spread wider; else null.</summary>
    internal Color? ShadeColor => Style is { IsFlat: true, Radius: 0 } && Rotation == 0 ? Style.Top * Color : null;

    internal override SKRect Reach(SKRect bounds) => SKRect.Inflate(bounds, Style.Overhang, Style.Overhang);

    protected override void DrawWhole(Painter painter)
    {
        var bounds = painter.Bounds;
        if (painter.Canvas.QuickReject(SKRect.Inflate(bounds, Style.Overhang, Style.Overhang)))
            return;
        if (Style.IsFlat)
        {
            if (ShadeColor is { } shade && painter.TryShade(bounds, shade))
                return;
            var paint = painter.Fill(Style.Top * Color);
            paint.IsAntialias = Style.Radius > 0 || Rotation != 0;
            painter.Canvas.DrawRoundRect(bounds, Style.RadiusIn(bounds), Style.RadiusIn(bounds), paint);
            return;
        }

        var key = (Style, Size, Scale: painter.DisplayScale * (painter.Scale > painter.DisplayScale * 1.4f ? 2 : 1));
        if (_lastDrawnFrame != Time.Frame)
            (_drawnBefore, _lastDrawnFrame) = (_lastDrawn, Time.Frame);
        _lastDrawn = key;
        var isChanging = _drawnBefore.Style is not null && _drawnBefore != key;
        var margin = Margin(Style, key.Scale);
        if (!Painted.TryGetValue(key, out var painting))
        {
            // A box that is being painted on another core, as a popup's sheet is in the frames that first show it, is
            // not painted a second time here: it is drawn from an equal box's painting, or else as it is displayed.
            var isUnderway = Underway.Contains(key);
            if (isUnderway && StandIn(key) is { } standIn)
            {
                painter.IsProvisional = true;
                Hold(null);
                DrawStretched(painter, standIn, key, bounds);
                return;
            }

            // Nor is one that is being resized, which would fill the cache with pictures used once.
            if (isChanging || isUnderway)
            {
                painter.IsProvisional = true;
                Hold(null);
                Style.Paint(painter.Canvas, bounds, Color.WithAlpha(Color.A * painter.Alpha));
                return;
            }
            Keep(painting = new Painting(key, Paint(key.Style, key.Size, key.Scale)));
        }
        painting.LastDrawn = ++_draws;
        Hold(painting);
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
            .Where(key => !Painted.ContainsKey(key) && !Underway.Contains(key))
            .ToList();
        if (due.Count == 0)
            return;
        Underway.UnionWith(due);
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
                        Keep(new Painting(key, picture) { LastDrawn = ++_draws, IsAhead = true });
                }
            );
        }
        finally
        {
            Underway.ExceptWith(due);
            if (_paintedPixels > PixelBudget)
                ForgetLeastDrawn(null);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Hold(null);
    }

    /// <summary>Lets every painting go, so that a new run starts with none, as a new process would.</summary>
    internal static void ForgetAll()
    {
        foreach (var painting in Painted.Values)
            painting.Picture.Dispose();
        Painted.Clear();
        Underway.Clear();
        _paintedPixels = 0;
    }

    private void Hold(Painting? painting)
    {
        if (painting == _held)
            return;
        if (_held is not null)
            _held.Holders--;
        if (painting is not null)
            (painting.Holders, painting.IsAhead) = (painting.Holders + 1, false);
        _held = painting;
    }

    private static void Keep(Painting painting)
    {
        Painted[painting.Key] = painting;
        _paintedPixels += painting.Pixels;
    }

    /// <summary>
    /// The painting of an equal box at the same scale, at the size nearest to this one's: drawn with its middle
    /// stretched, it looks almost as this box's own would. None if either is too small to have a middle.
    /// </summary>
    private static Painting? StandIn((BoxStyle Style, Vec2 Size, float Scale) key)
    {
        if (!HasMiddle(key))
            return null;
        Painting? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var painting in Painted.Values)
        {
            var distance = Vec2.Distance(painting.Key.Size, key.Size);
            if (
                distance < nearestDistance
                && painting.Key.Scale == key.Scale
                && painting.Key.Style == key.Style
                && HasMiddle(painting.Key)
            )
                (nearest, nearestDistance) = (painting, distance);
        }
        return nearest;
    }

    /// <summary>
    /// How far the corners of a box's painting reach in from its sides and top, and up from its bottom, in pixels.
    /// </summary>
    private static (int Side, int Bottom) Corners(BoxStyle style, float scale)
    {
        var reach = Margin(style, scale) + style.Overhang + style.EdgeWidth + style.Radius;
        return ((int)MathF.Ceiling(reach * scale) + 1, (int)MathF.Ceiling((reach + style.Lip.Height) * scale) + 1);
    }

    /// <summary>
    /// Whether the painting has room between its corners, where it is the same all along. A box with none may have
    /// corners less round than its style's.
    /// </summary>
    private static bool HasMiddle((BoxStyle Style, Vec2 Size, float Scale) key)
    {
        var (side, bottom) = Corners(key.Style, key.Scale);
        var pixels = PixelSize(key);
        return pixels.Width > 2 * side && pixels.Height > side + bottom;
    }

    /// <summary>Draws the box from another's painting, its corners as they are and its middle stretched to fit.</summary>
    private void DrawStretched(
        Painter painter,
        Painting standIn,
        (BoxStyle Style, Vec2 Size, float Scale) key,
        SKRect bounds
    )
    {
        standIn.LastDrawn = ++_draws;
        var (side, bottom) = Corners(key.Style, key.Scale);
        var picture = standIn.Picture;
        var middle = new SKRectI(side, side, picture.Width - side, picture.Height - bottom);
        var margin = Margin(key.Style, key.Scale);
        var pixels = PixelSize(key);
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(bounds.Left - margin, bounds.Top - margin);
        canvas.Scale(1 / key.Scale);
        canvas.DrawImageNinePatch(
            picture,
            middle,
            SKRect.Create(pixels.Width, pixels.Height),
            SKFilterMode.Linear,
            painter.Tinted(Color)
        );
        canvas.Restore();
    }

    private static SKSizeI PixelSize((BoxStyle Style, Vec2 Size, float Scale) key)
    {
        var pixels = (key.Size + 2 * Margin(key.Style, key.Scale)) * key.Scale;
        return new SKSizeI((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
    }

    /// <summary>Room around the box for its shadow, in whole pixels at this scale.</summary>
    private static float Margin(BoxStyle style, float scale) => (MathF.Ceiling(style.Overhang * scale) + 1) / scale;

    private static SKImage Paint(BoxStyle style, Vec2 size, float scale)
    {
        var margin = Margin(style, scale);
        var whole = PixelSize((style, size, scale));
        var info = new SKImageInfo(whole.Width, whole.Height);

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

    /// <summary>
    /// Down to three quarters of the budget, so that the next few new boxes paint nothing else out. The paintings that
    /// no box holds go first: a box that is still there, such as the sheet of a window that another covers for a while,
    /// shows again all at once when it is uncovered, with no time to paint it ahead; one that has gone is painted ahead
    /// if it comes back, since a new tree is.
    /// </summary>
    private static void ForgetLeastDrawn(Painting? drawing)
    {
        // Gathered one by one: handed the values whole, the list would count and copy them through interfaces, whose code
        // over this key the published image does not hold, and the frame would compile it.
        var paintings = new List<Painting>(Painted.Count);
        foreach (var painting in Painted.Values)
            paintings.Add(painting);
        paintings.Sort(
            static (a, b) => a.IsKept == b.IsKept ? a.LastDrawn.CompareTo(b.LastDrawn) : a.IsKept.CompareTo(b.IsKept)
        );
        foreach (var painting in paintings)
        {
            if (_paintedPixels <= PixelBudget * 3 / 4 || painting == drawing)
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

        /// <summary>The boxes that were last drawn from it and are still there.</summary>
        public int Holders { get; set; }

        /// <summary>Painted ahead for a tree that has not yet drawn it.</summary>
        public bool IsAhead { get; set; }

        public bool IsKept => Holders > 0 || IsAhead;
    }
}
