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
    private readonly Painter _painter = new();
    private readonly Surround _surround = new();

    /// <summary>Whether this frame left out what needs a paint.</summary>
    private bool _hasLeftOut;

    /// <summary>How many copies of drawings, kept from one frame to the next, have been made.</summary>
    internal int CopiesMade => _painter.CopiesMade;

    /// <summary>Compiles, on the calling thread, the code that the first frames would otherwise compile as they draw.</summary>
    public static void CompileAhead() => Blitter.CompileLoops();

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        _list.CollectGraphics();
        var entries = CollectionsMarshal.AsSpan(_list.Entries);
        var (area, scale) = (viewport.Canvas, viewport.Scale);
        Sprite.DisplayScale = scale;
        _painter.BeginFrame(canvas, new Matrix3x2(scale, 0, 0, -scale, area.Left, area.Bottom), SKRectI.Round(area));

        // While the library loads, the plain pictures alone are drawn.
        _hasLeftOut = DrawingLibrary.IsLoading;
        var first = LastCovering(entries);
        var hasSpareSpace = area.Width < viewport.Width - 0.5f || area.Height < viewport.Height - 0.5f;
        if (first < 0 || hasSpareSpace)
            canvas.Clear(Night);
        var backdrop = hasSpareSpace ? Backdrop(entries) : -1;
        if (backdrop >= 0 && !_hasLeftOut)
            _surround.Draw(canvas, viewport, ((Image)entries[backdrop].Node).Sprite!);

        var outermost = canvas.Save();
        canvas.ClipRect(area);
        DrawEntries(canvas, entries[Math.Max(first, 0)..]);
        canvas.RestoreToCount(outermost);
        foreach (ref readonly var covered in entries[..Math.Max(first, 0)])
            _painter.KeepCovered((Graphic)covered.Node);
        if (hasSpareSpace)
            ShadeSurround(canvas, area, entries[Math.Max(backdrop, 0)..]);

        // Whatever stopped growing in this frame is drawn once more, sharp, as is what waited for the library.
        Stage.NeedsRedraw = _painter.HasResampled || _hasLeftOut;
    }

    /// <summary>Draws the stage in software; the caller disposes the picture.</summary>
    public SKImage Capture(Viewport viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        Draw(surface.Canvas, viewport);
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

    private void DrawEntries(SKCanvas canvas, ReadOnlySpan<DisplayList.Entry> entries)
    {
        var clip = DisplayList.NoClip;
        var unclipped = canvas.Save();
        foreach (ref readonly var entry in entries)
        {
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
            Guard.Run((Graphic: graphic, _painter), static job => job.Graphic.Draw(job._painter));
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
