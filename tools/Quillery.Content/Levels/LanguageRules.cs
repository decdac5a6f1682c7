namespace Quillery.Content.Levels;

/// <summary>What the level generator does differently in each language.</summary>
/// <param name="Seed">Fixed for good: players' saves depend on the levels it gives.</param>
/// <param name="WordGap">The fewest levels between two boards that share a word.</param>
/// <param name="Inflections">
/// How the end of a word changes in its plural and its other forms, such as a past tense or a feminine, which a
/// puzzle editor would not put on one board with the word itself.
/// </param>
/// <param name="Openers">Hand-picked words for the wheels of the first levels.</param>
internal sealed record LanguageRules(
    string Code,
    int Seed,
    int WordGap,
    (string Base, string Form)[] Inflections,
    string[] Openers
)
{
    public static IReadOnlyList<LanguageRules> All { get; } =
    [
        new(
            "en",
            Seed: 101,
            WordGap: 10,
            Inflections:
            [
                ("", "s"),
                ("", "es"),
                ("y", "ies"),
                ("f", "ves"),
                ("fe", "ves"),
                ("man", "men"),
                .. Endings(["", "e"], ["ed", "ing"]),
                .. Endings(["y"], ["ied", "ier", "iest"]),
                .. Doubled("bdglmnprt", ["ed", "ing"]),
            ],
            Openers: ["cat", "top", "tea", "own", "gold", "lamp", "rain", "bear", "pine", "star"]
        ),
        new(
            "es",
            Seed: 102,
            WordGap: 10,
            Inflections:
            [
                ("", "s"),
                ("", "es"),
                ("z", "ces"),
                .. Endings(["ar"], ["a", "o", "as", "an", "ado", "ada"]),
                .. Endings(["er", "ir"], ["e", "o", "es", "en", "ido", "ida"]),
            ],
            Openers: ["sol", "rio", "sal", "ave", "luna", "lago", "mesa", "rosa", "pera", "vida"]
        ),
        new(
            "fr",
            Seed: 103,
            WordGap: 10,
            Inflections:
            [
                ("al", "aux"),
                .. Endings([""], ["s", "x", "e", "es"]),
                .. Endings(["er"], ["e", "es", "ez", "ent", "ons", "ai", "a", "ait", "ais", "ee", "ees"]),
                .. Endings(["ir"], ["is", "it", "issent"]),
                ("eux", "euse"),
                ("if", "ive"),
                ("en", "enne"),
                ("on", "onne"),
                ("el", "elle"),
                ("eur", "euse"),
            ],
            Openers: ["ami", "sac", "art", "pot", "lune", "lion", "soir", "rame", "pain", "cour"]
        ),
        new(
            "de",
            Seed: 104,
            WordGap: 10,
            Inflections:
            [
                .. Endings([""], ["e", "n", "en", "er", "es", "em", "s"]),
                .. Endings(["en"], ["e", "st", "t", "te", "test", "tet", "ten"]),
                .. Endings(["n"], ["st", "t", "te", "test", "tet", "ten"]),
            ],
            Openers: ["tal", "eis", "rot", "ton", "haus", "herz", "gras", "bein", "bart", "mehl"]
        ),
        // Russian boards hold words in their dictionary form only, so no board can hold two forms of one word; its
        // short words are few, and come back sooner.
        new(
            "ru",
            Seed: 105,
            WordGap: 5,
            Inflections: [],
            Openers: ["кот", "нос", "луг", "куб", "мост", "глаз", "след", "краб", "плот", "утро"]
        ),
    ];

    /// <summary>Every spelling that <paramref name="word"/> could be an inflection of, real or not.</summary>
    public IEnumerable<string> BasesOf(string word) =>
        Inflections
            .Where(ending => word.EndsWith(ending.Form, StringComparison.Ordinal) && word.Length > ending.Form.Length)
            .Select(ending => word[..^ending.Form.Length] + ending.Base)
            .Where(stem => stem != word)
            .SelectMany(stem => new[] { stem, stem.Replace('ä', 'a').Replace('ö', 'o').Replace('ü', 'u') })
            .Distinct();

    private static IEnumerable<(string, string)> Endings(string[] bases, string[] forms) =>
        from baseEnding in bases
        from form in forms
        select (baseEnding, form);

    // "Hop" and "hopped", "run" and "running".
    private static IEnumerable<(string, string)> Doubled(string consonants, string[] forms) =>
        from consonant in consonants
        from form in forms
        select ($"{consonant}", $"{consonant}{consonant}{form}");
}
