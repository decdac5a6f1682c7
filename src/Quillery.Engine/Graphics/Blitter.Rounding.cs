using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quillery.Engine.Graphics;

// A clip with rounded corners, which a canvas does not tell of: it only says that its clip is no longer a rectangle.
internal sealed partial class Blitter
{
    private Rounding _rounding;

    /// <summary>
    /// Tells that, at its present depth of saves, the canvas's clip is whole-pixel rectangles and this rounded rectangle
    /// in its pixels, with the edge smoothed as Skia smooths it.
    /// </summary>
    public void ClipRounded(SKCanvas canvas, SKRect pixels, float radius)
    {
        var half = new Vector2(pixels.Width, pixels.Height) / 2;
        radius = Math.Clamp(radius, 0, Math.Min(half.X, half.Y));
        _rounding = new Rounding(
            canvas.Handle,
            canvas.SaveCount,
            new Vector2(pixels.MidX, pixels.MidY),
            half - new Vector2(radius),
            radius
        );
    }

    public void ForgetRoundedClip() => _rounding = default;

    /// <summary>
    /// Whether the canvas's clip is one that these loops can keep to, and the rounded rectangle within it, if any;
    /// a graphic that clips further, as a partly filled one does, saves first, and is left to Skia.
    /// </summary>
    private bool IsClipKnown(SKCanvas canvas, out Rounding rounding)
    {
        rounding =
            _rounding.Canvas == canvas.Handle && _rounding.SaveCount == canvas.SaveCount ? _rounding : Rounding.None;
        return canvas.IsClipRect || rounding.IsRounded;
    }

    /// <summary>A rounded rectangle in a canvas's pixels, and the depth of saves at which it clips that canvas.</summary>
    /// <param name="Inner">From the middle to where the corners' circles are centred.</param>
    private readonly record struct Rounding(nint Canvas, int SaveCount, Vector2 Middle, Vector2 Inner, float Radius)
    {
        public static readonly Rounding None = new(0, 0, default, new(float.PositiveInfinity), 0);

        public bool IsRounded => Canvas != 0;

        /// <summary>
        /// In the row of pixels whose middles lie at this height, how far from the middle across a pixel's middle may
        /// lie and be covered at all, and how far and be covered wholly.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (float Reach, float Solid) Row(float y)
        {
            if (!IsRounded)
                return (float.PositiveInfinity, float.PositiveInfinity);
            var intoCorner = Math.Abs(y - Middle.Y) - Inner.Y;
            return (Across(Inner.X, intoCorner, Radius + 0.5f), Across(Inner.X, intoCorner, Radius - 0.5f));

            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            static float Across(float inner, float intoCorner, float radius) =>
                intoCorner <= 0 ? inner + radius
                : intoCorner < radius ? inner + MathF.Sqrt(radius * radius - intoCorner * intoCorner)
                : float.NegativeInfinity;
        }

        /// <summary>How much of each of eight pixels from this one on, in a row at this height, is within the clip, of 1.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector256<float> Cover(int x, float y)
        {
            var across =
                Vector256.Abs(Vector256.Create(x + 0.5f - Middle.X) + Vector256.ConvertToSingle(Vector256<int>.Indices))
                - Vector256.Create(Inner.X);
            var down = Vector256.Create(Math.Abs(y - Middle.Y) - Inner.Y);
            var (outX, outY) = (
                Vector256.Max(across, Vector256<float>.Zero),
                Vector256.Max(down, Vector256<float>.Zero)
            );
            var outside = Vector256.Sqrt(outX * outX + outY * outY);
            var inside = Vector256.Min(Vector256.Max(across, down), Vector256<float>.Zero);
            var beyondEdge = outside + inside - Vector256.Create(Radius);
            return Vector256.Min(
                Vector256.Max(Vector256.Create(0.5f) - beyondEdge, Vector256<float>.Zero),
                Vector256<float>.One
            );
        }

        /// <summary>Whether eight pixels from this one on are all covered wholly, in a row of this solid reach.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool IsSolid(int x, float solid) => x + 0.5f >= Middle.X - solid && x + Lanes - 0.5f <= Middle.X + solid;
    }
}
