using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>
/// Keeps, in display pixels, what a graphic drew, while the very same drawing is asked for in the same place frame
/// after frame. A resampled, tinted or outlined picture then costs one copy, as a still panel fades in or stands under
/// something that moves.
/// </summary>
internal sealed unsafe class DrawingCache
{
    /// <summary>The pixels of copies let go may be kept for new copies up to this many canvases' worth.</summary>
    private const int SpareCanvases = 2;

    /// <summary>A kept block may serve a copy this many times smaller, and no smaller.</summary>
    private const int MostWaste = 2;

    /// <summary>Below this many display pixels, drawing afresh costs little more than copying.</summary>
    private const int LeastArea = 32 * 32;

    /// <summary>The copies may hold this many canvases' worth of pixels.</summary>
    private const int CanvasesKept = 3;

    /// <summary>
    /// New copies made in one frame may hold this fraction of a canvas's pixels, beyond the first. The lettering of a
    /// popup that zooms in falls due for copies all in one frame; made over a few, the rest is drawn afresh meanwhile,
    /// which costs about half as much as copying it.
    /// </summary>
    private const int CanvasShareMadePerFrame = 8;

    private readonly Dictionary<Key, Copy> _copies = [];

    /// <summary>
    /// The pixels of copies let go, for the next copies. Memory new to the process stops the thread at the first touch of
    /// each page for the system to supply it: a copy as large as a tall window's canvas took 8 ms to make in new memory,
    /// and the copies of the popups that end a level are made again at the end of each.
    /// </summary>
    private readonly List<(nint Block, long Bytes)> _spare = [];

    private readonly Lock _spareLock = new();
    private long _spareBytes;
    private readonly List<Key> _stale = [];
    private SKRectI _canvas;
    private long _pixels;
    private long _madeThisFrame;
    private int _frame;

    /// <summary>How many copies have been made.</summary>
    internal int Made { get; private set; }

    /// <summary>Drops the copies that the last frame did not use.</summary>
    public void BeginFrame(SKRectI canvas)
    {
        if (canvas != _canvas)
            Clear();
        (_canvas, _frame, _madeThisFrame) = (canvas, _frame + 1, 0);
        foreach (var (key, copy) in _copies)
            if (copy.LastUse < _frame - 1)
                _stale.Add(key);
        foreach (var key in _stale)
        {
            if (_copies.Remove(key, out var copy) && copy.Picture is { } picture)
            {
                _pixels -= picture.Width * picture.Height;
                picture.Dispose();
            }
        }
        _stale.Clear();
    }

    /// <summary>The copy of this drawing, if one is kept.</summary>
    /// <param name="pixels">How many pixels the copy would hold.</param>
    /// <param name="canKeep">Whether to make a copy now and hand it to <see cref="Keep"/>: the last frame drew the same.</param>
    public SKImage? Find(in Key key, long pixels, out bool canKeep)
    {
        canKeep = false;
        if (pixels < LeastArea)
            return null;

        ref var copy = ref CollectionsMarshal.GetValueRefOrAddDefault(_copies, key, out var exists);
        canKeep =
            copy.Picture is null
            && exists
            && copy.LastUse == _frame - 1
            && _pixels + pixels <= CanvasesKept * (long)_canvas.Width * _canvas.Height
            && (
                _madeThisFrame == 0
                || _madeThisFrame + pixels <= (long)_canvas.Width * _canvas.Height / CanvasShareMadePerFrame
            );
        copy.LastUse = _frame;
        return copy.Picture;
    }

    /// <summary>
    /// Keeps the copy of this drawing for the next frame, though this one did not draw it: the drawing is still on the
    /// stage, only covered for a while, as the light behind a category's picture while that fills the canvas.
    /// </summary>
    public void KeepCovered(in Key key)
    {
        ref var copy = ref CollectionsMarshal.GetValueRefOrNullRef(_copies, key);
        if (!Unsafe.IsNullRef(ref copy) && copy.Picture is not null)
            copy.LastUse = _frame;
    }

    /// <summary>The whole display pixels that a drawing within these bounds reaches.</summary>
    /// <param name="onCanvas">Cuts them to the canvas.</param>
    public SKRectI DisplayArea(SKRect bounds, in Matrix3x2 matrix, bool onCanvas)
    {
        var area = ChangedArea.Outward(Graphic.Mapped(bounds, matrix));
        return onCanvas ? SKRectI.Intersect(area, _canvas) : area;
    }

