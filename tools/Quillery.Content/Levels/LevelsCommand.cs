/*
 * Builds the command that generates levels and daily puzzles for each language and writes them
 * with the dictionaries and an index. Run first drafts all languages in parallel, where Generate
 * reads the word lists and makes the puzzles. It then goes through the drafts one at a time, since
 * Finish numbers the puzzles and scrambles their letters against sets shared between languages.
 * The index is written last, once every language has its files.
 */
using System.CommandLine;
using Newtonsoft.Json;
using Quillery.Levels;

namespace Quillery.Content.Levels;

/// <summary>Regenerates the shipped levels, daily puzzles and dictionaries from the word lists.</summary>
internal static class LevelsCommand
{
    private const int LevelsPerProgressLine = 1000;

    public static Command Create()
    {
        var words = WordLists.FolderOption();
        var output = new Option<string>("--output")
        {
            Description = "The resources folder to write into.",
            DefaultValueFactory = _ => Repository.PathOf("resources"),
        };
        var command = new Command("levels", "Makes the levels, daily puzzles and dictionaries of every language.")
        {
            words,
            output,
        };
        command.SetAction(parsed =>
            Run(parsed.GetRequiredValue(words), new LevelFiles(parsed.GetRequiredValue(output)))
        );
        return command;
    }

    private static void Run(string wordsFolder, LevelFiles files)
    {
        var count = CountLevels();
        // AsOrdered keeps the drafts in the order of LanguageRules.All, which decides who claims a
        // letter order first in the loop below. ToList finishes all generation before the first
        // file is written.
        var drafts = LanguageRules
            .All.AsParallel()
            .AsOrdered()
            .Select(rules => Generate(rules, wordsFolder, count))
            .ToList();

        // Packs and daily puzzles are each numbered from 1, so each kind has its own set and a
        // pack level never blocks a daily puzzle.
        var (packOrders, dailyOrders) = (new HashSet<(int, string)>(), new HashSet<(int, string)>());
        foreach (var draft in drafts)
        {
            var levels = Finish(draft, draft.PackLevels, packOrders);
            var daily = Finish(draft, draft.DailyPuzzles, dailyOrders);
            files.WriteLevels(draft.Rules.Code, levels, daily);
            files.WriteDictionary(draft.Rules.Code, draft.Words.Dictionary);
            Console.WriteLine(
                $"{draft.Rules.Code}: {draft.Words.Board.Length} board words, {draft.Words.Dictionary.Length} in the dictionary"
            );
            Console.WriteLine(LevelReport.Describe(levels));
            Console.WriteLine(LevelReport.Describe(daily));
        }
        files.WriteIndex(LanguageRules.All.Select(rules => rules.Code), count);
    }

    private static int CountLevels()
    {
        // The packs are read from the repository's resources even when --output names another
        // folder.
        var json = File.ReadAllText(Repository.PathOf($"resources/{PacksConfig.Resource}.json"));
        var packs = JsonConvert.DeserializeObject<PacksConfig.PackDataStorage>(json)!.Packs;
        return packs.SelectMany(pack => pack.Categories).Sum(category => category.LevelsAmount);
    }

    private static Draft Generate(LanguageRules rules, string wordsFolder, int count)
    {
        var words = WordLists.Read(wordsFolder, rules.Code);
        var (levels, daily) = new LevelGenerator(rules, words).Generate(
            count,
            made =>
            {
                // With a count of 2500, lines appear at 1000, 2000 and 2500. Languages run side by
                // side, so their lines may mix.
                if (made % LevelsPerProgressLine == 0 || made == count)
                    Console.WriteLine($"{rules.Code}: {made} of {count} levels");
            }
        );
        return new Draft(rules, words, levels, daily);
    }

    // Progress is kept across a change of language unless the level's unique id differs. That id starts with the
    // letters, so no two languages may have the same ones, in the same order, under one number.
    private static List<Level> Finish(Draft draft, List<Puzzle> puzzles, HashSet<(int Number, string Letters)> taken)
    {
        var random = new Random(draft.Rules.Seed);
        var levels = new List<Level>();
        foreach (var puzzle in puzzles)
        {
            // Numbers do not repeat within one call, so a clash in the set can only come from a
            // language finished earlier.
            var number = levels.Count + 1;
            var letters = WheelScrambler.Scramble(
                puzzle.Board,
                order => taken.Contains((number, order)) || draft.Words.Blocked.Contains(order),
                random
            );
            taken.Add((number, letters));
            levels.Add(new Level(number, letters, puzzle));
        }
        return levels;
    }

    /// <summary>What a language's levels are made from, and the levels made so far.</summary>
    private sealed record Draft(
        LanguageRules Rules,
        WordLists Words,
        List<Puzzle> PackLevels,
        List<Puzzle> DailyPuzzles
    );
}
