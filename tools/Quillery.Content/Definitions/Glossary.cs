/*
 * Reads dictionary entries into a map from word to raw sense strings, and turns those strings into
 * senses only when a word is asked for. Define uses the word's own entry if there is one.
 * Otherwise Derive strips regular suffixes through Inflection and keeps the bases that the map can
 * explain. Both routes end in SensesOfForm, which copies the base word's meanings under a label.
 * The map is filled in the constructor and only read afterwards.
 */
namespace Quillery.Content.Definitions;

/// <summary>The hand-written entries, and the meanings of inflected words that follow from them.</summary>
internal sealed class Glossary
{
    /// <summary>
    /// Marks a sense that points to another word, as in "=past of see", instead of giving a part of
    /// speech and a text.
    /// </summary>
    private const char FormMark = '=';

    private static readonly Dictionary<string, PartOfSpeech> Labels = new()
    {
        ["n."] = PartOfSpeech.Noun,
        ["v."] = PartOfSpeech.Verb,
        ["adj."] = PartOfSpeech.Adjective,
        ["adv."] = PartOfSpeech.Adverb,
        ["det."] = PartOfSpeech.Determiner,
        ["pron."] = PartOfSpeech.Pronoun,
        ["prep."] = PartOfSpeech.Preposition,
        ["conj."] = PartOfSpeech.Conjunction,
        ["interj."] = PartOfSpeech.Interjection,
    };

    private readonly Dictionary<string, string[]> _entries = [];

    /// <param name="lines">Entries such as "saw: n. a toothed tool | =past of see".</param>
    public Glossary(IEnumerable<string> lines)
    {
        foreach (var line in lines.Where(line => !string.IsNullOrWhiteSpace(line)))
        {
            // Only the first ": " divides, so a meaning may hold further colons. The senses
            // themselves are not checked here; a bad one throws when it is read.
            if (line.Split(": ", 2) is not [var word, var senses])
                throw new InvalidDataException($"\"{line}\" is not an entry.");
            if (!_entries.TryAdd(word, senses.Split('|', StringSplitOptions.TrimEntries)))
                throw new InvalidDataException($"\"{word}\" has two entries.");
        }
    }

    /// <summary>
    /// The files are joined into one run of lines, so a word entered in two different files is
    /// refused like a repeat within one.
    /// </summary>
    public static Glossary Load() =>
        new(Repository.Files("content/definitions/en", "*.txt").SelectMany(File.ReadLines));

    /// <summary>A word's own entry or, failing that, its meanings as a regular form of another word.</summary>
    public IReadOnlyList<Sense> Define(string word) =>
        _entries.TryGetValue(word, out var written)
            ? [.. written.SelectMany(sense => sense.StartsWith(FormMark) ? ReadForm(sense) : [ReadSense(sense)])]
            : [.. Derive(word).SelectMany(derived => SensesOfForm(derived.Form, derived.Base))];

    /// <summary>How a word without an entry is made from words that have one.</summary>
    public IEnumerable<(Inflection Form, string Base)> Derive(string word) =>
        _entries.ContainsKey(word)
            ? []
            : Inflection.All.SelectMany(form =>
                form.PossibleBases(word)
                    .Where(baseWord => OwnSenses(baseWord, form.Part).Any())
                    .Take(1)
                    .Select(baseWord => (form, baseWord))
            );

    private static Sense ReadSense(string sense) =>
        sense.Split(' ', 2) is [var label, var text] && Labels.TryGetValue(label, out var part)
            ? new Sense(part, text)
            : throw new InvalidDataException($"\"{sense}\" does not start with a part of speech.");

    /// <summary>
    /// "=past of see" becomes the name "past" and the base "see", which needs a verb sense of its
    /// own. Irregular forms must be written this way, since Derive only knows suffixes.
    /// </summary>
    private IEnumerable<Sense> ReadForm(string sense) =>
        sense[1..].Split(" of ") is [var name, var baseWord]
        && Inflection.All.FirstOrDefault(known => known.Name == name) is { } form
        && OwnSenses(baseWord, form.Part).Any()
            ? SensesOfForm(form, baseWord)
            : throw new InvalidDataException($"\"{sense}\" does not name a form of a defined word.");

    private IEnumerable<Sense> SensesOfForm(Inflection form, string baseWord) =>
        OwnSenses(baseWord, form.Part)
            .Select(sense => sense with { Text = $"{form.Name} of {baseWord}: {sense.Text}" });

    /// <summary>
    /// Leaving out the senses that start with the mark means a form can't be built on another form,
    /// so lookups never chain or loop.
    /// </summary>
    private IEnumerable<Sense> OwnSenses(string word, PartOfSpeech part) =>
        _entries
            .GetValueOrDefault(word, [])
            .Where(sense => !sense.StartsWith(FormMark))
            .Select(ReadSense)
            .Where(sense => sense.Part == part);
}
