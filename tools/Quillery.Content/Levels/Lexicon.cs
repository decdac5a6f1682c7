namespace Quillery.Content.Levels;

/// <summary>A word that may stand on a board.</summary>
/// <param name="Rarity">From 0 for the language's commonest board word to 1 for its rarest.</param>
/// <param name="Family">The same number for a word and its own inflections, which no board holds together.</param>
/// <param name="IsInflected">Whether the word is a plural or another inflection of a word on the board list.</param>
/// <param name="Lemmas">The word and what it may be a form of; a board holds no two words that share one.</param>
internal sealed record BoardWord(string Text, double Rarity, int Family, bool IsInflected, string[] Lemmas)
{
    /// <summary>The words, in their order, less each one that is of a family or a lemma of a word before it.</summary>
    public static IEnumerable<BoardWord> OneFormEach(IEnumerable<BoardWord> words)
    {
        var (families, lemmas) = (new HashSet<int>(), new HashSet<string>());
        foreach (var word in words)
        {
            if (!families.Contains(word.Family) && !word.Lemmas.Any(lemmas.Contains))
            {
                families.Add(word.Family);
                lemmas.UnionWith(word.Lemmas);
                yield return word;
            }
        }
    }
}

/// <summary>A set of letters, in alphabetical order, and the board words that it spells, commonest first.</summary>
internal sealed record Wheel(string Letters, BoardWord[] Words)
{
    /// <summary>The best of the words that use every letter.</summary>
    public BoardWord Key { get; } =
        Words.Where(word => word.Text.Length == Letters.Length).MinBy(word => word.IsInflected)!;

    /// <summary>The most words that one board could take from this wheel.</summary>
    public int Richness { get; } = BoardWord.OneFormEach(Words).Count();
}

/// <summary>Works out every wheel that a language's board words make.</summary>
internal static class Lexicon
{
    public const int ShortestWord = 3;
    public const int LargestWheel = 7;

    /// <param name="dictionary">The words that the game accepts, through which two board words can share a base.</param>
    /// <param name="lemmas">What the board words may be forms of, beside what the ending rules tell.</param>
    public static Wheel[] Wheels(
        IReadOnlyList<string> commonestFirst,
        IReadOnlyList<string> dictionary,
        LanguageRules rules,
        Lemmas? lemmas = null
    )
    {
        var anagrams = Describe(commonestFirst, dictionary, rules, lemmas ?? Lemmas.None)
            .Where(word => word.Text.Length is >= ShortestWord and <= LargestWheel)
            .ToLookup(word => Sorted(word.Text));
        return
        [
            .. anagrams
                .Select(group => group.Key)
                .Where(HasLoneLetter)
                .Select(letters => new Wheel(
                    letters,
                    [.. Subsets(letters).SelectMany(subset => anagrams[subset]).OrderBy(word => word.Rarity)]
                )),
        ];
    }

    public static string Sorted(string letters) => string.Concat(letters.Order());

    // The word race hangs its medal on a letter that the wheel has only once.
    private static bool HasLoneLetter(string letters) =>
        letters.CountBy(letter => letter).Any(count => count.Value == 1);

    private static IEnumerable<string> Subsets(string letters) =>
        Enumerable
            .Range(1, (1 << letters.Length) - 1)
            .Select(mask => string.Concat(letters.Where((_, i) => (mask & (1 << i)) != 0)))
            .Distinct();

    // A word joins the family of each of its bases that is a board word or, like "ruhen" for "ruhe" and "ruht",
    // a word of the dictionary that two board words can share.
    private static IEnumerable<BoardWord> Describe(
        IReadOnlyList<string> words,
        IReadOnlyList<string> dictionary,
        LanguageRules rules,
        Lemmas lemmas
    )
    {
        var ranks = words.Index().ToDictionary(word => word.Item, word => word.Index);
        var known = dictionary.ToHashSet();
        var parents = new List<int>(Enumerable.Range(0, words.Count));
        var inflected = new HashSet<int>();
        foreach (var (rank, word) in words.Index())
        {
            foreach (var stem in rules.BasesOf(word).Where(stem => ranks.ContainsKey(stem) || known.Contains(stem)))
            {
                if (!ranks.TryGetValue(stem, out var baseRank))
                {
                    (baseRank, ranks[stem]) = (parents.Count, parents.Count);
                    parents.Add(baseRank);
                }
                else if (baseRank < words.Count)
                {
                    inflected.Add(rank);
                }
                parents[Root(rank)] = Root(baseRank);
            }
        }
        return words.Select(
            (word, rank) =>
                new BoardWord(word, (double)rank / words.Count, Root(rank), inflected.Contains(rank), lemmas.Of(word))
        );

        int Root(int rank) => parents[rank] == rank ? rank : Root(parents[rank]);
    }
}
