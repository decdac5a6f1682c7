using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Quillery.Challenges.WordRace.Rivals;
using Quillery.DailyChallenge.Storage;
using Quillery.Levels;
using Quillery.Ui;

namespace Quillery.Playtest.Exhibition;

/// <summary>
/// Finds the English words in what a view shows in another language: words of the English texts or dictionary that
/// are neither the language's own nor names.
/// </summary>
internal sealed partial class EnglishLeft
{
    private const string English = "en";

    /// <summary>Texts that the game shows as they stand in every language.</summary>
    private static readonly HashSet<string> SystemTexts = [ToggleSlider.OnText, ToggleSlider.OffText];

    private readonly HashSet<string> _englishTexts;
    private readonly HashSet<string> _english;
    private readonly HashSet<string> _own;
    private readonly bool _isOtherScript;

    private EnglishLeft(string language)
    {
        var entries = Resources
            .List("Texts")
            .SelectMany(file => JObject.Parse(Resources.Text(file)!).Properties())
            .ToList();
        var texts = entries.Select(entry => (JObject)entry.Value).ToList();
        _englishTexts = [.. WordsOf(texts, English)];
        _english = [.. _englishTexts, .. WordsList.Load(Lang.EN)];
        _own = [.. WordsOf(texts, language), .. WordsList.Load(Enum.Parse<Lang>(language, ignoreCase: true))];
        foreach (var name in Names())
            _own.Add(name.ToLowerInvariant());
        // The puzzle's calendar shows a month by its first three letters.
        foreach (
            var month in WordsOf(
                entries.Where(entry => entry.Name.StartsWith("MonthName")).Select(entry => (JObject)entry.Value),
                language
            )
        )
            _own.Add(month[..Math.Min(3, month.Length)]);
        _isOtherScript = language == "ru";
    }

    /// <summary>Null in English, where there is nothing to find.</summary>
    public static EnglishLeft? For(string language) => language == English ? null : new(language);

    /// <summary>
    /// The English words of the texts. Puzzles show their letters and words in capitals, alone or within a sentence, and
    /// the word challenge is English in every language: a word so shown counts only if the English texts use it and the
    /// day's challenge does not.
    /// </summary>
    public IEnumerable<(string Text, string Word)> In(IEnumerable<string> texts)
    {
        var challenge = new ChallengeDataStorageService().GetLevelData()?.Words ?? [];
        return from text in texts
            where !SystemTexts.Contains(text)
            let shown = Shown(text)
            let isQuoting = shown.Any(char.IsLower) || Words().Count(shown) == 1
            from match in Words().Matches(shown)
            let word = match.Value.ToLowerInvariant()
            where !_own.Contains(word)
            where
                isQuoting && match.Value.All(char.IsUpper)
                    ? _englishTexts.Contains(word) && !challenge.Contains(match.Value, StringComparer.OrdinalIgnoreCase)
                    : IsEnglish(word)
            select (text, word);
    }

    // Tags are not shown, and a path is a path in every language.
    private static string Shown(string text) => Path().Replace(Tag().Replace(text, ""), "");

    private static IEnumerable<string> WordsOf(IEnumerable<JObject> texts, string language) =>
        texts
            .Select(text => text[language])
            .SelectMany(text => text is JArray forms ? forms.Select(form => (string)form!) : [(string?)text ?? ""])
            .SelectMany(text => Words().Matches(text).Select(match => match.Value.ToLowerInvariant()));

    // The rivals of the race and the players' nicknames are names in every language.
    private static IEnumerable<string> Names() =>
        [
            .. Resources.Json<string[]>("nicknames") ?? [],
            .. WordRaceBotsConfig.Load(Challenges.ChallengeIndex.WordRaceChallenge).BotDataList.Select(bot => bot.Name),
        ];

    private bool IsEnglish(string word) => _isOtherScript ? LatinWord().IsMatch(word) : _english.Contains(word);

    // A letter alone, as on a tile or after a number, is no word.
    [GeneratedRegex(@"\p{L}{2,}")]
    private static partial Regex Words();

    [GeneratedRegex(@"\S*[/\\]\S*")]
    private static partial Regex Path();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"^\p{IsBasicLatin}+$")]
    private static partial Regex LatinWord();
}
