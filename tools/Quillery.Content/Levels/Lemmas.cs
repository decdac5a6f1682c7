namespace Quillery.Content.Levels;

/// <summary>
/// The lemmas of a language's board words, from its stems list, which tell when two words are forms of one word
/// whatever their endings: "pierda" and "pierdan", "lisait" and "lit", "dois" and "devons".
/// </summary>
internal sealed class Lemmas(IReadOnlyDictionary<string, string[]> stems)
{
    public const string List = "stems";
    private const string FormsList = "forms";

    public static Lemmas None { get; } = new(new Dictionary<string, string[]>());

    /// <summary>Whether the language has a stems list at all; without one every word is a lemma of its own.</summary>
    public bool Any => stems.Count > 0;

    /// <summary>Whether the stems list names the word, so that it is not behind the board list.</summary>
    public bool Knows(string word) => stems.ContainsKey(word);

    /// <summary>The word itself and every lemma that it may be a form of.</summary>
    public string[] Of(string word) => stems.TryGetValue(word, out var found) ? [word, .. found] : [word];

    public bool Share(string word, string other) => Of(word).Intersect(Of(other)).Any();

    /// <summary>The first two words of a board that are forms of one lemma, if any are.</summary>
    public (string Word, string Other)? FirstPair(IReadOnlyList<string> words)
    {
        for (var i = 0; i < words.Count; i++)
        for (var j = i + 1; j < words.Count; j++)
        {
            if (Share(words[i], words[j]))
                return (words[i], words[j]);
        }
        return null;
    }

    /// <summary>
    /// Reads <c>xx.stems.txt</c> and, where there is one, <c>xx.forms.txt</c>: a board word a line, followed by the
    /// words that it may be a form of. Irregular verbs and articles, which hunspell lists as words of their own, are in
    /// the second.
    /// </summary>
    /// <param name="withForms">Whether to read the second list too, or hunspell's stems alone.</param>
    public static Lemmas Read(string folder, string code, bool withForms = true)
    {
        if (!File.Exists(Path.Combine(folder, $"{code}.{List}.txt")))
            return None;
        var forms =
            withForms && File.Exists(Path.Combine(folder, $"{code}.{FormsList}.txt"))
                ? Entries(folder, code, FormsList).ToDictionary()
                : [];
        return new(
            Entries(folder, code, List)
                .ToDictionary(
                    entry => entry.Key,
                    entry => entry.Value.Union(forms.GetValueOrDefault(entry.Key, [])).ToArray()
                )
        );
    }

    private static IEnumerable<KeyValuePair<string, string[]>> Entries(string folder, string code, string list) =>
        WordLists
            .Lines(folder, code, list)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Select(parts => KeyValuePair.Create(parts[0], parts[1..]));
}
