using Newtonsoft.Json;

namespace Quillery.Content.Definitions;

/// <summary>The shipped definitions: part of speech, then word, then that word's definitions, a word a line.</summary>
internal static class DefinitionsFile
{
    public const string Path = "resources/cache_FULL_cut(3text_max).json";

    // The dictionary popup skips longer definitions, and any after the second under one heading.
    private const int MaxLength = 149;
    private const int MaxSensesPerPart = 2;

    /// <exception cref="InvalidDataException">A word has no definition, or one that the game could not show.</exception>
    public static string Compose(Glossary glossary, IEnumerable<string> words)
    {
        var entries = words
            .Order(StringComparer.Ordinal)
            .Select(word => new Entry(word, glossary.Define(word)))
            .ToList();
        var faults = entries.Select(FaultOf).OfType<string>().ToList();
        if (faults.Count > 0)
            throw new InvalidDataException(string.Join('\n', faults));

        var sections = Enum.GetValues<PartOfSpeech>().Select(part => Section(part, entries));
        return $"{{\n{string.Join(",\n", sections)}\n}}\n";
    }

    private static string? FaultOf(Entry entry) =>
        entry.Senses switch
        {
            [] => $"\"{entry.Word}\" has no definition.",
            var senses when senses.Any(sense => sense.Text.Length > MaxLength) =>
                $"\"{entry.Word}\" has a definition of more than {MaxLength} characters.",
            var senses when senses.Any(sense => sense.Text.Contains('<')) =>
                $"\"{entry.Word}\" has a \"<\", which would be read as markup.",
            var senses when senses.CountBy(sense => sense.Part).Any(part => part.Value > MaxSensesPerPart) =>
                $"\"{entry.Word}\" has more than {MaxSensesPerPart} senses as one part of speech.",
            _ => null,
        };

    private static string Section(PartOfSpeech part, List<Entry> entries)
    {
        var lines =
            from entry in entries
            let texts = entry.Senses.Where(sense => sense.Part == part).Select(AsSentence).ToList()
            where texts.Count > 0
            select $"    \"{entry.Word}\": {JsonConvert.SerializeObject(texts)}";
        return $"  \"{part.ToString().ToLowerInvariant()}\": {{\n{string.Join(",\n", lines)}\n  }}";
    }

    private static string AsSentence(Sense sense) => char.ToUpperInvariant(sense.Text[0]) + sense.Text[1..];

    /// <summary>A word and its senses.</summary>
    private sealed record Entry(string Word, IReadOnlyList<Sense> Senses);
}
