namespace Quillery.Content.Definitions;

/// <summary>A form of an English word, with the suffix that makes it when it is regular.</summary>
internal sealed record Inflection(string Name, PartOfSpeech Part, string? Suffix)
{
    public static IReadOnlyList<Inflection> All { get; } =
    [
        new("plural", PartOfSpeech.Noun, "s"),
        new("present", PartOfSpeech.Verb, "s"),
        new("past", PartOfSpeech.Verb, "ed"),
        new("past participle", PartOfSpeech.Verb, null),
        new("continuous form", PartOfSpeech.Verb, "ing"),
        new("comparative", PartOfSpeech.Adjective, "er"),
        new("superlative", PartOfSpeech.Adjective, "est"),
    ];

    /// <summary>The words that this form could have been made from, likeliest first.</summary>
    public IEnumerable<string> PossibleBases(string word)
    {
        if (Suffix is null || !word.EndsWith(Suffix, StringComparison.Ordinal))
            return [];
        var stem = word[..^Suffix.Length];
        return Suffix == "s" ? BasesBeforeS(stem) : BasesBeforeVowel(stem);
    }

    private static IEnumerable<string> BasesBeforeS(string stem)
    {
        if (stem is not [.., 's'])
            yield return stem;
        if (stem is [.., 'i', 'e'])
            yield return stem[..^2] + "y";
        if (stem is [.., 's' or 'x' or 'z' or 'h' or 'o', 'e'])
            yield return stem[..^1];
    }

    // In this order "putting" comes from "put" and not "putt", and "bathed" from "bathe" and not "bath".
    private static IEnumerable<string> BasesBeforeVowel(string stem)
    {
        if (stem is [.., var before, var last] && before == last)
            yield return stem[..^1];
        if (stem is [.., 'i'])
            yield return stem[..^1] + "y";
        yield return stem + "e";
        yield return stem;
    }
}
