namespace Quillery.Content.Levels;

/// <summary>The order in which wheels are offered to the levels.</summary>
internal static class WheelQueue
{
    private const int SmallestMainWheel = 5;
    private const int AmpleWords = 7;
    private const double InflectionDelay = 0.3;
    private const double PerLetterDelay = 0.12;
    private const double Scatter = 0.25;

    // The very commonest words are "this", "they" and the like, which are no pleasure to find.
    private const double GrammarWordsUpTo = 0.025;
    private const double GrammarWordDelay = 0.2;

    /// <summary>
    /// The <paramref name="wanted"/> best wheels with the common and short ones tending to the front, then the rest
    /// as a reserve. Choosing them all beforehand keeps the early levels from using up the wheels rich in words.
    /// </summary>
    public static List<Wheel> ForPacks(IReadOnlyList<Wheel> wheels, int wanted, Random random)
    {
        var small = wheels.Where(wheel => wheel.Letters.Length < SmallestMainWheel).OrderBy(Delay);
        var best = BestFirst(wheels);
        var chosen = best.Take(wanted)
            .OrderBy(wheel => Delay(wheel) + PerLetterDelay * wheel.Letters.Length + Scatter * random.NextDouble());
        return [.. small, .. chosen, .. best.Skip(wanted)];
    }

    /// <summary>
    /// Up to <paramref name="count"/> wheels with <paramref name="words"/> to spare: first those that the levels,
    /// which take the <paramref name="packsWanted"/> best, leave, then an even share of commonness from the rest.
    /// </summary>
    public static List<Wheel> KeptFor(IReadOnlyList<Wheel> wheels, int packsWanted, int count, Range words)
    {
        bool Fits(Wheel wheel) => wheel.Richness >= words.Start.Value && wheel.Richness <= words.End.Value;
        var best = BestFirst(wheels);
        var left = best.Skip(packsWanted).Where(Fits).Take(count).ToList();
        var taken = best.Take(packsWanted).Where(Fits).OrderBy(Delay).ToList();
        var needed = Math.Min(count - left.Count, taken.Count);
        var step = needed <= 0 ? 0 : (double)taken.Count / needed;
        return [.. left, .. Enumerable.Range(0, Math.Max(needed, 0)).Select(i => taken[(int)(i * step)])];
    }

    /// <summary>The <paramref name="wanted"/> best wheels in no order, then the rest as a reserve.</summary>
    public static List<Wheel> ForDailyPuzzles(IReadOnlyList<Wheel> wheels, int wanted, Random random)
    {
        var best = BestFirst(wheels);
        return [.. best.Take(wanted).OrderBy(_ => random.Next()), .. best.Skip(wanted)];
    }

    private static List<Wheel> BestFirst(IEnumerable<Wheel> wheels) =>
        [
            .. wheels
                .Where(wheel => wheel.Letters.Length >= SmallestMainWheel)
                .OrderByDescending(wheel => Math.Min(wheel.Richness, AmpleWords))
                .ThenBy(Delay),
        ];

    /// <summary>How far back a wheel belongs, going by its longest word.</summary>
    private static double Delay(Wheel wheel) =>
        wheel.Key.Rarity
        + (wheel.Key.IsInflected ? InflectionDelay : 0)
        + (wheel.Key.Rarity < GrammarWordsUpTo ? GrammarWordDelay : 0);
}
