namespace Quillery.Mechanics.Butterflies;

/// <summary>How many butterflies earn each of a level's three stars.</summary>
internal static class ButterflyStars
{
    /// <summary>The share of the level's words at which each star is earned.</summary>
    public static readonly IReadOnlyList<float> Shares = [0.3f, 0.6f, 0.85f];

    public static int[] CalculateButterfliesAmountToEarnStars(int wordCount) =>
        [.. Shares.Select(share => (int)(share * wordCount))];

    public static int GetStarsQuantityByButterfliesAmount(int amount, int wordCount) =>
        CalculateButterfliesAmountToEarnStars(wordCount).Count(threshold => threshold <= amount);
}
