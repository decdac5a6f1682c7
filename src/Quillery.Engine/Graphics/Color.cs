/*
 * Holds a colour as four floats, so that tints and blends are worked out unrounded and become
 * bytes only in ToHex and ToSkia. Text comes in through TryParse, which Hex wraps to throw
 * instead. Nothing clamps the channels before that last step.
 */
using Newtonsoft.Json;
using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>A colour with channels from 0 to 1.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct Color(
    [property: JsonProperty("r")] float R,
    [property: JsonProperty("g")] float G,
    [property: JsonProperty("b")] float B,
    [property: JsonProperty("a")] float A = 1
)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Alpha is 0 here, since default skips the constructor and its A = 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(string? text, out Color color)
    {
        var digits = text.AsSpan().TrimStart('#');
        // Alpha starts at 255, so six digits, which fill only three bytes, give an opaque colour.
        Span<byte> bytes = [0, 0, 0, 255];
        var isValid =
            digits.Length is 6 or 8
            && Convert.FromHexString(digits, bytes, out _, out _) == System.Buffers.OperationStatus.Done;
        color = isValid ? new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes[3] / 255f) : default;
        return isValid;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so only the red, green and blue move.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    public SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 gives 128, not 127.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Numbers.Clamp01(channel) * 255 + 0.5f);
}
