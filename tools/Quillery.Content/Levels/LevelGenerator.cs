namespace Quillery.Content.Levels;

/// <summary>Makes one language's pack levels and daily puzzles; the same word lists always give the same levels.</summary>
internal sealed class LevelGenerator(LanguageRules rules, WordLists words)
{
    public const int DailyPoolSize = 366;

    /// <summary>Some wheels never find their words free, so a few more are chosen than there are levels.</summary>
    private const double SpareWheels = 1.02;

    private readonly Wheel[] _wheels = Lexicon.Wheels(words.Board, words.Dictionary, rules);

    public IEnumerable<Puzzle> PackLevels(int count)
    {
        var random = new Random(rules.Seed);
        var queue = WheelQueue.ForPacks(_wheels, (int)(count * SpareWheels), random);
        var series = new LevelSeries(queue, rules.WordGap, random);
        var previousWords = 0;
        for (var level = 1; level <= count; level++)
        {
            var puzzle = series.Next(DifficultyCurve.For(level, previousWords, rules, random));
            previousWords = puzzle.Board.Words.Length;
            yield return puzzle;
        }
    }

    /// <summary>The daily puzzles, from the wheels that the levels left: a player may have solved any level.</summary>
    /// <remarks>The levels are made first, since far more boards are played there than in the daily puzzles.</remarks>
    public IEnumerable<Puzzle> DailyPuzzles(IEnumerable<Puzzle> packLevels)
    {
        var random = new Random(rules.Seed + DailyPoolSize);
        var queue = WheelQueue.ForDailyPuzzles(Except(packLevels), 2 * DailyPoolSize, random);
        var series = new LevelSeries(queue, rules.WordGap, random);
        for (var day = 0; day < DailyPoolSize; day++)
            yield return series.Next(DifficultyCurve.Daily);
    }

    private List<Wheel> Except(IEnumerable<Puzzle> puzzles)
    {
        var taken = puzzles.Select(puzzle => Lexicon.Sorted(puzzle.Board.Words[0].Text)).ToHashSet();
        return [.. _wheels.Where(wheel => !taken.Contains(wheel.Letters))];
    }
}
