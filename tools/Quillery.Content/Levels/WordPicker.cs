namespace Quillery.Content.Levels;

/// <summary>Chooses a board's words from a wheel, remembering what the levels before it used.</summary>
internal sealed class WordPicker(int wordGap, Random random)
{
    // Inflections, rare words and words seen lately serve only to bring a board up to this many.
    private const int EnoughWords = 7;
    private const int RecentLevels = 35;
    private const double RareFrom = 0.85;

    private const double RecencyCost = 12;
    private const double UseCost = 0.015;
    private const double InflectionCost = 0.45;
    private const double LetterBonus = 0.22;
    private const double Scatter = 0.2;

    private readonly Dictionary<int, (int LastLevel, int Times)> _uses = [];

    /// <summary>The most words that <see cref="Pick"/> could give; it is much the cheaper call.</summary>
    public int CountUsable(Wheel wheel, LevelBrief brief, int level) =>
        wheel.Words.Count(word => IsUsable(word, brief, level));

    /// <summary>The words for a board, the best first and led by one that uses every letter; none without such a word.</summary>
    public List<BoardWord> Pick(Wheel wheel, LevelBrief brief, int level)
    {
        var ranked = wheel
            .Words.Where(word => IsUsable(word, brief, level))
            .OrderBy(word => Cost(word, level))
            .ToList();
        var key =
            ranked.Find(word => word.Text == brief.Opener)
            ?? ranked.Find(word => word.Text.Length == wheel.Letters.Length);
        if (key is null)
            return [];

        var enough = Math.Max(brief.MinWords, EnoughWords);
        return
        [
            .. BoardWord
                .OneFormEach(ranked.Prepend(key))
                .Where((word, place) => place < enough || !IsFiller(word, level))
                .Take(brief.MaxWords),
        ];
    }

    public void Remember(IEnumerable<BoardWord> words, int level)
    {
        foreach (var word in words)
            _uses[word.Family] = (level, _uses.GetValueOrDefault(word.Family).Times + 1);
    }

    private bool IsUsable(BoardWord word, LevelBrief brief, int level) =>
        word.Rarity <= brief.Vocabulary && (!brief.KeepsWordGap || LevelsSince(word, level) >= wordGap);

    private bool IsFiller(BoardWord word, int level) =>
        word.IsInflected || word.Rarity >= RareFrom || LevelsSince(word, level) < RecentLevels;

    private int LevelsSince(BoardWord word, int level) =>
        _uses.TryGetValue(word.Family, out var use) ? level - use.LastLevel : int.MaxValue;

    private double Cost(BoardWord word, int level) =>
        word.Rarity
        + RecencyCost / LevelsSince(word, level)
        + UseCost * _uses.GetValueOrDefault(word.Family).Times
        + (word.IsInflected ? InflectionCost : 0)
        - LetterBonus * word.Text.Length
        + Scatter * random.NextDouble();
}
