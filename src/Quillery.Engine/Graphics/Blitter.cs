using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>
/// Draws tinted, turned and resampled pictures straight into a software canvas, eight pixels at a time. Skia has a
/// quick road only for pictures copied pixel for pixel in their own colours: it takes five times as long over a tinted
/// glow or a wheel of rays, and half as long again over a plain picture that it enlarges or shrinks.
/// </summary>
internal sealed unsafe partial class Blitter
{
    private const int Lanes = 8;

    // Places in the picture are in fixed point, with this many bits after the point.
    private const int FractionBits = 16;
    private const float One = 1 << FractionBits;

    private readonly SKPixmap _target = new();
    private readonly SKPixmap _source = new();
    private bool _hasTarget;
    private bool _isTargetNew;

    // The loops are given the rows to fill by the cores that share them; the rest of what they draw is held here.
    private readonly RowBands _bands;
    private readonly Action<int, int> _drawRows;
    private readonly Action<int, int> _fillRays;
    private readonly Action<int, int> _fillShade;
    private PictureJob _picture;
    private RaysJob _rays;
    private ShadeJob _shade;

    /// <param name="bands">What shares out the rows of a large picture; by default, all the cores.</param>
    public Blitter(RowBands? bands = null) =>
        (_bands, _drawRows, _fillRays, _fillShade) = (bands ?? RowBands.Shared, DrawRows, FillRays, FillShade);

    /// <summary>
    /// Compiles the pixel loops, which are left out of the ahead-of-time image and compiled for this processor at their
    /// first call: some milliseconds, which would otherwise fall in the first frame that draws a picture or a ray.
    /// Whatever they call for a row or for eight pixels is inlined into them: a call from them into the ahead-of-time
    /// code took over a hundred nanoseconds in the published game, and a window-sized picture shrunk a little took 8.8
    /// ms to draw, where it takes 1.3.
    /// </summary>
    public static void CompileLoops()
    {
        RowBands.Shared.Start();
        foreach (var loop in (string[])[nameof(DrawRows), nameof(FillRays), nameof(FillShade)])
            RuntimeHelpers.PrepareMethod(
                typeof(Blitter).GetMethod(loop, BindingFlags.NonPublic | BindingFlags.Instance)!.MethodHandle
            );
    }

    /// <param name="isNew">
    /// Whether the canvas's pixels are newly made, as a kept copy's are. Its rows are then drawn on this thread alone:
    /// the first touch of each of its pages stops the thread for the system to supply it, and threads that touch pages
    /// of the same picture at once wait for each other there, and a popup's first frame took twice as long.
    /// </param>
    public void Begin(SKCanvas canvas, bool isNew = false)
    {
        _hasTarget =
            Avx2.IsSupported
            && canvas.Context is null
            && canvas.Surface?.PeekPixels(_target) == true
            && _target.ColorType == SKColorType.Bgra8888;
        _isTargetNew = isNew;
    }

    /// <summary>False when the canvas, its clip or the picture is of a kind that is left to Skia.</summary>
    /// <param name="placement">From the picture's pixels to the canvas's.</param>
    public bool TryDraw(SKCanvas canvas, SKImage image, in Matrix3x2 placement, Color tint)
    {
        if (
            !_hasTarget
            || !IsClipKnown(canvas, out var rounding)
            || !image.PeekPixels(_source)
            || _source.ColorType != SKColorType.Bgra8888
            || _source.AlphaType == SKAlphaType.Unpremul
            || !Matrix3x2.Invert(placement, out var inverse)
        )
            return false;

        var size = new Vector2(_source.Width, _source.Height);
        var middle = Vector2.Transform(size / 2, placement);
        var reach =
            new Vector2(
                Math.Abs(size.X * placement.M11) + Math.Abs(size.Y * placement.M21),
                Math.Abs(size.X * placement.M12) + Math.Abs(size.Y * placement.M22)
            ) / 2
            + Vector2.One;
        var clip = canvas.DeviceClipBounds;
        clip.Top = (int)Math.Max(clip.Top, middle.Y - reach.Y);
        clip.Bottom = (int)Math.Min(clip.Bottom, middle.Y + reach.Y);
        if (clip.Top >= clip.Bottom)
            return true;
        _picture = new(clip, rounding, inverse, size, Factors(tint.ToSkia()));
        var across = Math.Min(clip.Right, middle.X + reach.X) - Math.Max(clip.Left, middle.X - reach.X);
        _bands.Run(clip.Top, clip.Bottom, _isTargetNew ? 0 : (long)(Math.Max(across, 0) * clip.Height), _drawRows);
        return true;
    }

    /// <summary>What each channel is multiplied by, of 256: blue and red in one vector, green and alpha in the other.</summary>
    private static (uint BlueRed, uint GreenAlpha) Factors(SKColor tint)
    {
        return (Of(tint.Blue) | Of(tint.Red) << 16, Of(tint.Green) | Of(255) << 16);

        uint Of(byte channel) => (uint)MathF.Round(channel * tint.Alpha * 256f / (255 * 255));
    }

