/*
 * Builds the audit command, which measures each language's dictionary and levels and prints the
 * results to the console. Create wires up the options and the action; when the action runs, it
 * computes one LevelAudit per language in parallel, then prints Table for all of them and Details
 * for each. Table sets the figures beside their goals, while Details lists examples behind them.
 * The goals are plain text: nothing compares a figure with its goal or fails the command.
 */
using System.CommandLine;

namespace Quillery.Content.Levels;

/// <summary>Prints, for every language, how the shipped words and levels measure up, as a table and its details.</summary>
internal static class AuditCommand
{
    /// <summary>
    /// The longest list that Some prints in full.
    /// </summary>
    private const int Examples = 12;
    /// <summary>
    /// Inclusive bound for the count of early repeated wheels in Details.
    /// </summary>
    private const int EarlyLevel = 300;

    public static Command Create()
    {
        var words = WordLists.FolderOption();
        var resources = new Option<string>("--resources")
        {
            Description = "The resources folder to measure.",
            DefaultValueFactory = _ => Repository.PathOf("resources"),
        };
        var command = new Command("audit", "Measures the shipped dictionaries and levels of every language.")
        {
            words,
            resources,
        };
        command.SetAction(parsed =>
        {
            // AsOrdered keeps the languages in the order of LanguageRules.All, so columns and
            // details line up from run to run. ToList finishes the measuring before anything is
            // printed. Languages are measured at the same time, so LevelAudit.Of must not change
            // state they share.
            var audits = LanguageRules
                .All.AsParallel()
                .AsOrdered()
                .Select(rules =>
                    LevelAudit.Of(rules, parsed.GetRequiredValue(words), parsed.GetRequiredValue(resources))
                )
                .ToList();
            Console.WriteLine(Table(audits));
            foreach (var audit in audits)
                Console.WriteLine(Details(audit));
        });
        return command;
    }

    private static string Table(List<LevelAudit> audits)
    {
        // Makes one cell per audit, in list order, which must match the order of the codes in the
        // header.
        string Row(string figure, string goal, Func<LevelAudit, string> value) =>
            $"| {figure} | {goal} | {string.Join(" | ", audits.Select(value))} |";

        // Writes a Markdown table. The separator has two fixed columns and one for each language,
        // so three languages make five. In the rows on two forms, "-" stands for a null list,
        // which is different from a count of 0.
        return string.Join(
            '\n',
            $"| figure | goal | {string.Join(" | ", audits.Select(audit => audit.Code))} |",
            $"|---|---|{string.Concat(audits.Select(_ => "---|"))}",
            Row("common forms a player tries, accepted", "all", a => $"{a.Tried - a.Refused.Length} of {a.Tried}"),
            Row("blocked words in the dictionary", "none", a => $"{a.BlockedInDictionary.Length}"),
            Row("blocked words on a board", "none", a => $"{a.BlockedOnBoards.Length}"),
            Row(
                "daily wheels that are also a level's wheel",
                "none",
                a => $"{a.RepeatedDailyWheels.Length} of {a.DailyPuzzles}"
            ),
            Row(
                "boards holding a word and its own inflection",
                "at most 10%",
                a => $"{a.InflectedBoards.Length} ({Percent(a.InflectedBoards.Length, a.Levels)})"
            ),
            Row(
                "boards holding two forms of one word, by the hunspell stems",
                "at most 5%",
                a => a.TwoFormBoards is { } pairs ? $"{pairs.Length} ({Percent(pairs.Length, a.Levels)})" : "-"
            ),
            Row(
                "the same, by the stems and the forms lists",
                "none",
                a =>
                    a.TwoFormBoardsByAllLists is { } pairs ? $"{pairs.Length} ({Percent(pairs.Length, a.Levels)})" : "-"
            ),
            Row(
                $"daily puzzles with {DifficultyCurve.Daily.FewestWords} words",
                "at most 25%",
                a => Percent(a.SmallDailyPuzzles.Length, a.DailyPuzzles)
            ),
            Row(
                "daily puzzles whose words all stand on one level",
                "none",
                a => $"{a.DailyPuzzlesWithinLevels.Length} of {a.DailyPuzzles}"
            ),
            Row(
                $"boards after level {LevelAudit.LateLevel:N0} with {LevelAudit.ThinBoard} words or fewer",
                "at most 15%",
                a => Percent(a.ThinLateBoards.Length, a.LateLevels)
            )
        );
    }

    private static string Details(LevelAudit audit)
    {
        // Counts by the number of the level that LevelOf finds for the puzzle, not by the puzzle's
        // own number.
        var early = audit.RepeatedDailyWheels.Count(puzzle => audit.LevelOf(puzzle).Number <= EarlyLevel);
        var pairs = audit.InflectedBoards.Select(pair => $"{pair.Word}/{pair.Inflected} ({pair.Board.Number})");
        // A null list becomes an empty one, so Some prints "none" here where Table prints "-".
        var forms =
            audit.TwoFormBoardsByAllLists?.Select(pair => $"{pair.Word}/{pair.Other} ({pair.Board.Number})") ?? [];
        var within = audit.DailyPuzzlesWithinLevels.Select(pair => $"{pair.Puzzle.Number} in {pair.Level.Number}");
        // The empty first line sets the languages apart in the output. The indentation of the
        // closing quotes is stripped from each line, so the code starts at the margin and its
        // figures two spaces in.
        return $"""

            {audit.Code}:
              refused: {Some(audit.Refused)}
              blocked in the dictionary: {Some(audit.BlockedInDictionary)}
              blocked on a board: {Some(audit.BlockedOnBoards)}
              daily wheels of levels 1 to {EarlyLevel}: {early}; share of their words on the level: {SharedWords(audit)}
              inflections: {Some(pairs)}
              two forms by stems: {Some(forms)}
              daily puzzles within a level: {Some(within)}
            """;
    }

    /// <summary>
    /// Averages the share of each puzzle rather than pooling the words: 2 of 4 and 3 of 3 give 75%,
    /// not 5 of 7. The average is already a fraction, hence the whole of 1. The check for no
    /// puzzles comes first because Average throws on an empty sequence.
    /// </summary>
    private static string SharedWords(LevelAudit audit) =>
        audit.RepeatedDailyWheels.Length == 0
            ? "-"
            : Percent(
                audit.RepeatedDailyWheels.Average(puzzle =>
                    (double)puzzle.Words.Intersect(audit.LevelOf(puzzle).Words).Count() / puzzle.Words.Length
                ),
                1
            );

    private static string Some(IEnumerable<string> items)
    {
        // Callers pass lazy queries, so the list is built once and then counted and read. Twelve
        // items are printed in full; fifteen give twelve "and 3 more".
        var list = items.ToList();
        return list.Count == 0 ? "none"
            : list.Count <= Examples ? string.Join(", ", list)
            : $"{string.Join(", ", list.Take(Examples))} and {list.Count - Examples} more";
    }

    /// <summary>
    /// Keeps at most one decimal: 1 of 8 gives 12.5%, 1 of 4 gives 25%. A whole of zero gives "-"
    /// instead of a division by zero, as for a language without daily puzzles. The decimal sign
    /// follows the current culture.
    /// </summary>
    private static string Percent(double part, double whole) => whole == 0 ? "-" : $"{100 * part / whole:0.#}%";
}
