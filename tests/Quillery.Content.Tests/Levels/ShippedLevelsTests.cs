/*
 * Loads all levels and daily puzzles of each language through the game's own catalogue and checks
 * them against the word lists and the rules for boards, difficulty and repetition. The checks on
 * single levels don't throw; they add a line to a shared list of faults, which is asserted empty
 * at the end of each language so that one run shows many faults together. Mismatched counts or
 * word lists stop the run at once, since the later checks build on them.
 */
using Quillery.Content.Levels;
using Quillery.Levels;

namespace Quillery.Content.Tests.Levels;

/// <summary>Reads every shipped level the way the game does and holds it to the rules of a good level.</summary>
public sealed class ShippedLevelsTests
{
    private const int LevelCount = 3236;
    private const int FirstDailyNumber = 2800;

    /// <summary>
    /// Filled by the checks and never cleared: a language with faults fails the test, so the next
    /// one always starts with an empty list.
    /// </summary>
    private readonly List<string> _faults = [];

    [Fact]
    public void Every_level_of_every_language_keeps_the_rules()
    {
        // Lives outside the language loop, so a level id may recur in another language only with a
        // different unique id.
        var uniqueIds = new HashSet<(string Id, string UniqueId)>();
        foreach (var language in Enum.GetValues<Lang>().Where(language => language != Lang.None))
        {
            var catalogue = new PackManager(language, LevelsConfig.DefaultIndexId);
            var levels = catalogue
                .PackInfos.SelectMany(pack => pack.Categories)
                .SelectMany(category => category.LevelDatas)
                .ToList();
            var daily = Enumerable
                .Range(FirstDailyNumber, catalogue.DailyPool.Count)
                .Select(catalogue.DailyPool.GetLevel)
                .ToList();
            Assert.Equal((LevelCount, 366), (levels.Count, daily.Count));

            var rules = LanguageRules.All.Single(rules => rules.Code == language.Code());
            var lists = WordLists.Read(Repository.PathOf("content/words"), rules.Code);
            var (boardWords, dictionary) = (lists.Board.ToHashSet(), WordsList.Load(language).ToHashSet());
            // The dictionary the game loads and the one in the content folder are compared as
            // sets, so order and duplicates don't matter.
            Assert.True(dictionary.SetEquals(lists.Dictionary), $"{language}: the dictionary is behind the word lists");
            Assert.True(
                !lists.Lemmas.Any || lists.Board.All(lists.Lemmas.Knows),
                $"{language}: the stems list is behind the board list"
            );

            foreach (var level in levels.Concat(daily))
            {
                CheckWords(level, rules, boardWords, lists.Lemmas);
                CheckCrossword(level);
                Expect(level, uniqueIds.Add((level.Id, level.GetUniqueID())), "has another language's unique id");
            }
            foreach (var level in levels)
                CheckCurve(level, levels);
            // Sorting the letters makes two wheels equal when they differ only in the order of
            // their letters.
            var levelWheels = levels.Select(level => Lexicon.Sorted(level.Letters)).ToHashSet();
            var levelBoards = levels.Select(level => level.Words.Select(word => word.Word).ToHashSet()).ToList();
            foreach (var level in daily)
            {
                Expect(level, level.Words.Count >= 6 && level.Id != $"{level.GameLevelNumber}", "is no daily puzzle");
                Expect(level, !levelWheels.Contains(Lexicon.Sorted(level.Letters)), "has a level's wheel");
                // Sharing some words with a level is allowed; only a puzzle whose words all lie on
                // a single level's board is a fault.
                Expect(
                    level,
                    !levelBoards.Any(board => level.Words.All(word => board.Contains(word.Word))),
                    "has all its words on one level's board"
                );
            }
            // A daily puzzle of the fewest words now and then is no fault, but most should be richer.
            if (daily.Count(level => level.Words.Count == 6) is var small && small > daily.Count / 4)
                _faults.Add($"{small} of {daily.Count} daily puzzles have only six words");
            CheckRepeats(levels, wordGap: language == Lang.RU ? 5 : 10);
            // With 3236 levels, between 583 and 711 of them must hold a coin word.
            Assert.InRange(
                levels.Count(level => level.Words.Any(word => word.AwardCoins)),
                LevelCount * 0.18,
                LevelCount * 0.22
            );

            Assert.True(
                _faults.Count == 0,
                $"{language}: {_faults.Count} faults\n{string.Join('\n', _faults.Take(20))}"
            );
        }
    }

    /// <summary>
    /// Counts each letter on both sides, so a letter can be used only as often as the wheel has it:
    /// "tac" does not spell "tact", which needs two t's.
    /// </summary>
    private static bool Spells(string letters, string word) =>
        word.All(letter => word.Count(other => other == letter) <= letters.Count(other => other == letter));

    private void CheckWords(LevelData level, LanguageRules rules, HashSet<string> boardWords, Lemmas lemmas)
    {
        var (letters, words) = (level.Letters, level.Words.Select(word => word.Word).ToList());
        Expect(level, letters.All(char.IsLower), "has letters that are not lower case");
        Expect(level, letters.CountBy(letter => letter).Any(count => count.Value == 1), "has no lone letter");
        Expect(level, words.Distinct().Count() == words.Count, "has a word twice");
        Expect(
            level,
            words.All(word => word.Length >= 3 && Spells(letters, word)),
            "has a word the wheel cannot spell"
        );
        Expect(level, words.All(boardWords.Contains), "has a word that is not on the board list");
        // The last word must be the longest one. Together with the spelling check above, equal
        // length means that it uses every letter of the wheel.
        Expect(level, words[^1].Length == letters.Length, "has no word of all its letters");
        // The letters in their shipped order must not already read as one of the words.
        Expect(level, !words.Contains(letters), "spells its longest word on the wheel");
        Expect(level, !words.SelectMany(rules.BasesOf).Any(words.Contains), "has a word and its own inflection");
        // The pattern matches only when a pair is found; a null result passes.
        if (lemmas.FirstPair(words) is var (word, other))
            Expect(level, false, $"has two forms of one word, {word} and {other}");
    }

