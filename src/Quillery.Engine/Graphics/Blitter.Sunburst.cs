using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Quillery.Engine.Graphics;

// Rays of light, worked out for each pixel from where it lies, with no picture to fetch from.
internal sealed unsafe partial class Blitter
{
    /// <summary>False when the canvas or its clip is of a kind that is left to Skia.</summary>
    /// <param name="toCanvas">From the rays' own space, in which they reach 1 from their middle at 0, to the canvas's pixels.</param>
    public bool TryDrawSunburst(SKCanvas canvas, in Matrix3x2 toCanvas, in SunburstShape shape, Color tint)
    {
        if (!_hasTarget || !IsClipKnown(canvas, out var rounding) || !Matrix3x2.Invert(toCanvas, out var inverse))
            return false;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (Vector2[])[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var place = Vector2.Transform(corner * shape.Reach, toCanvas);
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }
        var area = SKRectI.Intersect(
            canvas.DeviceClipBounds,
            new SKRectI((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y))
        );
        if (area.IsEmpty)
            return true;

        var pixelsPerUnit = new Vector2(toCanvas.M11, toCanvas.M12).Length();
        _rays = new(area, rounding, inverse, shape, pixelsPerUnit, Factors(tint.ToSkia()));
        _bands.Run(area.Top, area.Bottom, _isTargetNew ? 0 : (long)area.Width * area.Height, _fillRays);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillRays(int top, int bottom)
    {
        var (area, rounding, inverse, shape, pixelsPerUnit, tint) = _rays;
        var target = (int*)_target.GetPixels();
        var targetStride = _target.RowBytes / sizeof(int);
        var tintBlueRed = Vector256.Create(tint.BlueRed).AsUInt16();
        var tintGreenAlpha = Vector256.Create(tint.GreenAlpha).AsUInt16();
        var lanes = Vector256<int>.Indices;
        var steps = Vector256.ConvertToSingle(lanes);

        // Folded into one eighth of the circle, a place lies in a ray between the edges below, each given by its
        // normal scaled to pixels, so that a product is how many pixels inside the edge the place is.
        var (broadSine, broadCosine) = Normal(shape.BroadHalfWidth);
        var (nextSine, nextCosine) = Normal(MathF.PI / 4 - shape.BroadHalfWidth);
        var (narrowFromSine, narrowFromCosine) = Normal(shape.NarrowFrom);
        var (narrowToSine, narrowToCosine) = Normal(shape.NarrowTo);
        var (reachSquared, least) = (Vector256.Create(shape.Reach * shape.Reach), Vector256.Create(1e-6f));
        var perReach = Vector256.Create(1 / shape.Reach);
        var (half, one, levels) = (Vector256.Create(0.5f), Vector256<float>.One, Vector256.Create(255f));
        var (firstStop, secondStop) = (Vector256.Create(shape.Fade.X), Vector256.Create(shape.Fade.Y));
        var (inner, middle, outer) = (
            Vector256.Create(shape.Opacity.X),
            Vector256.Create(shape.Opacity.Y),
            Vector256.Create(shape.Opacity.Z)
        );
        var innerSlope = Vector256.Create((shape.Opacity.Y - shape.Opacity.X) / shape.Fade.X);
        var middleSlope = Vector256.Create((shape.Opacity.Z - shape.Opacity.Y) / (shape.Fade.Y - shape.Fade.X));
        var outerSlope = Vector256.Create((shape.Opacity.W - shape.Opacity.Z) / (1 - shape.Fade.Y));
        var (stepU, stepV) = (Vector256.Create(inverse.M11), Vector256.Create(inverse.M12));

        for (var y = top; y < bottom; y++)
        {
            var start = Vector2.Transform(new Vector2(area.Left + 0.5f, y + 0.5f), inverse);
            var (reach, solid) = rounding.Row(y + 0.5f);
            if (!(reach >= 0))
                continue;
            var (first, end) = (
                (int)Math.Max(area.Left, MathF.Floor(rounding.Middle.X - reach)),
                (int)Math.Min(area.Right, MathF.Ceiling(rounding.Middle.X + reach))
            );
            for (var x = first; x < end; x += Lanes)
            {
                var along = steps + Vector256.Create((float)(x - area.Left));
                var (u, v) = (
                    Vector256.Abs(Vector256.Create(start.X) + along * stepU),
                    Vector256.Abs(Vector256.Create(start.Y) + along * stepV)
                );
                var (large, small) = (Vector256.MaxNative(u, v), Vector256.MinNative(u, v));
                var distanceSquared = large * large + small * small;
                if (Vector256.GreaterThanOrEqualAll(distanceSquared, reachSquared))
                    continue;

                var broad = Vector256.MaxNative(
                    large * broadSine - small * broadCosine,
                    small * nextCosine - large * nextSine
                );
                var narrow = Vector256.MinNative(
                    small * narrowFromCosine - large * narrowFromSine,
                    large * narrowToSine - small * narrowToCosine
                );
                var cover = Vector256.MinNative(
                    Vector256.MaxNative(Vector256.MaxNative(broad, narrow) + half, Vector256<float>.Zero),
                    one
                );
                if (!rounding.IsSolid(x, solid))
                    cover *= rounding.Cover(x, y + 0.5f);
                if (cover == Vector256<float>.Zero)
                    continue;

                // An estimate of the root is good to twelve bits, more than the eight that the light is given in.
                var t = distanceSquared * Avx.ReciprocalSqrt(Vector256.MaxNative(distanceSquared, least)) * perReach;
                var fade = Vector256.ConditionalSelect(
                    Vector256.LessThan(t, firstStop),
                    inner + t * innerSlope,
                    Vector256.ConditionalSelect(
                        Vector256.LessThan(t, secondStop),
                        middle + (t - firstStop) * middleSlope,
                        outer + (t - secondStop) * outerSlope
                    )
                );
                var level = Vector256.ConvertToInt32Native(
                    Vector256.MaxNative(cover * fade, Vector256<float>.Zero) * levels + half
                );
                if (level == Vector256<int>.Zero)
                    continue;

                var light = Twice(level);
                Blend(target + y * targetStride + x, end - x, Times(light, tintBlueRed), Times(light, tintGreenAlpha));
            }
        }

        (Vector256<float> Sine, Vector256<float> Cosine) Normal(float angle) =>
            (Vector256.Create(MathF.Sin(angle) * pixelsPerUnit), Vector256.Create(MathF.Cos(angle) * pixelsPerUnit));
    }

    /// <summary>Rays being drawn, from the canvas's pixels back to their own space.</summary>
    private readonly record struct RaysJob(
        SKRectI Area,
        Rounding Rounding,
        Matrix3x2 Inverse,
        SunburstShape Shape,
        float PixelsPerUnit,
        (uint BlueRed, uint GreenAlpha) Tint
    );
}

/// <summary>
/// Rays that repeat every eighth of a turn: a broad one, centred on the start, and a narrow one halfway. Angles are in
/// radians, and the light fades to nothing at <see cref="Reach"/>, passing the opacities given at the fade's stops.
/// </summary>
/// <param name="Fade">The two stops between the middle and the reach, as shares of the reach.</param>
/// <param name="Opacity">At the middle, at each of the two stops, and at the reach.</param>
internal readonly record struct SunburstShape(
    float BroadHalfWidth,
    float NarrowFrom,
    float NarrowTo,
    float Reach,
    Vector2 Fade,
    Vector4 Opacity
);