    /// <summary>Narrows a run of pixels to those at which <c>start + x * step</c> lies between 0 and the length.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Narrow(ref float left, ref float right, float start, float step, float length)
    {
        if (step != 0)
        {
            var (first, last) = (-start / step, (length - start) / step);
            (left, right) = (Math.Max(left, Math.Min(first, last)), Math.Min(right, Math.Max(first, last)));
        }
        else if (start < 0 || start >= length)
            right = left;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawRows(int top, int bottom)
    {
        var (area, rounding, inverse, size, tint) = _picture;
        var target = (int*)_target.GetPixels();
        var targetStride = _target.RowBytes / sizeof(int);
        var source = (int*)_source.GetPixels();
        var stride = Vector256.Create(_source.RowBytes / sizeof(int));
        var (lastColumn, lastRow) = (Vector256.Create((int)size.X - 1), Vector256.Create((int)size.Y - 1));
        var (stepU, stepV) = ((int)MathF.Round(inverse.M11 * One), (int)MathF.Round(inverse.M12 * One));
        var tintBlueRed = Vector256.Create(tint.BlueRed).AsUInt16();
        var tintGreenAlpha = Vector256.Create(tint.GreenAlpha).AsUInt16();
        var lanes = Vector256<int>.Indices;
        var isPixelForPixel = inverse == Matrix3x2.CreateTranslation((int)inverse.M31, (int)inverse.M32);

        // Where an upright picture is enlarged, or shrunk to no less than half, eight pixels come from a run of eight or
        // sixteen, which is quicker to fetch than pixel by pixel.
        var runs =
            stepV != 0 || stepU <= 0 ? 0
            : stepU * (Lanes - 1f) <= (Lanes - 2) * One && size.X >= Lanes ? 1
            : stepU * (Lanes - 1f) <= (2 * Lanes - 2) * One && size.X >= 2 * Lanes ? 2
            : 0;

        for (var y = top; y < bottom; y++)
        {
            var start = Vector2.Transform(new Vector2(0.5f, y + 0.5f), inverse);
            var (reach, solid) = rounding.Row(y + 0.5f);
            var (left, right) = (
                Math.Max(area.Left, rounding.Middle.X - reach - 0.5f),
                Math.Min(area.Right, rounding.Middle.X + reach - 0.5f)
            );
            Narrow(ref left, ref right, start.X, inverse.M11, size.X);
            Narrow(ref left, ref right, start.Y, inverse.M12, size.Y);
            if (!(left < right))
                continue;

            var (x, end) = ((int)MathF.Ceiling(left), (int)MathF.Ceiling(right));
            var u = Vector256.Create((int)((start.X + x * inverse.M11 - 0.5f) * One)) + lanes * stepU;
            var v = Vector256.Create((int)((start.Y + x * inverse.M12 - 0.5f) * One)) + lanes * stepV;
            for (; x < end; x += Lanes, u += Vector256.Create(stepU * Lanes), v += Vector256.Create(stepV * Lanes))
            {
                Vector256<ushort> blueRed,
                    greenAlpha;
                if (isPixelForPixel)
                {
                    var copied = Load(source + (y + (int)inverse.M32) * stride[0] + x + (int)inverse.M31, end - x);
                    (blueRed, greenAlpha) = (Even(copied), Odd(copied));
                }
                else if (
                    !TrySample(
                        source,
                        stride,
                        Neighbours(u, lastColumn),
                        Neighbours(v, lastRow),
                        runs,
                        out blueRed,
                        out greenAlpha
                    )
                )
                    continue;
                (blueRed, greenAlpha) = (Times(blueRed, tintBlueRed), Times(greenAlpha, tintGreenAlpha));
                if (!rounding.IsSolid(x, solid))
                {
                    var cover = Twice(Vector256.ConvertToInt32Native(rounding.Cover(x, y + 0.5f) * 256));
                    (blueRed, greenAlpha) = (Times(blueRed, cover), Times(greenAlpha, cover));
                }

                Blend(target + y * targetStride + x, end - x, blueRed, greenAlpha);
            }
        }
    }

    /// <summary>Lays premultiplied colours over as many of the eight pixels as are in the run.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Blend(int* pixels, int inRun, Vector256<ushort> blueRed, Vector256<ushort> greenAlpha)
    {
        var behind = Load(pixels, inRun);
        var showing = Vector256.Create((ushort)256) - Twice(greenAlpha.AsInt32() >>> 16);
        blueRed += Even(behind) * showing >>> 8;
        greenAlpha += Odd(behind) * showing >>> 8;
        var blended = (blueRed | greenAlpha << 8).AsInt32();
        if (inRun >= Lanes)
            blended.Store(pixels);
        else
            Avx2.MaskStore(pixels, Inside(inRun), blended);
    }

    // A masked load or store is many times slower on some processors, so it is kept for a run's last few pixels.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Load(int* pixels, int inRun) =>
        inRun >= Lanes ? Vector256.Load(pixels) : Avx2.MaskLoad(pixels, Inside(inRun));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Inside(int inRun) =>
        Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(inRun));

