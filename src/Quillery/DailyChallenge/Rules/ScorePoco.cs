/*
 * Reads a LevelPoco once, on construction, so a level saved later does not show in it. The lists
 * are the level's own, not copies, and the two counts are worked out from them.
 */
using Quillery.DailyChallenge.Storage;

namespace Quillery.DailyChallenge.Rules;

/// <summary>How the day stood when this was taken.</summary>
internal readonly struct ScorePoco(LevelPoco levelPoco)
{
    public string Letters { get; } = levelPoco.Letters;

    public IReadOnlyList<string> WordsToDiscover { get; } = levelPoco.Words;

    public int TargetWords { get; } = levelPoco.TargetWords;

    public IReadOnlyList<string> WordsDiscovered { get; } = levelPoco.WordsDiscovered;

    public bool IsOnline { get; } = levelPoco.IsOnline;

    public int TotalWordsToDiscover => WordsToDiscover.Count;

    public int AmountWordsDiscovered => WordsDiscovered.Count;
}
