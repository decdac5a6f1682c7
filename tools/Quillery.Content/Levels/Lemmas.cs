namespace Quillery.Content.Levels;

/// <summary>
/// The lemmas of a language's board words, from its stems list, which tell when two words are forms of one word
/// whatever their endings: "pierda" and "pierdan", "lisait" and "lit", "dois" and "devons".
/// </summary>
internal sealed class Lemmas(IReadOnlyDictionary<string, string[]> stems)
{
    public const string List = "stems";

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

    /// <summary>Reads <c>xx.stems.txt</c>: a board word a line, followed by the lemmas that it may be a form of.</summary>
    public static Lemmas Read(string folder, string code) =>
        File.Exists(Path.Combine(folder, $"{code}.{List}.txt"))
            ? new(
                WordLists
                    .Lines(folder, code, List)
                    .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    .ToDictionary(parts => parts[0], parts => parts[1..])
            )
            : None;
}
