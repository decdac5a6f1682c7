/*
 * Tests how a glossary turns a word into the senses shown to a player, and that the shipped
 * definitions file is up to date. The rule tests run against a ten-line sample whose entries are
 * chosen to collide, while the others load the real glossary. Composing the file from the glossary
 * and the board words must give exactly the shipped text, and it throws when a board word has no
 * sense.
 */
using Newtonsoft.Json;
using Quillery.Content.Definitions;

namespace Quillery.Content.Tests.Definitions;

public sealed class DefinitionsTests
{
    /// <summary>
    /// The pairs are traps. "bathed" could come from bath or bathe but must give only bathe,
    /// "corner" must not be a comparative because corn is a noun, "news" must not be a plural
    /// because new is an adjective, and "wedding" has its own entry, which wins over wed.
    /// </summary>
    private static readonly Glossary Sample = new([
        "bath: v. to wash",
        "bathe: v. to swim",
        "corn: n. a grain",
        "fly: n. an insect | v. to soar",
        "flew: =past of fly",
        "hop: v. to jump",
        "hope: v. to wish",
        "new: adj. fresh",
        "wed: v. to marry",
        "wedding: n. a ceremony",
    ]);

    [Fact]
    public void Every_board_word_ships_with_a_current_definition_that_the_popup_can_show()
    {
        var words = DefinitionsCommand.BoardWords();
        var json = File.ReadAllText(Repository.PathOf(DefinitionsFile.Path));
        var entries = JsonConvert
            .DeserializeObject<Dictionary<string, Dictionary<string, string[]>>>(json)!
            .SelectMany(part => part.Value)
            .ToList();

        Assert.Empty(words.Except(entries.Select(entry => entry.Key)));
        // Each text must have 1 to 149 characters and no "<".
        Assert.All(entries.SelectMany(entry => entry.Value), text => Assert.Matches("^[^<]{1,149}$", text));
        Assert.True(json == DefinitionsFile.Compose(Glossary.Load(), words), "Run the definitions command.");
    }

    [Theory]
    [InlineData("flies", "plural of fly: an insect", "present of fly: to soar")]
    [InlineData("flew", "past of fly: to soar")]
    [InlineData("hoped", "past of hope: to wish")]
    [InlineData("hopping", "continuous form of hop: to jump")]
    [InlineData("bathed", "past of bathe: to swim")]
    [InlineData("newest", "superlative of new: fresh")]
    [InlineData("wedding", "a ceremony")]
    [InlineData("corner")]
    [InlineData("news")]
    public void A_form_takes_the_senses_of_a_base_that_can_have_that_form(string word, params string[] senses) =>
        Assert.Equal(senses, Sample.Define(word).Select(sense => sense.Text));

    [Theory]
    [InlineData("lay", "lie")]
    [InlineData("bore", "bear")]
    [InlineData("bound", "bind")]
    [InlineData("dove", "dive")]
    public void An_irregular_past_spelt_like_another_word_keeps_its_past_sense(string word, string baseWord) =>
        Assert.Contains(Glossary.Load().Define(word), sense => sense.Text.StartsWith($"past of {baseWord}: "));

    [Fact]
    public void A_word_without_a_definition_is_named_in_the_failure()
    {
        var fault = Assert.Throws<InvalidDataException>(() => DefinitionsFile.Compose(Sample, ["hop", "corner"]));

        Assert.Equal("\"corner\" has no definition.", fault.Message);
    }
}
