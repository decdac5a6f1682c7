using Newtonsoft.Json.Linq;

namespace Quillery.Content.Levels;

/// <summary>A shipped board as the audit reads it: its number, its wheel in order and its words.</summary>
internal sealed record ShippedBoard(int Number, string Letters, string[] Words);

/// <summary>
/// How one language's shipped dictionary and levels measure up to what a player and a puzzle editor expect.
/// </summary>
/// <param name="Refused">Forms from the tried list that the dictionary does not accept.</param>
/// <param name="BlockedInDictionary">Blocked words that the dictionary accepts.</param>
/// <param name="BlockedOnBoards">Blocked words that stand on a level or a daily puzzle.</param>
/// <param name="RepeatedDailyWheels">Daily puzzles whose wheel is also a level's wheel.</param>
/// <param name="InflectedBoards">Levels whose board holds a word and an inflection of it, by the ending rules.</param>
/// <param name="TwoFormBoards">Levels whose board holds two forms of one lemma by hunspell's stems; null without them.</param>
/// <param name="TwoFormBoardsByAllLists">The same by the stems and the forms lists, as the generator goes.</param>
/// <param name="SmallDailyPuzzles">Daily puzzles with no more than the fewest words that one may have.</param>
/// <param name="DailyPuzzlesWithinLevels">Daily puzzles all of whose words stand on one level's board.</param>
/// <param name="ThinLateBoards">Levels after <see cref="LateLevel"/> with <see cref="ThinBoard"/> words or fewer.</param>
internal sealed record LevelAudit(
    string Code,
    int Tried,
    string[] Refused,
    string[] BlockedInDictionary,
    string[] BlockedOnBoards,
    int DailyPuzzles,
    ShippedBoard[] RepeatedDailyWheels,
    IReadOnlyDictionary<string, ShippedBoard> LevelsByWheel,
    (ShippedBoard Board, string Word, string Inflected)[] InflectedBoards,
    (ShippedBoard Board, string Word, string Other)[]? TwoFormBoards,
    (ShippedBoard Board, string Word, string Other)[]? TwoFormBoardsByAllLists,
    ShippedBoard[] SmallDailyPuzzles,
    (ShippedBoard Puzzle, ShippedBoard Level)[] DailyPuzzlesWithinLevels,
    int LateLevels,
    ShippedBoard[] ThinLateBoards
)
{
    public const int LateLevel = 1100;
    public const int ThinBoard = 6;

    public int Levels => LevelsByWheel.Count;

    /// <summary>The level whose wheel a daily puzzle shares.</summary>
    public ShippedBoard LevelOf(ShippedBoard puzzle) => LevelsByWheel[Lexicon.Sorted(puzzle.Letters)];

    /// <param name="words">The folder of word lists, which holds the blocked and the tried words.</param>
    /// <param name="resources">The resources folder that holds the shipped dictionary and levels.</param>
    public static LevelAudit Of(LanguageRules rules, string words, string resources)
    {
        var lists = WordLists.Read(words, rules.Code);
        var tried = WordLists.Lines(words, rules.Code, "tried").ToList();
        var dictionary = Dictionary(resources, rules.Code);
        var levels = Boards(resources, rules.Code, LevelFiles.IsPackFile);
        var daily = Boards(resources, rules.Code, file => file == LevelFiles.DailyFile);

        var wheels = levels
            .DistinctBy(level => Lexicon.Sorted(level.Letters))
            .ToDictionary(level => Lexicon.Sorted(level.Letters));
        var late = levels.Where(level => level.Number > LateLevel).ToList();
        return new LevelAudit(
            rules.Code,
            tried.Count,
            [.. tried.Where(word => !dictionary.Contains(word))],
            [.. lists.Blocked.Where(dictionary.Contains).Order(StringComparer.Ordinal)],
            [.. levels.Concat(daily).SelectMany(board => board.Words).Where(lists.Blocked.Contains).Distinct()],
            daily.Count,
            [.. daily.Where(puzzle => wheels.ContainsKey(Lexicon.Sorted(puzzle.Letters)))],
            wheels,
            [.. levels.SelectMany(level => InflectedPairs(level, rules, dictionary).Take(1))],
            PairsOn(levels, Lemmas.Read(words, rules.Code, withForms: false)),
            PairsOn(levels, lists.Lemmas),
            [.. daily.Where(puzzle => puzzle.Words.Length <= DifficultyCurve.Daily.FewestWords)],
            [.. daily.SelectMany(puzzle => Within(puzzle, levels))],
            late.Count,
            [.. late.Where(level => level.Words.Length <= ThinBoard)]
        );
    }

    // Two words are forms of one when one is made from the other, or both from a third that is a word too.
    private static IEnumerable<(ShippedBoard, string, string)> InflectedPairs(
        ShippedBoard board,
        LanguageRules rules,
        HashSet<string> dictionary
    ) =>
        from word in board.Words
        from other in board.Words
        where string.CompareOrdinal(word, other) < 0
        let bases = rules.BasesOf(word).Append(word).ToHashSet()
        where rules.BasesOf(other).Append(other).Any(stem => bases.Contains(stem) && dictionary.Contains(stem))
        select (board, word, other);

    private static (ShippedBoard, string, string)[]? PairsOn(List<ShippedBoard> boards, Lemmas lemmas) =>
        lemmas.Any
            ?
            [
                .. boards.SelectMany(board =>
                    lemmas.FirstPair(board.Words) is var (word, other) ? new[] { (board, word, other) } : []
                ),
            ]
            : null;

    private static IEnumerable<(ShippedBoard, ShippedBoard)> Within(ShippedBoard puzzle, List<ShippedBoard> levels) =>
        levels.Where(level => puzzle.Words.All(level.Words.Contains)).Take(1).Select(level => (puzzle, level));

    private static HashSet<string> Dictionary(string resources, string code) =>
        [
            .. JObject.Parse(File.ReadAllText(Path.Combine(resources, "Dictionary", $"words_{code}.json")))["words"]!
                .Values<string>()
                .OfType<string>(),
        ];

    private static List<ShippedBoard> Boards(string resources, string code, Func<string, bool> isWanted) =>
        [
            .. Directory
                .GetFiles(Path.Combine(resources, "Levels", code), "*.json")
                .Where(file => isWanted(Path.GetFileNameWithoutExtension(file)))
                .Order(StringComparer.Ordinal)
                .SelectMany(file => JArray.Parse(File.ReadAllText(file)))
                .Select(entry => entry["value"]!)
                .Select(
                    (level, index) =>
                        new ShippedBoard(
                            index + 1,
                            level.Value<string>("letters")!,
                            [.. level["words"]!.Select(word => word.Value<string>("word")!)]
                        )
                ),
        ];
}
