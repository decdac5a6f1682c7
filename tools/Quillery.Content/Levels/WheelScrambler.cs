namespace Quillery.Content.Levels;

/// <summary>Orders a wheel's letters so that going round it gives nothing away.</summary>
internal static class WheelScrambler
{
    private const int Attempts = 60;

    /// <param name="isRefused">Orders that will not do for some other reason.</param>
    public static string Scramble(Crossword board, Func<string, bool> isRefused, Random random)
    {
        var letters = board.Words[0].Text.ToCharArray();
        var longest = board.Words.Select(word => word.Text).Where(word => word.Length == letters.Length).ToList();
        string? fallback = null;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            random.Shuffle(letters);
            var order = new string(letters);
            if (longest.Contains(order) || isRefused(order))
                continue;
            if (!longest.Exists(word => ReadsAround(order, word)))
                return order;
            // Three letters, and some fours, spell their word one way round or the other however they are set.
            fallback = order;
        }
        return fallback ?? throw new InvalidOperationException($"The letters of \"{longest[0]}\" cannot be scrambled.");
    }

    private static bool ReadsAround(string order, string word) =>
        (order + order).Contains(word) || (order + order).Contains(string.Concat(word.Reverse()));
}
