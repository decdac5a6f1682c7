/*
 * Boils a series of levels down to a short text: tallies of wheel and board sizes, and how far
 * apart wheels and words come back. The levels must be in ascending number order, or the gaps come
 * out negative.
 */
namespace Quillery.Content.Levels;

/// <summary>The figures that show how full and how varied a series of levels came out.</summary>
internal static class LevelReport
{
    public static string Describe(IReadOnlyList<Level> levels)
    {
        var words = levels
            .SelectMany(level => level.Puzzle.Board.Words.Select(word => (word.Text, level.Number)))
            .ToList();
        // Sorted letters make two wheels with the same letters in another order count as one.
        var wheels = levels.Select(level => (Text: Lexicon.Sorted(level.Letters), level.Number)).ToList();
        // Throws when there are no words at all, so the series must not be empty.
        var (commonest, times) = words.CountBy(word => word.Text).MaxBy(count => count.Value);
        return $"""
              {levels.Count} levels; by letters {Tally(levels.Select(level => level.Letters.Length))}
                by words {Tally(levels.Select(level => level.Puzzle.Board.Words.Length))}
                wheels: {Repeats(wheels)}
                words: {Repeats(words)}; "{commonest}" comes most, {times} times
            """;
    }

    private static string Tally(IEnumerable<int> values) =>
        string.Join(
            ", ",
            values.CountBy(value => value).OrderBy(count => count.Key).Select(count => $"{count.Key}: {count.Value}")
        );

    private static string Repeats(List<(string Text, int Number)> uses)
    {
        var numbers = uses.ToLookup(use => use.Text, use => use.Number);
        // Gaps lie between successive uses and are pooled over all texts: a word in levels 3, 15
        // and 40 adds 12 and 25. With an even number of gaps the median is the upper middle one,
        // here 25.
        var gaps = numbers
            .SelectMany(group => group.Zip(group.Skip(1), (earlier, later) => later - earlier))
            .Order()
            .ToList();
        return gaps.Count == 0
            ? $"{numbers.Count} different, none repeated"
            : $"{numbers.Count} different, repeated at least {gaps[0]} levels apart (median {gaps[gaps.Count / 2]})";
    }
}
