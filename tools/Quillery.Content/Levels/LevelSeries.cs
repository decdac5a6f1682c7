namespace Quillery.Content.Levels;

/// <summary>A generated level, but for the order of its letters. The board's first word uses all of them.</summary>
internal sealed record Puzzle(Crossword Board, string? CoinWord);

/// <summary>Makes levels one after another, each taking from the queue the first wheel that suits its brief.</summary>
/// <param name="refuses">Tells of a board whose words will not do, whatever the brief.</param>
internal sealed class LevelSeries(
    List<Wheel> queue,
    int wordGap,
    Random random,
    Func<IEnumerable<string>, bool>? refuses = null
)
{
    /// <summary>A wheel waits for a later level while less than this share of its words is free to use.</summary>
    private const double RipeShare = 0.75;

    private readonly WordPicker _picker = new(wordGap, random);
    private int _level;

    public Puzzle Next(LevelBrief brief) =>
        TryNext(brief)
        ?? throw new InvalidOperationException(
            $"No wheel is left for level {_level}: the board list needs more words."
        );

    /// <summary>The next level, or none when no wheel is left that suits the brief.</summary>
    public Puzzle? TryNext(LevelBrief brief)
    {
        _level++;
        foreach (var (concession, ripeShare) in Concessions(brief))
        {
            foreach (var wheel in Offers(concession))
            {
                var needed = Math.Clamp(
                    (int)Math.Ceiling(ripeShare * wheel.Richness),
                    concession.MinWords,
                    concession.MaxWords
                );
                if (TryBoard(wheel, concession, needed) is { } board)
                    return Accept(wheel, board, brief);
            }
        }
        return null;
    }

    private static IEnumerable<(LevelBrief Brief, double RipeShare)> Concessions(LevelBrief brief)
    {
        if (brief.Opener is not null)
            yield return (brief with { Vocabulary = 1 }, 0);
        brief = brief with { Opener = null };
        // The first levels have no word gap to keep, but are better for it where the language allows.
        yield return (brief with { KeepsWordGap = true }, RipeShare);
        for (var words = brief.MinWords; words >= brief.FewestWords; words--)
            yield return (brief with { MinWords = words, KeepsWordGap = true, Vocabulary = 1 }, 0);
        yield return (brief with { MinWords = brief.FewestWords, Vocabulary = 1 }, 0);
    }

    private IEnumerable<Wheel> Offers(LevelBrief brief) =>
        queue.Where(wheel =>
            wheel.Letters.Length >= brief.MinLetters
            && wheel.Letters.Length <= brief.MaxLetters
            && wheel.Richness >= brief.MinWords
            && (brief.Opener is null || wheel.Letters == Lexicon.Sorted(brief.Opener))
            && (brief.AllowsRepeatedLetters || wheel.Letters.Distinct().Count() == wheel.Letters.Length)
        );

    private Crossword? TryBoard(Wheel wheel, LevelBrief brief, int usableWordsNeeded)
    {
        if (_picker.CountUsable(wheel, brief, _level) < usableWordsNeeded)
            return null;

        var words = _picker.Pick(wheel, brief, _level).ConvertAll(word => word.Text);
        if (words.Count < brief.MinWords)
            return null;

        var board = Crossword.Lay(words, random);
        return board.Words.Length >= brief.MinWords && refuses?.Invoke(board.Words.Select(word => word.Text)) != true
            ? board
            : null;
    }

    private Puzzle Accept(Wheel wheel, Crossword board, LevelBrief brief)
    {
        queue.Remove(wheel);
        _picker.Remember(wheel.Words.Where(word => board.Words.Any(placed => placed.Text == word.Text)), _level);
        return new Puzzle(board, brief.HasCoinWord ? board.Words[random.Next(1, board.Words.Length)].Text : null);
    }
}