    private void CheckCrossword(LevelData level)
    {
        // Maps each cell to the letters that words put there, so a crossing has two entries and
        // any other used cell one.
        var cells = level
            .Words.SelectMany(word => word.Cells.Zip(word.Word))
            .ToLookup(cell => cell.First, cell => cell.Second);
        var (rows, cols) = (cells.Select(cell => cell.Key.Row).ToList(), cells.Select(cell => cell.Key.Col).ToList());
        Expect(
            level,
            level is { LevelType: LevelData.Type.Grid, BoardRows: <= 10, BoardCols: <= 10 },
            "is not a grid that fits"
        );
        // The outermost rows and columns must all be used: on a board of 5 rows, some word has a
        // cell in row 0 and some word in row 4.
        Expect(
            level,
            (rows.Min(), cols.Min(), rows.Max() + 1, cols.Max() + 1) == (0, 0, level.BoardRows, level.BoardCols),
            "does not fill its grid to the edges"
        );
        Expect(level, cells.All(cell => cell.Distinct().Count() == 1), "has two letters in a cell");
        // A word whose every cell is crossed would be filled in by solving the others.
        Expect(
            level,
            level.Words.All(word => word.Cells.Any(cell => cells[cell].Count() == 1)),
            "has a word covered by crossings"
        );

        // Reads the grid back as text, line by line in both directions. Empty cells become spaces,
        // so splitting gives the runs of touching letters, and single letters are dropped. The
        // runs must be exactly the level's words, which catches words laid side by side that form
        // strings nobody intended.
        var across = Enumerable.Range(0, level.BoardRows).Select(row => Line(level.BoardCols, col => (row, col)));
        var down = Enumerable.Range(0, level.BoardCols).Select(col => Line(level.BoardRows, row => (row, col)));
        var runs = across.Concat(down).SelectMany(line => line.Split(' ')).Where(run => run.Length > 1);
        Expect(
            level,
            runs.Order().SequenceEqual(level.Words.Select(word => word.Word).Order()),
            "has a run that is not one of its words"
        );

        // A flood fill from the first word: the list grows while the loop walks it, adding the
        // words that share a cell with the current one, and the loop ends when no new word turns
        // up. Words left out lie on an island.
        List<WordData> joined = [level.Words[0]];
        for (var i = 0; i < joined.Count; i++)
            joined.AddRange([.. level.Words.Except(joined).Where(word => word.Cells.Intersect(joined[i].Cells).Any())]);
        Expect(level, joined.Count == level.Words.Count, "is not connected");

        string Line(int length, Func<int, (int, int)> cellAt) =>
            string.Concat(Enumerable.Range(0, length).Select(i => cells[cellAt(i)].FirstOrDefault(' ')));
    }

    private void CheckCurve(LevelData level, List<LevelData> levels)
    {
        var (number, letters, words) = (level.GameLevelNumber, level.Letters.Length, level.Words.Count);
        // The pattern "2 or 3" applies to words as a whole, so levels 1 to 4 have three letters
        // and two or three words. From level 61 on, both the letters and the words have a range.
        var isOnCurve = number switch
        {
            <= 4 => letters == 3 && words is 2 or 3,
            <= 20 => letters == 4,
            <= 60 => letters == 5,
            _ => letters is >= 5 and <= 7 && words is >= 4 and <= 12,
        };
        Expect(level, level.Id == $"{number}", "has an id other than its number");
        Expect(level, isOnCurve, "is off the curve");
        Expect(
            level,
            number > 10 || level.Letters.Distinct().Count() == letters,
            "repeats a letter under the guide finger"
        );
        Expect(level, level.Words.Count(word => word.AwardCoins) <= (number < 12 ? 0 : 1), "has too many coin words");
        if (HardLevelsController.IsHardLevel(number))
        {
            // A neighbour that is itself hard is left out, as two hard levels in a row need not
            // outdo each other. The lookup below expects level n at index n - 1, so the list must
            // be in number order without gaps.
            var neighbours = new[] { number - 1, number + 1 }.Where(other => !HardLevelsController.IsHardLevel(other));
            Expect(
                level,
                neighbours.All(other => levels[other - 1].Words.Count < words),
                "is no harder than its neighbours"
            );
        }
    }

    /// <summary>
    /// Walks the levels in playing order, so the list must be sorted by number.
    /// </summary>
    private void CheckRepeats(List<LevelData> levels, int wordGap)
    {
        var (wheels, lastSeen) = (new HashSet<string>(), new Dictionary<string, int>());
        foreach (var level in levels)
        {
            var number = level.GameLevelNumber;
            Expect(level, wheels.Add(string.Concat(level.Letters.Order())), "has an earlier level's wheel");
            foreach (var word in level.Words.Select(word => word.Word))
            {
                // The first 20 levels may repeat words freely, but their words are still recorded,
                // so level 21 is measured against them. With a gap of 10, a word from level 30 may
                // return in level 40 but not in level 39.
                if (number > 20 && lastSeen.TryGetValue(word, out var last))
                    Expect(level, number - last >= wordGap, $"repeats \"{word}\" from level {last}");
                lastSeen[word] = number;
            }
        }
    }

    private void Expect(LevelData level, bool holds, string fault)
    {
        if (!holds)
            _faults.Add($"level {level.Id} ({level.Letters}) {fault}");
    }
}
