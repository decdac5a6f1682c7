/*
 * Checks the text of a dictionary page and the book that shows such pages for words found in a
 * level. The first test gives LocalWordDictionary a small table, keyed by part of speech and then
 * by word, and compares the rich text exactly. The second plays a level and turns pages, matching
 * the labels on screen with the text of the word.
 */
using Quillery.Menus.Definitions;
using Quillery.Playtest;

namespace Quillery.Tests.Menus;

public class DictionaryTests
{
    private const string Noun = "<size=50><color=#5131B4>NOUN</color></size>\n";
    private const string Verb = "<size=50><color=#5131B4>VERB</color></size>\n";

    /// <summary>
    /// At 149 characters this definition is still accepted; one more, as in wordy, and it is left
    /// out.
    /// </summary>
    private static readonly string Long = new('x', 149);

    /// <summary>
    /// Run is found under its lower-case key and loses its third definition. For wordy the heading
    /// stays although nothing follows it, and for full the short e no longer fits after two long
    /// definitions.
    /// </summary>
    public static TheoryData<string, string> Pages =>
        new()
        {
            { "Run", $"{Noun}{First("a")}<color=#5131B4> - b</color>\n\n{Verb}{First("d")}\n" },
            { "wordy", $"{Noun}\n" },
            { "full", $"{Noun}{First(Long)}\n{Verb}{First(Long)}\n" },
            { "absent", "" },
        };

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_page_takes_two_short_definitions_for_each_part_of_speech_until_it_is_full(string word, string page)
    {
        var dictionary = new LocalWordDictionary(() =>
            new()
            {
                ["noun"] = new()
                {
                    ["run"] = ["a", "b", "c"],
                    ["wordy"] = [Long + "x"],
                    ["full"] = [Long],
                },
                ["verb"] = new() { ["run"] = ["d"], ["full"] = [Long, "e"] },
            }
        );

        Assert.Equal(page, dictionary.GetWordDefinition(word));
    }

    [Fact]
    public void The_book_appears_with_the_first_word_and_opens_on_the_latest()
    {
        using var player = Player.Resume(level: 60).OpenLevel();
        var words = player.Board.Words.Take(3).ToList();
        Assert.False(player.Sees("dictionary"));

        player.Enter(words).Wait(1).Tap("dictionary").Wait(1);
        Assert.True(player.Sees("3/3") && !player.Sees("next"));

        // Two quick taps must turn one page, from 3/3 to 2/3, not two.
        player.DoubleTap("previous").Wait(1);
        var page = RichText.WithoutTags(player.Find<LocalWordDictionary>().GetWordDefinition(words[1]));
        var lines = page.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.TrimStart(' ', '-'));
        Assert.True(player.Sees("2/3") && player.Sees("next"));
        // Assert.All passes on an empty collection, so the lines are first shown to exist.
        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.Contains(line, player.Texts));
    }

    /// <summary>
    /// The first definition under a heading has this colour; a second one takes the heading's.
    /// </summary>
    private static string First(string definition) => $"<color=#B016D6> - {definition}</color>\n";
}
