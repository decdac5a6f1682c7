namespace Quillery.Content.Levels;

/// <summary>Makes one language's pack levels and daily puzzles; the same word lists always give the same levels.</summary>
internal sealed class LevelGenerator(LanguageRules rules, WordLists words)
{
    public const int DailyPoolSize = 366;

    /// <summary>Some wheels never find their words free, so a few more are chosen than there are levels.</summary>
    private const double SpareWheels = 1.02;

    // Where the levels would take nearly every rich wheel, the daily puzzles keep some of their own: enough with seven
    // to nine words for two thirds of the year, and some of six. More of the rich ones would leave the late levels
    // thin in Russian, whose rich wheels are few.
    private const int FullDailyWheels = 250;
    private const int SmallDailyWheels = 150;
    private const double MostSmallDailyPuzzles = 0.1;

    private readonly Wheel[] _wheels = Lexicon.Wheels(words.Board, words.Dictionary, rules, words.Lemmas);

    /// <summary>
    /// The levels and the daily puzzles. The daily puzzles take the wheels that the levels leave, unless those are
    /// too poor, when the levels are made again without the wheels kept for the daily puzzles.
    /// </summary>
    public (List<Puzzle> Levels, List<Puzzle> DailyPuzzles) Generate(int count, Action<int>? progress = null)
    {
        foreach (var keepsDailyWheels in new[] { false, true })
        {
            var kept = keepsDailyWheels ? KeptForDailyPuzzles(count) : [];
            var levels = new List<Puzzle>();
            foreach (var puzzle in PackLevels(count, kept))
            {
                levels.Add(puzzle);
                progress?.Invoke(levels.Count);
            }
            var daily = DailyPuzzles(levels, kept);
            var small = daily.Count(puzzle => puzzle.Board.Words.Length <= DifficultyCurve.Daily.FewestWords);
            if (daily.Count == DailyPoolSize && (small <= MostSmallDailyPuzzles * DailyPoolSize || keepsDailyWheels))
                return (levels, daily);
        }
        throw new InvalidOperationException($"{rules.Code}: no wheel is left for the daily puzzles.");
    }

    /// <summary>The levels, made first, since far more boards are played there than in the daily puzzles.</summary>
    /// <param name="kept">Wheels that the levels leave to the daily puzzles.</param>
    public IEnumerable<Puzzle> PackLevels(int count, IReadOnlyCollection<Wheel>? kept = null)
    {
        var random = new Random(rules.Seed);
        var wheels = kept is null or { Count: 0 } ? _wheels : [.. _wheels.Except(kept)];
        var queue = WheelQueue.ForPacks(wheels, Wanted(count), random);
        var series = new LevelSeries(queue, rules.WordGap, random);
        var previousWords = 0;
        for (var level = 1; level <= count; level++)
        {
            var puzzle = series.Next(DifficultyCurve.For(level, previousWords, rules, random));
            previousWords = puzzle.Board.Words.Length;
            yield return puzzle;
        }
    }

    /// <summary>
    /// The daily puzzles, from the wheels kept for them and then those that the levels left; fewer than a year's
    /// when the wheels run out. A player may have solved any level, so none shares a level's wheel, nor has all its
    /// words on one level's board.
    /// </summary>
    private List<Puzzle> DailyPuzzles(IReadOnlyList<Puzzle> packLevels, List<Wheel> kept)
    {
        var random = new Random(rules.Seed + DailyPoolSize);
        var shuffled = kept.OrderBy(_ => random.Next()).ToList();
        var queue = WheelQueue.ForDailyPuzzles([.. Except(packLevels).Except(kept)], 2 * DailyPoolSize, random);
        var levelsWith = packLevels
            .SelectMany((level, index) => level.Board.Words.Select(word => (word.Text, index)))
            .ToLookup(use => use.Text, use => use.index);
        var series = new LevelSeries(
            [.. shuffled, .. queue],
            rules.WordGap,
            random,
            words => words.Select(word => levelsWith[word]).Aggregate((all, some) => all.Intersect(some)).Any()
        );
        var daily = new List<Puzzle>();
        while (daily.Count < DailyPoolSize && series.TryNext(DifficultyCurve.Daily) is { } puzzle)
            daily.Add(puzzle);
        return daily;
    }

    private List<Wheel> KeptForDailyPuzzles(int count)
    {
        var daily = DifficultyCurve.Daily;
        return
        [
            .. WheelQueue.KeptFor(_wheels, Wanted(count), FullDailyWheels, daily.MinWords..daily.MaxWords),
            .. WheelQueue.KeptFor(_wheels, Wanted(count), SmallDailyWheels, daily.FewestWords..daily.FewestWords),
        ];
    }

    private static int Wanted(int count) => (int)(count * SpareWheels);

    private List<Wheel> Except(IEnumerable<Puzzle> puzzles)
    {
        var taken = puzzles.Select(puzzle => Lexicon.Sorted(puzzle.Board.Words[0].Text)).ToHashSet();
        return [.. _wheels.Where(wheel => !taken.Contains(wheel.Letters))];
    }
}