    /// <summary>Whether a copy of this many pixels is worth keeping at all.</summary>
    public bool Fits(long pixels) => pixels <= (long)_canvas.Width * _canvas.Height;

    public void Keep(in Key key, SKImage picture)
    {
        _madeThisFrame += picture.Width * picture.Height;
        ref var copy = ref CollectionsMarshal.GetValueRefOrNullRef(_copies, key);
        if (Unsafe.IsNullRef(ref copy) || copy.Picture is not null)
        {
            picture.Dispose();
            return;
        }
        copy.Picture = picture;
        _pixels += picture.Width * picture.Height;
        Made++;
    }

    public void Clear()
    {
        foreach (var copy in _copies.Values)
            copy.Picture?.Dispose();
        _copies.Clear();
        _pixels = 0;
        lock (_spareLock)
        {
            foreach (var (block, _) in _spare)
                NativeMemory.Free((void*)block);
            _spare.Clear();
            _spareBytes = 0;
        }
    }

    /// <summary>Pixels for a new copy, transparent unless the copy will cover them; reused where some are spare.</summary>
    /// <param name="isNew">Whether the pixels are new to the process, and so slow to touch first.</param>
    public Pixels NewPixels(SKImageInfo info, bool willCover, out bool isNew)
    {
        var bytes = (long)info.RowBytes * info.Height;
        nint block = 0;
        lock (_spareLock)
        {
            var best = -1;
            for (var i = 0; i < _spare.Count; i++)
                if (
                    _spare[i].Bytes >= bytes
                    && _spare[i].Bytes <= MostWaste * bytes
                    && (best < 0 || _spare[i].Bytes < _spare[best].Bytes)
                )
                    best = i;
            if (best >= 0)
            {
                (block, bytes) = _spare[best];
                _spareBytes -= bytes;
                _spare.RemoveAt(best);
            }
        }
        isNew = block == 0;
        if (isNew)
            block = (nint)NativeMemory.AllocZeroed((nuint)bytes);
        else if (!willCover)
            new Span<byte>((void*)block, info.RowBytes * info.Height).Clear();
        return new Pixels(block, bytes, info, SpareCanvases * 4L * _canvas.Width * _canvas.Height);
    }

    /// <summary>The copy drawn on these pixels, which go back among the spare ones when Skia lets it go.</summary>
    public SKImage Picture(in Pixels pixels)
    {
        using var map = new SKPixmap(pixels.Info, pixels.Block, pixels.Info.RowBytes);
        var (block, bytes, most) = (pixels.Block, pixels.Bytes, pixels.MostSpare);
        return SKImage.FromPixels(map, (_, _) => Spare(block, bytes, most))
            ?? throw new InvalidOperationException("Skia refused a copy's pixels.");
    }

    private void Spare(nint block, long bytes, long most)
    {
        lock (_spareLock)
        {
            if (_spareBytes + bytes <= most)
            {
                _spare.Add((block, bytes));
                _spareBytes += bytes;
                return;
            }
        }
        NativeMemory.Free((void*)block);
    }

    /// <summary>A block of pixels for a copy.</summary>
    /// <param name="MostSpare">How many bytes of spare pixels to keep at most once these are let go.</param>
    public readonly record struct Pixels(nint Block, long Bytes, SKImageInfo Info, long MostSpare);

    /// <summary>A drawing: what it is made of, where it is, and the colours it is drawn in.</summary>
    public readonly record struct Key(object Source, Matrix3x2 Matrix, SKRect Bounds, Color First, Color Second)
    {
        /// <summary>
        /// Skia's own hash of a rectangle seeds itself from the system's cryptographic library, which would be loaded,
        /// with the megabytes it holds, for that alone.
        /// </summary>
        public override int GetHashCode() =>
            HashCode.Combine(Source, Matrix, Bounds.Left, Bounds.Top, Bounds.Right, Bounds.Bottom, First, Second);
    }

    /// <summary>A kept copy of a drawing and the frame it was last used in.</summary>
    private struct Copy
    {
        public int LastUse;
        public SKImage? Picture;
    }
}
