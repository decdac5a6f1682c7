using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>Where the canvas lies in a window of this many pixels: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float Scale => Math.Min(Width / Stage.Width, Height / Stage.Height);

    public SKRect Canvas =>
        SKRect.Create(
            MathF.Floor((Width - Stage.Width * Scale) / 2),
            MathF.Floor((Height - Stage.Height * Scale) / 2),
            Stage.Width * Scale,
            Stage.Height * Scale
        );

    public Vec2 ToWorld(float pixelX, float pixelY) => new Vec2(pixelX - Canvas.Left, Canvas.Bottom - pixelY) / Scale;
}

/// <summary>Draws the stage onto a Skia canvas.</summary>
public sealed class Renderer
{
    private static readonly SKColor Night = new(0x10, 0x13, 0x2B);

    private readonly DisplayList _list = new();
    private readonly Painter _painter;
    private readonly Surround _surround = new();
    private readonly ChangedArea _changes = new();

    /// <summary>The display pixels that each graphic shown in this frame may reach, in the order they are drawn.</summary>
    private readonly List<SKRectI> _reaches = [];

    /// <summary>The display pixels that each clip of this frame leaves.</summary>
    private readonly List<SKRectI> _clipPixels = [];

    private Viewport _lastViewport;

    /// <summary>Whether this frame left out what needs a paint.</summary>
    private bool _hasLeftOut;

    public Renderer()
        : this(keepsCopies: true) { }

    /// <param name="keepsCopies">False draws every drawing afresh, as a picture to compare another renderer's with.</param>
    public Renderer(bool keepsCopies) => _painter = new Painter { KeepsCopies = keepsCopies };

    /// <summary>How many copies of drawings, kept from one frame to the next, have been made.</summary>
    internal int CopiesMade => _painter.CopiesMade;

    /// <summary>Compiles, on the calling thread, the code that the first frames would otherwise compile as they draw.</summary>
    public static void CompileAhead() => Blitter.CompileLoops();

    /// <param name="holdsLastPicture">Whether the canvas still holds the picture that this renderer last drew on it, so
    /// that only what changed since need be drawn again.</param>
    public void Draw(SKCanvas canvas, Viewport viewport, bool holdsLastPicture = false)
    {
        _list.CollectGraphics();
        var entries = CollectionsMarshal.AsSpan(_list.Entries);
        var (area, scale) = (viewport.Canvas, viewport.Scale);
        Sprite.DisplayScale = scale;
        var view = new Matrix3x2(scale, 0, 0, -scale, area.Left, area.Bottom);
        _painter.BeginFrame(canvas, view, SKRectI.Round(area));

        // While the library loads, the plain pictures alone are drawn.
        _hasLeftOut = DrawingLibrary.IsLoading;
        var first = LastCovering(entries);
        var shown = entries[Math.Max(first, 0)..];
        var hasSpareSpace = area.Width < viewport.Width - 0.5f || area.Height < viewport.Height - 0.5f;
        var changed = Changed(shown, view, SKRectI.Round(area), holdsLastPicture && viewport == _lastViewport);
        _lastViewport = viewport;
        var isWhole = changed == SKRectI.Round(area) || (hasSpareSpace && _changes.ReachesSurround);
        if (_hasLeftOut)
            _changes.Forget();

        var outermost = canvas.Save();
        if (!isWhole)
        {
            canvas.ResetMatrix();
            canvas.ClipRect(changed);
        }
        if ((first < 0 || hasSpareSpace) && !changed.IsEmpty)
            canvas.Clear(Night);
        var backdrop = hasSpareSpace ? Backdrop(entries) : -1;
        if (isWhole && backdrop >= 0 && !_hasLeftOut)
            _surround.Draw(canvas, viewport, ((Image)entries[backdrop].Node).Sprite!);

        var inCanvas = canvas.Save();
        canvas.ClipRect(area);
        DrawEntries(canvas, shown, isWhole ? null : changed);
        canvas.RestoreToCount(inCanvas);
        foreach (ref readonly var covered in entries[..Math.Max(first, 0)])
            _painter.KeepCovered((Graphic)covered.Node);
        if (isWhole && hasSpareSpace)
            ShadeSurround(canvas, area, entries[Math.Max(backdrop, 0)..]);
        canvas.RestoreToCount(outermost);

        // Whatever stopped growing in this frame is drawn once more, sharp, as is what waited for the library.
        Stage.NeedsRedraw = _painter.HasResampled || _hasLeftOut;
        LastChanged = isWhole ? new SKRectI(0, 0, viewport.Width, viewport.Height) : changed;
    }

    /// <summary>The display pixels that the last frame drew, which alone differ from the frame before.</summary>
    public SKRectI LastChanged { get; private set; }

    /// <summary>
    /// Compares what this frame shows with what the last one did; returns the display pixels to draw again. Notes
    /// where each graphic may reach on the way, in <see cref="_reaches"/>.
    /// </summary>
    private SKRectI Changed(ReadOnlySpan<DisplayList.Entry> shown, in Matrix3x2 view, SKRectI canvas, bool canCompare)
    {
        _changes.Begin(canvas, canCompare);
        _clipPixels.Clear();
        foreach (var (node, world, outer) in _list.Clips)
        {
            var pixels = ChangedArea.Outward(
                Graphic.Mapped(Bounds(node.Rect), Matrix3x2.CreateScale(1, -1) * world * view)
            );
            _clipPixels.Add(outer == DisplayList.NoClip ? pixels : SKRectI.Intersect(pixels, _clipPixels[outer]));
        }
        _reaches.Clear();
        foreach (ref readonly var entry in shown)
        {
            var toDisplay = Matrix3x2.CreateScale(1, -1) * entry.World * view;
            var reach = ((Graphic)entry.Node).DisplayReach(Bounds(entry.Node.Rect), toDisplay, view);
            var clip = entry.Clip == DisplayList.NoClip ? canvas : _clipPixels[entry.Clip];
            _reaches.Add(_changes.Note(entry, reach, clip));
        }
        return _changes.Finish();
    }

