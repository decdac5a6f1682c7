using Quillery.Content.Levels;
using Quillery.DailyChallenge;

namespace Quillery.Content.DailyChallenge;

/// <summary>The daily challenge's wheels, in capitals, each rich enough for its target to be met with common words.</summary>
/// <param name="FirstDays">One for each of a player's first days.</param>
/// <param name="Server">Served in turn, one a day.</param>
internal sealed record ChallengeWheels(string[] FirstDays, string[] Server)
{
    /// <summary>How far down the list of board words a word still counts as common.</summary>
    private const double CommonRarity = 0.7;

    /// <summary>Nobody thinks of every word, so a wheel has some to spare.</summary>
    private const int FewestCommonWords = DailyChallengeInstaller.MaxTargetWords + 6;

    /// <summary>Wheels this many days apart, or fewer, differ by at least two letters.</summary>
    private const int VariedDays = 5;

    private const int Seed = 801;

    /// <summary>The first spells SET, which the tutorial asks for.</summary>
    private static readonly string[] Openers =
    [
        "master",
        "planets",
        "hearts",
        "coasted",
        "painter",
        "marbles",
        "threads",
    ];

    public static ChallengeWheels Pick(WordLists words)
    {
        var random = new Random(Seed);
        var english = LanguageRules.All.Single(rules => rules.Code == "en");
        var rich = Lexicon
            .Wheels(words.Board, words.Dictionary, english)
            .Where(wheel => wheel.Words.Count(word => word.Rarity < CommonRarity) >= FewestCommonWords)
            .Select(wheel => wheel.Letters)
            .Except(Openers.Select(Lexicon.Sorted))
            .ToArray();
        random.Shuffle(rich);
        return new([.. Openers.Select(Finish)], [.. Varied([.. rich]).Select(Finish)]);

        static string Finish(string letters) => Lexicon.Sorted(letters).ToUpperInvariant();
    }

    private static List<string> Varied(List<string> waiting)
    {
        List<string> days = [];
        while (waiting.Find(wheel => !days.TakeLast(VariedDays).Any(recent => AreAlike(wheel, recent))) is { } next)
        {
            waiting.Remove(next);
            days.Add(next);
        }
        return days;
    }

    private static bool AreAlike(string wheel, string other) =>
        wheel.Distinct().Sum(letter => Math.Min(wheel.Count(letter), other.Count(letter)))
        >= Math.Min(wheel.Length, other.Length) - 1;
}
