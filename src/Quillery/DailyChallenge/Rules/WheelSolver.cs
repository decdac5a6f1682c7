namespace Quillery.DailyChallenge.Rules;

/// <summary>Lists a wheel's solutions. Any word left out would cost a life, so none is.</summary>
internal static class WheelSolver
{
    /// <summary>In capitals, the shortest first.</summary>
    public static string[] Solutions(string wheel, IEnumerable<string> dictionary)
    {
        var letters = wheel.ToUpperInvariant();
        return
        [
            .. dictionary
                .Where(word => word.Length >= ScoreModel.ShortestWord && word.Length <= letters.Length)
                .Select(word => word.ToUpperInvariant())
                .Where(word => Spells(letters, word))
                .Distinct()
                .OrderBy(word => word.Length)
                .ThenBy(word => word, StringComparer.Ordinal),
        ];
    }

    private static bool Spells(ReadOnlySpan<char> letters, ReadOnlySpan<char> word)
    {
        foreach (var letter in word)
            if (word.Count(letter) > letters.Count(letter))
                return false;
        return true;
    }
}
