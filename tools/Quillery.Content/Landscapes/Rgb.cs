/*
 * Holds a colour as four floats, red, green, blue and alpha, so that mixing and lighting work on
 * all channels at once. Colours come in from hex numbers, strings or pixels and leave through
 * ToPixel, which ToSkia also uses. The operators do not clamp; range is enforced only on the way
 * out.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quillery.Content.Landscapes;

/// <summary>A colour whose channels run from 0 to 1, and may leave that range while it is being mixed.</summary>
internal readonly struct Rgb(Vector4 channels)
{
    public static readonly Rgb White = 0xFFFFFF;

    private readonly Vector4 _channels = channels;

    /// <summary>
    /// The weights add up to 1, so white gives 1; alpha has weight 0.
    /// </summary>
    public float Luma => Vector4.Dot(_channels, new Vector4(0.3f, 0.59f, 0.11f, 0));

    /// <summary>
    /// 0x808488 becomes 128, 132 and 136 over 255. Bits above the lowest 24 are dropped and alpha
    /// is set to 1, which is why the string conversion can pass on a colour with its alpha byte.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Rgb(int hex) =>
        new(new Vector4((hex >> 16) & 255, (hex >> 8) & 255, hex & 255, 255) / 255);

    /// <summary>Reads "#RRGGBB".</summary>
    public static explicit operator Rgb(string html) => (int)(uint)SKColor.Parse(html);

    /// <summary>
    /// Alpha is added too, so two opaque colours give 2; ToPixel ignores it.
    /// </summary>
    public static Rgb operator +(Rgb a, Rgb b) => new(a._channels + b._channels);

    public static Rgb operator *(Rgb a, Rgb b) => new(a._channels * b._channels);

    public static Rgb operator *(Rgb a, float scale) => new(a._channels * scale);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Rgb FromPixel(uint pixel)
    {
        // Widening twice turns four bytes into four ints, lowest byte first, which puts red in the
        // first lane as ToPixel does.
        var lanes = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte()));
        return new(Vector128.ConvertToSingle(lanes.AsInt32()).AsVector4() * (1f / 255));
    }

    /// <summary>
    /// The amount is not clamped: 0 gives this colour, 1 the other, and values outside that range
    /// overshoot.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Rgb Mix(Rgb other, float amount) => new(_channels + (other._channels - _channels) * amount);

    /// <summary>Adds light without ever passing white.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Rgb Screen(Rgb light, float amount) => new(_channels + (Vector4.One - _channels) * light._channels * amount);

    /// <summary>The opaque pixel, red in its lowest byte. A varying <paramref name="rounding"/> dithers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint ToPixel(float rounding = 0.5f)
    {
        var scaled = (_channels * 255 + new Vector4(rounding)).AsVector128();
        // The conversion cuts off the fraction, so the default rounding of 0.5 gives the nearest
        // step: 127.5 + 0.5 becomes 128. Clamping must come before the shuffle, which keeps just
        // the low byte of each lane.
        var lanes = Vector128.Clamp(Vector128.ConvertToInt32Native(scaled), Vector128<int>.Zero, Vector128.Create(255));
        var bytes = Vector128.Shuffle(lanes.AsByte(), Vector128.Create(0x0C080400).AsByte());
        return bytes.AsUInt32().ToScalar() | 0xFF000000;
    }

    public SKColor ToSkia(float alpha = 1)
    {
        var pixel = ToPixel();
        return new SKColor((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16), (byte)(Ease.Unit(alpha) * 255));
    }
}
