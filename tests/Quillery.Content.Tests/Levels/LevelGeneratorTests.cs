/*
 * Tests the level generator from its output back to the word families it rests on. One test runs
 * it on the real English lists and compares the boards with the shipped ones, and the others feed
 * small word lists to the lexicon and the word picker to see which forms count as one word.
 */
using Quillery.Content.Levels;
using Quillery.Levels;

namespace Quillery.Content.Tests.Levels;

public sealed class LevelGeneratorTests
{
    [Fact]
    public void Generating_again_gives_the_shipped_boards_that_saves_depend_on()
    {
        var rules = LanguageRules.All.Single(rules => rules.Code == "en");
        var generator = new LevelGenerator(rules, WordLists.Read(Repository.PathOf("content/words"), rules.Code));
        var shipped = new PackManager(Lang.EN, LevelsConfig.DefaultIndexId);

        // The index starts at 0 and level numbers at 1, hence index + 1 below.
        foreach (var (index, puzzle) in generator.PackLevels(shipped.GetLastLevelNumber() - 1).Take(100).Index())
        {
            var words = shipped
                .GetLevelDataByLevelNumber(index + 1)
                .Words.Select(word => new PlacedWord(
                    word.Word,
                    word.BoardRowStartIndex,
                    word.BoardColStartIndex,
                    word.IsVerticalOnBoard
                ));
            // Compared as sets, so the order of the words is free but their cells and directions
            // are not.
            Assert.Equal(words.ToHashSet(), puzzle.Board.Words.ToHashSet());
        }
    }

    /// <summary>
    /// A third word can be the link: "ruhe" and "ruht" are one family only when the dictionary also
    /// holds "ruhen".
    /// </summary>
    [Theory]
    [InlineData("en", "use used", "", true)]
    [InlineData("en", "hop hopped", "", true)]
    [InlineData("fr", "ami amie", "", true)]
    [InlineData("es", "ama amo", "amar", true)]
    [InlineData("de", "ruhe ruht", "ruhen", true)]
    [InlineData("de", "ruhe ruht", "", false)]
    [InlineData("en", "ate eat", "", false)]
    public void Forms_of_one_word_are_one_family_which_a_board_takes_once(
        string code,
        string pair,
        string dictionary,
        bool isFamily
    )
    {
        var rules = LanguageRules.All.Single(rules => rules.Code == code);
        var words = pair.Split(' ');

        var found = Lexicon
            .Wheels(words, [.. words, .. dictionary.Split(' ', StringSplitOptions.RemoveEmptyEntries)], rules)
            .SelectMany(wheel => wheel.Words)
            .DistinctBy(word => word.Text)
            .ToDictionary(word => word.Text, word => word.Family);

        Assert.Equal(isFamily, found[words[0]] == found[words[1]]);
    }

    [Fact]
    public void A_board_takes_one_form_of_each_word_that_the_stems_join()
    {
        var rules = LanguageRules.All.Single(rules => rules.Code == "fr");
        string[] words = ["lisait", "lit", "lis", "tas", "sali"];
        // "lis" has two lemmas, and sharing "lire" is enough to join it to "lisait" and "lit".
        // "tas" and "sali" have none and stand alone, so the five words make three families, which
        // is the richness expected below.
        var lemmas = new Lemmas(
            new Dictionary<string, string[]>
            {
                ["lisait"] = ["lire"],
                ["lit"] = ["lire"],
                ["lis"] = ["lire", "lys"],
            }
        );
        var wheel = Lexicon.Wheels(words, words, rules, lemmas).Single(wheel => wheel.Letters == "aiilst");

        var board = new WordPicker(wordGap: 10, new Random(1)).Pick(wheel, new LevelBrief(6, 6, 2, 12, 1), level: 1);

        Assert.Equal(["lisait", "sali", "tas"], board.Select(word => word.Text).Order());
        Assert.Equal(3, wheel.Richness);
    }
}
