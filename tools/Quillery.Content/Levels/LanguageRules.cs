namespace Quillery.Content.Levels;

/// <summary>What the level generator does differently in each language.</summary>
/// <param name="Seed">Fixed for good: players' saves depend on the levels it gives.</param>
/// <param name="WordGap">The fewest levels between two boards that share a word.</param>
/// <param name="Plurals">How the end of a word changes in its plural.</param>
/// <param name="Openers">Hand-picked words for the wheels of the first levels.</param>
internal sealed record LanguageRules(
    string Code,
    int Seed,
    int WordGap,
    (string Singular, string Plural)[] Plurals,
    string[] Openers
)
{
    public static IReadOnlyList<LanguageRules> All { get; } =
    [
        new(
            "en",
            Seed: 101,
            WordGap: 10,
            Plurals: [("", "s"), ("", "es"), ("y", "ies"), ("f", "ves"), ("fe", "ves"), ("man", "men")],
            Openers: ["cat", "top", "tea", "own", "gold", "lamp", "rain", "bear", "pine", "star"]
        ),
        new(
            "es",
            Seed: 102,
            WordGap: 10,
            Plurals: [("", "s"), ("", "es"), ("z", "ces")],
            Openers: ["sol", "rio", "sal", "ave", "luna", "lago", "mesa", "rosa", "pera", "vida"]
        ),
        new(
            "fr",
            Seed: 103,
            WordGap: 10,
            Plurals: [("", "s"), ("", "x"), ("al", "aux")],
            Openers: ["ami", "sac", "art", "pot", "lune", "lion", "soir", "rame", "pain", "cour"]
        ),
        new(
            "de",
            Seed: 104,
            WordGap: 10,
            Plurals: [("", "e"), ("", "n"), ("", "en"), ("", "er"), ("", "s")],
            Openers: ["tal", "eis", "rot", "ton", "haus", "herz", "gras", "bein", "bart", "mehl"]
        ),
        // Russian boards hold only nouns in the nominative, so its short words are few and have to come back sooner.
        new(
            "ru",
            Seed: 105,
            WordGap: 5,
            Plurals: [],
            Openers: ["кот", "нос", "луг", "куб", "мост", "глаз", "след", "краб", "плот", "утро"]
        ),
    ];

    /// <summary>Every spelling that <paramref name="word"/> could be the plural of, real or not.</summary>
    public IEnumerable<string> SingularsOf(string word) =>
        Plurals
            .Where(ending => word.EndsWith(ending.Plural, StringComparison.Ordinal))
            .Select(ending => word[..^ending.Plural.Length] + ending.Singular)
            .SelectMany(stem => new[] { stem, stem.Replace('ä', 'a').Replace('ö', 'o').Replace('ü', 'u') })
            .Distinct();
}
