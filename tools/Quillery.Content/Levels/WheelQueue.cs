namespace Quillery.Content.Levels;

/// <summary>The order in which wheels are offered to the levels.</summary>
internal static class WheelQueue
{
    private const int SmallestMainWheel = 5;
    private const int AmpleWords = 7;
    private const double PluralHandicap = 0.3;
    private const double DelayPerLetter = 0.12;
    private const double Scatter = 0.25;

    /// <summary>
    /// The <paramref name="wanted"/> best wheels with the common and short ones tending to the front, then the rest
    /// as a reserve. Choosing them all beforehand keeps the early levels from using up the wheels rich in words.
    /// </summary>
    public static List<Wheel> ForPacks(IReadOnlyList<Wheel> wheels, int wanted, Random random)
    {
        var small = wheels.Where(wheel => wheel.Letters.Length < SmallestMainWheel).OrderBy(Unfamiliarity);
        var best = BestFirst(wheels);
        var chosen = best.Take(wanted)
            .OrderBy(wheel =>
                Unfamiliarity(wheel) + DelayPerLetter * wheel.Letters.Length + Scatter * random.NextDouble()
            );
        return [.. small, .. chosen, .. best.Skip(wanted)];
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
                .ThenBy(Unfamiliarity),
        ];

    private static double Unfamiliarity(Wheel wheel) => wheel.Key.Rarity + (wheel.Key.IsPlural ? PluralHandicap : 0);
}
