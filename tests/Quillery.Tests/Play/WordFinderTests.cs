/*
 * Checks which words count as found, and in what order, when a word or a set of hinted letters is
 * revealed. The finder is given three delegates, which place letters, test a word for completeness
 * and name its completed crossings; the ones here work straight on the character grid. It runs on
 * a copy of the level, so looking ahead must not touch the real board.
 */
using Quillery.Levels;
using static Quillery.Play.Helping.WordFinderUtil;

namespace Quillery.Tests.Play;

public sealed class WordFinderTests
{
    private static readonly WordData Cat = new() { Word = "CAT" };
    private static readonly WordData Cot = new() { Word = "COT", IsVerticalOnBoard = true };
    private static readonly WordData Two = new()
    {
        Word = "TWO",
        IsVerticalOnBoard = true,
        BoardColStartIndex = 2,
    };

    // CAT is to run along the top row, where the other two each lack their first letter.
    private readonly ActiveLevel _level = new(
        LevelMode.Default,
        null!,
        null!,
        null!,
        new(
            [],
            [],
            [
                [.. "   "],
                [.. "O\0W"],
                [.. "T\0O"],
            ]
        )
    );

    /// <summary>
    /// Placing CAT puts C above "OT" and T above "WO", which completes COT and TWO. A word already
    /// in FoundWords is left out, even CAT itself, while its crossings are still listed.
    /// </summary>
    [Theory]
    [InlineData("", "COT TWO CAT")]
    [InlineData("COT", "TWO CAT")]
    [InlineData("CAT", "COT TWO")]
    public void A_word_lists_its_new_crossings_before_itself_and_leaves_the_board_alone(string found, string expected)
    {
        _level.LevelSaveData.FoundWords.Add(found);

        var words = GetFoundWordsBeforeRevealedWord(GetLevelCopy(_level), Cat, PlaceWord, IsComplete, Crossings);

        Assert.Equal(expected.Split(' '), words);
        // The top row of the real level is still blank, so the copy has a grid of its own.
        Assert.Equal("   ", string.Concat(_level.LevelSaveData.CharacterGrid[0]));
    }

    /// <summary>
    /// The A alone completes nothing. In the order 2, 0, 1 the T completes TWO, the C completes COT
    /// and the A completes CAT. Crossings reports the finished words again at every later letter,
    /// and the finder has to drop the repeats.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, new string[0])]
    [InlineData(new[] { 2, 0, 1 }, new[] { "TWO", "COT", "CAT" })]
    public void Hinted_letters_add_up_and_each_word_is_listed_once(int[] indices, string[] expected)
    {
        var letters = indices.Select(index => (Cat, index));

        Assert.Equal(
            expected,
            GetFoundWordsBeforeMultiHint(GetLevelCopy(_level), letters, PlaceLetter, IsComplete, Crossings)
        );
    }

    private static void PlaceWord(ActiveLevel level, WordData word)
    {
        for (var i = 0; i < word.Word.Length; i++)
            PlaceLetter(level, word, i);
    }

    private static void PlaceLetter(ActiveLevel level, WordData word, int index)
    {
        var (row, col) = word.CellOf(index);
        level.LevelSaveData.CharacterGrid[row][col] = word.Word[index];
    }

    private static bool IsComplete(ActiveLevel level, WordData word) =>
        word.Cells.All(cell => level.LevelSaveData.CharacterGrid[cell.Row][cell.Col] != LevelSaveData.EmptyCell);

    private static IEnumerable<WordData> Crossings(ActiveLevel level, WordData word) =>
        new[] { Cot, Two }.Where(crossing => IsComplete(level, crossing));
}
