/*
 * Checks the game's texts twice over: as a running player shows them and as the JSON resources
 * store them. The theory resumes a game in one language and looks for the level's number on the
 * menu and then in the level. The two facts read the resources through AllTexts, which turns each
 * JSON property into a Text record, and gather a line per fault before asserting that there are
 * none. One failing run therefore reports faults from several texts together.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Quillery.Playtest;

namespace Quillery.Tests.Shell;

public partial class TextsTests
{
    /// <summary>
    /// Written as an escape because in an editor it looks like an ordinary space.
    /// </summary>
    private const char NarrowSpace = '\u202f';

    private static readonly Dictionary<string, int> PluralForms = new()
    {
        ["en"] = 2,
        ["es"] = 2,
        ["fr"] = 2,
        ["de"] = 2,
        ["ru"] = 3,
    };

    [Theory]
    [InlineData("en", "Level: 14", "Level 14")]
    [InlineData("fr", "Niveau\u202f: 14", "Niveau 14")]
    [InlineData("de", "Level: 14", "Level 14")]
    [InlineData("ru", "Уровень: 14", "Уровень 14")]
    public void The_level_is_captioned_in_its_languages_typography(string language, string caption, string button)
    {
        using var player = Player.Resume(level: 14, setup: new() { Language = language }).Wait(1);
        Assert.True(player.Sees(button));

        player.DoubleTap("play").Wait(3);

        Assert.True(player.Sees(caption));
    }

    [Fact]
    public void Every_text_has_each_language_with_the_english_placeholders_and_its_plural_forms()
    {
        // A lone form passes in any language, as a text without plurals; otherwise the count must
        // match PluralForms, so two Russian forms give "key: ru forms". Placeholders are compared
        // only when the switch found nothing, which keeps it to one fault per text and language.
        // OfType drops the nulls of the sound ones.
        var faults = AllTexts()
            .SelectMany(text =>
                PluralForms.Keys.Select(language =>
                    text.Forms(language) switch
                    {
                        null => $"{text.Key}: no {language}",
                        [_] => null,
                        var forms when forms.Length != PluralForms[language] => $"{text.Key}: {language} forms",
                        _ => null,
                    }
                    ?? (
                        Placeholders(text, language) == Placeholders(text, "en") ? null : $"{text.Key}: {language} {{}}"
                    )
                )
            )
            .OfType<string>();

        Assert.Empty(faults);
    }

    [Fact]
    public void French_texts_keep_a_narrow_space_before_their_high_punctuation()
    {
        // A text with no French yields no forms here and is left to the test above. The first
        // character of a match is the one standing before the punctuation.
        var faults = AllTexts()
            .Where(text => !text.Key.StartsWith("language_menu_"))
            .SelectMany(text => text.Forms("fr") ?? [])
            .Where(form => HighPunctuation().Matches(form).Any(match => match.Value[0] != NarrowSpace));

        Assert.Empty(faults);
    }

    /// <summary>
    /// Pools the placeholders of the forms, without repeats and sorted, so word order may differ
    /// between languages: "{1} of {0}, {1}" gives "{0},{1}".
    /// </summary>
    private static string Placeholders(Text text, string language) =>
        string.Join(
            ",",
            (text.Forms(language) ?? [])
                .SelectMany(form => Placeholder().Matches(form))
                .Select(m => m.Value)
                .Distinct()
                .Order()
        );

    private static IEnumerable<Text> AllTexts() =>
        Resources
            .List("Texts")
            .SelectMany(file => JObject.Parse(Resources.Text(file)!).Properties())
            .Select(text => new Text(text.Name, (JObject)text.Value));

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Needs a character in front, so a mark that opens a text is not matched. Matches do not
    /// overlap: in a narrow space followed by "?!" the space and "?" are taken together, and the
    /// "!" is not held against the "?".
    /// </summary>
    [GeneratedRegex(@".[!?:;»]")]
    private static partial Regex HighPunctuation();

    private sealed record Text(string Key, JObject Translations)
    {
        /// <summary>
        /// A plain string becomes an array of one, an array keeps its order, and a missing language
        /// gives null, which the callers tell apart from a wrong count.
        /// </summary>
        public string[]? Forms(string language) =>
            Translations[language] switch
            {
                JArray forms => [.. forms.Select(form => (string)form!)],
                JValue single => [(string)single!],
                _ => null,
            };
    }
}
