/*
 * Loads a typeface on first use and gives glyph numbers and advances for layout and drawing.
 * Measure keeps its results per character. At resizes the one SKFont, and so does Measure for a
 * new character, so use what At returns before the next call to either.
 */
using SkiaSharp;

namespace Quillery.Engine.Texts;

/// <summary>A typeface, with its measures in ems.</summary>
public sealed class Font
{
    /// <summary>How high the capitals and the figures stand, in ems.</summary>
    public const float CapHeight = 0.727f;

    private const float MeasuringSize = 100;

    private readonly Lazy<SKFont> _font;
    private readonly Dictionary<char, (ushort Glyph, float Advance)> _glyphs = [];

    private Font(string name) => _font = new(() => Load(name));

    public static Font Bold { get; } = new("Inter-Bold");

    public static Font SemiBold { get; } = new("Inter-SemiBold");

    /// <summary>The one shared Skia font, set to this size.</summary>
    internal SKFont At(float size)
    {
        _font.Value.Size = size;
        return _font.Value;
    }

    internal bool Has(char character) => !char.IsControl(character) && _font.Value.ContainsGlyph(character);

    internal (ushort Glyph, float Advance) Measure(char character)
    {
        if (!_glyphs.TryGetValue(character, out var measure))
        {
            var font = At(MeasuringSize);
            var glyph = font.GetGlyph(character);
            // An advance of 60 at size 100 is kept as 0.6 em, which serves for other sizes too.
            _glyphs[character] = measure = (glyph, font.MeasureText([glyph]) / MeasuringSize);
        }
        // Glyph 0 means that the font lacks the character; cached results are checked too.
        if (measure.Glyph == 0)
            Resources.ReportMissing("glyph", character.ToString());
        return measure;
    }

    private static SKFont Load(string name) =>
        new(
            SKTypeface.FromFile(
                Resources.Find($"fonts/{name}", ".ttf")
                    ?? throw new FileNotFoundException($"The font {name} is missing.")
            )
        )
        {
            // Without hinting and with linear metrics, advances grow in step with the size, as the
            // cached ems require.
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
        };
}