    /// <summary>Mixes the four pixels around each place. False where there is nothing to see.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool TrySample(
        int* source,
        Vector256<int> stride,
        Between columns,
        Between rows,
        int runs,
        out Vector256<ushort> blueRed,
        out Vector256<ushort> greenAlpha
    )
    {
        var (upper, lower) = (rows.First * stride, rows.Second * stride);
        Vector256<int> a,
            b,
            c,
            d;
        if (runs == 1)
        {
            var first = Math.Min(columns.First[0], stride[0] - Lanes);
            var (left, right) = (columns.First - Vector256.Create(first), columns.Second - Vector256.Create(first));
            var (above, below) = (Vector256.Load(source + upper[0] + first), Vector256.Load(source + lower[0] + first));
            (a, b) = (Avx2.PermuteVar8x32(above, left), Avx2.PermuteVar8x32(above, right));
            (c, d) = (Avx2.PermuteVar8x32(below, left), Avx2.PermuteVar8x32(below, right));
        }
        else if (runs == 2)
        {
            var first = Math.Min(columns.First[0], stride[0] - 2 * Lanes);
            var (left, right) = (columns.First - Vector256.Create(first), columns.Second - Vector256.Create(first));
            int* above = source + upper[0] + first,
                below = source + lower[0] + first;
            var (aboveFirst, aboveSecond) = (Vector256.Load(above), Vector256.Load(above + Lanes));
            var (belowFirst, belowSecond) = (Vector256.Load(below), Vector256.Load(below + Lanes));
            (a, b) = (FromRuns(aboveFirst, aboveSecond, left), FromRuns(aboveFirst, aboveSecond, right));
            (c, d) = (FromRuns(belowFirst, belowSecond, left), FromRuns(belowFirst, belowSecond, right));
        }
        else
        {
            a = Avx2.GatherVector256(source, upper + columns.First, sizeof(int));
            b = Avx2.GatherVector256(source, upper + columns.Second, sizeof(int));
            c = Avx2.GatherVector256(source, lower + columns.First, sizeof(int));
            d = Avx2.GatherVector256(source, lower + columns.Second, sizeof(int));
        }
        blueRed = Mix(Mix(Even(a), Even(b), columns.Share), Mix(Even(c), Even(d), columns.Share), rows.Share);
        greenAlpha = Mix(Mix(Odd(a), Odd(b), columns.Share), Mix(Odd(c), Odd(d), columns.Share), rows.Share);
        return greenAlpha != Vector256<ushort>.Zero;
    }

    /// <summary>The pixels at these places in a run of sixteen, given as its two halves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> FromRuns(Vector256<int> first, Vector256<int> second, Vector256<int> at) =>
        Vector256.ConditionalSelect(
            Vector256.GreaterThan(at, Vector256.Create(Lanes - 1)),
            Avx2.PermuteVar8x32(second, at),
            Avx2.PermuteVar8x32(first, at)
        );

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Between Neighbours(Vector256<int> place, Vector256<int> last)
    {
        place = Vector256.Max(place, Vector256<int>.Zero);
        var first = Vector256.Min(place >> FractionBits, last);
        var share = place >> FractionBits - 8 & Vector256.Create(0xFF);
        return new(first, Vector256.Min(first + Vector256<int>.One, last), Twice(share));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Mix(Vector256<ushort> from, Vector256<ushort> to, Vector256<ushort> share) =>
        ((from << 8) + (to - from) * share + Vector256.Create((ushort)128)) >>> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Times(Vector256<ushort> channels, Vector256<ushort> factor) =>
        (channels * factor + Vector256.Create((ushort)128)) >>> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Even(Vector256<int> pixels) => pixels.AsUInt16() & Vector256.Create((ushort)0xFF);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Odd(Vector256<int> pixels) => pixels.AsUInt16() >>> 8;

    /// <summary>A value for both of a pixel's channels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Twice(Vector256<int> value) => (value | value << 16).AsUInt16();

    /// <summary>A picture being drawn, from the canvas's pixels back to its own.</summary>
    private readonly record struct PictureJob(
        SKRectI Area,
        Rounding Rounding,
        Matrix3x2 Inverse,
        Vector2 Size,
        (uint BlueRed, uint GreenAlpha) Tint
    );

    /// <summary>The pixels on either side of a place, and how far it lies towards the second, of 256.</summary>
    private readonly record struct Between(Vector256<int> First, Vector256<int> Second, Vector256<ushort> Share);
}