    /// <summary>A node's rectangle in the painter's units, whose y runs down.</summary>
    private static SKRect Bounds(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>Draws the stage in software; the caller disposes the picture.</summary>
    public SKImage Capture(Viewport viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        Draw(surface.Canvas, viewport);
        // A window's canvas does not hold this picture.
        _changes.Forget();
        return surface.Snapshot();
    }

    // Whatever lies behind an opaque picture that fills the canvas need not be drawn.
    private int LastCovering(ReadOnlySpan<DisplayList.Entry> entries)
    {
        for (var i = entries.Length - 1; i >= 0; i--)
            if (
                entries[i] is { Node: Image { IsOpaque: true } image, Alpha: 1 } entry
                && FillsStage(image, entry.World)
                && ClipSparesStage(entry.Clip)
            )
                return i;
        return -1;
    }

    /// <summary>Whether a clip leaves the whole canvas to be drawn in, as that of a full-screen panel does.</summary>
    private bool ClipSparesStage(int index)
    {
        for (; index != DisplayList.NoClip; index = _list.Clips[index].Outer)
            if (_list.Clips[index] is var (node, world, _) && (node.ClipRadius > 0 || !FillsStage(node, world)))
                return false;
        return true;
    }

    private static bool FillsStage(Node node, Matrix3x2 world)
    {
        if (world is not { M12: 0, M21: 0 })
            return false;
        var (min, max) = (Node.Transform(node.Rect.Min, world), Node.Transform(node.Rect.Max, world));
        return min is { X: <= 0, Y: <= 0 } && max is { X: >= Stage.Width, Y: >= Stage.Height };
    }

    /// <summary>The last backdrop that shows, whose blurred copy surrounds the canvas; -1 if none does.</summary>
    private static int Backdrop(ReadOnlySpan<DisplayList.Entry> entries)
    {
        for (var i = entries.Length - 1; i >= 0; i--)
            if (entries[i] is { Node: Image { IsBackdrop: true, Sprite: not null }, Alpha: > 0.5f })
                return i;
        return -1;
    }

    /// <summary>
    /// A see-through patch over the whole canvas, such as a popup's shade, dims what it lies over: in a window wider or
    /// taller than the canvas that is also the landscape around it, which would otherwise stay bright beside it.
    /// </summary>
    private void ShadeSurround(SKCanvas canvas, SKRect area, ReadOnlySpan<DisplayList.Entry> entries)
    {
        var outside = canvas.Save();
        canvas.ClipRect(area, SKClipOperation.Difference);
        foreach (ref readonly var entry in entries)
            if (
                entry.Node is Box { ShadeColor: { } color } box
                && color.A * entry.Alpha is > 0 and < 1 and var alpha
                && FillsStage(box, entry.World)
                && ClipSparesStage(entry.Clip)
            )
                canvas.DrawColor(color.WithAlpha(alpha).ToSkia(), SKBlendMode.SrcOver);
        canvas.RestoreToCount(outside);
    }

    /// <param name="changed">Where the picture changed, in display pixels, when that is not the whole canvas: a
    /// graphic that reaches none of it is left as the last frame drew it.</param>
    private void DrawEntries(SKCanvas canvas, ReadOnlySpan<DisplayList.Entry> entries, SKRectI? changed)
    {
        var clip = DisplayList.NoClip;
        var unclipped = canvas.Save();
        for (var i = 0; i < entries.Length; i++)
        {
            ref readonly var entry = ref entries[i];
            if (changed is { } area && !area.IntersectsWith(_reaches[i]))
            {
                _painter.KeepCovered((Graphic)entry.Node);
                continue;
            }
            if (entry.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(clip = entry.Clip);
            }
            var graphic = (Graphic)entry.Node;
            _painter.Begin(entry.Node.Rect, entry.World, entry.Alpha, entry.Growth, graphic);
            if (_hasLeftOut && !(entry.Node is Image image && _painter.IsPlain(image.Color)))
                continue;
            _painter.IsProvisional = false;
            Guard.Run((Graphic: graphic, _painter), static job => job.Graphic.Draw(job._painter));
            if (_painter.IsProvisional)
                _changes.DrawAgain(graphic);
        }
    }

    private void ApplyClip(int index)
    {
        _painter.ForgetRoundedClip();
        var rounded = 0;
        for (var clip = index; clip != DisplayList.NoClip; clip = _list.Clips[clip].Outer)
            rounded += _list.Clips[clip].Node.ClipRadius > 0 ? 1 : 0;
        CutTo(index, isOnlyRounded: rounded == 1);
    }

    private void CutTo(int index, bool isOnlyRounded)
    {
        if (index == DisplayList.NoClip)
            return;

        var (node, world, outer) = _list.Clips[index];
        CutTo(outer, isOnlyRounded);
        _painter.Begin(node.Rect, world, 1);
        if (node.ClipRadius > 0)
            _painter.ClipRounded(node.ClipRadius, isOnlyRounded);
        else
            _painter.Canvas.ClipRect(_painter.Bounds);
    }
}
