using System.Numerics;
using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>
/// Finds the part of the canvas whose picture differs from the last frame's: where a graphic came, went, moved, faded,
/// changed or was drawn in a new order. A canvas that holds the last frame's picture then needs only that part drawn
/// again. In a tall window each full-canvas layer, the backdrop, a shade or a copy, costs a pass through memory; a swipe
/// changes a tenth of the canvas.
/// </summary>
internal sealed class ChangedArea
{
    /// <summary>Past this share of the canvas, the whole is drawn: the rest would save little.</summary>
    private const float MostShare = 0.6f;

    /// <summary>Display pixels added round each graphic's reach, for its softened edges.</summary>
    private const int Margin = 2;

    private Dictionary<Node, Seen> _last = [];
    private Dictionary<Node, Seen> _now = [];

    /// <summary>Graphics that the last frame drew in a way that the next must put right, as a resampled copy.</summary>
    private HashSet<Node> _drawAgain = [];
    private HashSet<Node> _drawAgainNext = [];

    private SKRectI _canvas;
    private bool _knowsLast;

    /// <summary>The display pixels to draw again, so far this frame.</summary>
    private SKRectI _area;

    /// <summary>The highest place that the graphics noted so far had in the last frame's order.</summary>
    private int _order;

    /// <summary>Whether a graphic whose change shows beyond the canvas changed: a backdrop or a shade.</summary>
    public bool ReachesSurround { get; private set; }

    /// <summary>Starts a frame: the graphics drawn from <see cref="Note"/> on are compared with the last frame's.</summary>
    /// <param name="canCompare">False when the canvas does not hold the last frame's picture.</param>
    public void Begin(SKRectI canvas, bool canCompare)
    {
        if (!canCompare || canvas != _canvas)
            _knowsLast = false;
        (_last, _now) = (_now, _last);
        _now.Clear();
        (_drawAgain, _drawAgainNext) = (_drawAgainNext, _drawAgain);
        _drawAgainNext.Clear();
        (_canvas, ReachesSurround, _area, _order) = (canvas, false, default, -1);
    }

    /// <summary>Notes a graphic as this frame draws it, in order; returns the display pixels it may reach.</summary>
    public SKRectI Note(in DisplayList.Entry entry, SKRect reach, SKRectI clip)
    {
        var pixels = SKRectI.Intersect(SKRectI.Intersect(Outward(reach, Margin), clip), _canvas);
        var node = entry.Node;
        var seen = new Seen(entry.World, entry.Alpha, node.Rect, node.Version, pixels, clip, _now.Count);
        if (!_now.TryAdd(node, seen))
            return pixels;

        if (_last.Remove(node, out var last))
        {
            var isInOrder = last.Order > _order;
            _order = Math.Max(_order, last.Order);
            if (isInOrder && last.LooksLike(seen) && !_drawAgain.Contains(node))
                return pixels;
            Add(last.Pixels, node);
        }
        Add(pixels, node);
        return pixels;
    }

    /// <summary>Asks for this graphic to be drawn again in the next frame.</summary>
    public void DrawAgain(Node node) => _drawAgainNext.Add(node);

    /// <summary>
    /// Ends the comparison: the display pixels to draw again, the whole canvas where the last frame is not known or most
    /// of it changed, and an empty area where nothing did.
    /// </summary>
    public SKRectI Finish()
    {
        foreach (var (node, gone) in _last)
            Add(gone.Pixels, node);
        _last.Clear();

        var isKnown = _knowsLast;
        _knowsLast = true;
        if (!isKnown || (long)_area.Width * _area.Height > MostShare * _canvas.Width * _canvas.Height)
            return _canvas;
        return _area;
    }

    /// <summary>The whole display pixels that a rectangle touches, and so many more round them.</summary>
    public static SKRectI Outward(SKRect rect, int margin = 0) =>
        new(
            (int)MathF.Floor(rect.Left) - margin,
            (int)MathF.Floor(rect.Top) - margin,
            (int)MathF.Ceiling(rect.Right) + margin,
            (int)MathF.Ceiling(rect.Bottom) + margin
        );

    /// <summary>Forgets the last frame, so that the next is drawn whole.</summary>
    public void Forget() => _knowsLast = false;

    private void Add(SKRectI pixels, Node node)
    {
        if (pixels.IsEmpty)
            return;
        _area = _area.IsEmpty ? pixels : SKRectI.Union(_area, pixels);
        ReachesSurround |= node is Image { IsBackdrop: true } or Box { ShadeColor: not null };
    }

    /// <summary>A graphic as a frame drew it.</summary>
    /// <param name="Order">Its place among the graphics drawn.</param>
    private readonly record struct Seen(
        Matrix3x2 World,
        float Alpha,
        Rect Rect,
        int Version,
        SKRectI Pixels,
        SKRectI Clip,
        int Order
    )
    {
        public bool LooksLike(in Seen other) =>
            World == other.World
            && Alpha == other.Alpha
            && Rect == other.Rect
            && Version == other.Version
            && Pixels == other.Pixels
            && Clip == other.Clip;
    }
}
