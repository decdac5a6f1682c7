/*
 * Turns tagged text into a flat list of letters, each with its full style, which TextLayout
 * measures and breaks into lines. Parse walks from tag to tag, adding the text before each in the
 * style so far and then changing the style. Styles do not stack: a tag overwrites one property,
 * and a closing one does not bring back an outer tag's value.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillery.Engine.Texts;

/// <summary>One character or inline sprite with its styling.</summary>
/// <param name="Scale">Relative to the label's font size.</param>
internal readonly record struct Letter(char Character, float Scale, Color? Color, float Alpha, Sprite? Sprite = null);

/// <summary>Reads the size, color, alpha and sprite tags. Anything else in angle brackets is ordinary text.</summary>
public static partial class RichText
{
    private static readonly RunLocal<Dictionary<string, Sprite>> Sprites = new(() => []);

    /// <summary>Names a sprite for the tag <c>&lt;sprite="Name"&gt;</c>.</summary>
    public static void RegisterSprite(string name, Sprite sprite) => Sprites.Value[name] = sprite;

    public static string WithoutTags(string text) => Tag().Replace(text, "");

    internal static void Parse(string text, float fontSize, List<Letter> letters)
    {
        var style = new Letter(' ', 1, null, 1);
        var position = 0;
        // Text without an angle bracket skips the regex, since Match.Empty counts as no success.
        for (var tag = text.Contains('<') ? Tag().Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            // Must come before the style changes, as this text stands ahead of the tag.
            AddText(tag.Index);
            position += tag.Length;
            var value = tag.Groups["value"].Value;
            style = tag.Groups["name"].Value switch
            {
                "size" => style with { Scale = ReadScale(value, fontSize) },
                "color" => style with { Color = Color.TryParse(value, out var color) ? color : null },
                "alpha" => style with
                {
                    Alpha = Color.TryParse("000000" + value.TrimStart('#'), out var faded) ? faded.A : 1,
                },
                _ => AddSprite(value),
            };
        }
        AddText(text.Length);

        void AddText(int end)
        {
            for (; position < end; position++)
                letters.Add(style with { Character = text[position] });
        }

        // Only the added letter carries the sprite; the style returned is the old one, so the text
        // after it goes on as before. An unknown name adds no letter.
        Letter AddSprite(string name)
        {
            if (Sprites.Value.TryGetValue(name, out var sprite))
                letters.Add(style with { Character = '*', Sprite = sprite });
            else
                Resources.ReportMissing("inline sprite", name);
            return style;
        }
    }

    /// <summary>
    /// Gives a factor: "150%" is 1.5, and "24" in a label of size 48 is 0.5. Such absolute sizes
    /// therefore shrink with the label. An unreadable value gives 1.
    /// </summary>
    private static float ReadScale(string value, float fontSize) =>
        float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size)
            ? size / (value.EndsWith('%') ? 100 : fontSize)
            : 1;

    /// <summary>
    /// The value ends at a quote, a comma or the bracket; whatever follows it inside the tag is
    /// skipped.
    /// </summary>
    [GeneratedRegex("""</?(?<name>size|color|alpha|sprite)(="?(?<value>[^">,]*)[^>]*)?>""")]
    private static partial Regex Tag();
}
