/*
 * Checks that WordsList reads a JSON word list, ignores case and repeats, and answers whether a
 * word is in it. Small lists are read from strings through the Read helper; the last test loads a
 * shipped list and compares it with the same file parsed by Json.NET.
 */
using Quillery.Levels;

namespace Quillery.Tests.Levels;

public sealed class WordsListTests
{
    private static WordsList Read(string json) => WordsList.Read(new StringReader(json), json.Length);

    /// <summary>
    /// Case is folded but letters are not: е does not stand for ё, nor ss for ß. Both ca and cats
    /// must fail beside cat, and xyz appears under note, not under words. The comma after the last
    /// word must be accepted.
    /// </summary>
    [Theory]
    [InlineData("ёж", true)]
    [InlineData("ЁЖ", true)]
    [InlineData("еж", false)]
    [InlineData("Straße", true)]
    [InlineData("strasse", false)]
    [InlineData("cat", true)]
    [InlineData("ca", false)]
    [InlineData("cats", false)]
    [InlineData("dog", true)]
    [InlineData("", false)]
    [InlineData("xyz", false)]
    public void Finds_a_word_of_the_list_in_any_case_and_no_other(string word, bool isWord)
    {
        // Out of order, in mixed case, with a repeat and an escape, as a hand-edited file may be.
        var list = Read("""{"words":["dog","Cat","\u0451\u0436","straße","cat","ab",],"note":["xyz"]}""");

        Assert.Equal(isWord, list.Contains(word));
    }

    [Fact]
    public void Holds_each_word_once_in_lower_case()
    {
        var list = Read("""{"words":["dog","Cat","cat","ÉTÉ"]}""");

        // The words are sorted here, so the test does not depend on the order in which the list
        // yields them.
        Assert.Equal(["cat", "dog", "été"], list.Order(StringComparer.Ordinal));
        Assert.Equal(3, list.Count);
    }

    [Fact]
    public void Refuses_a_list_with_a_word_too_long_to_spell() =>
        Assert.Throws<InvalidDataException>(() => Read($$"""{"words":["{{new string('a', 200)}}"]}"""));

    [Theory]
    [InlineData("EN")]
    [InlineData("RU")]
    public void Holds_the_shipped_file_word_for_word(string code)
    {
        var language = Enum.Parse<Lang>(code);
        var file = Resources.Find($"{WordsList.Folder}/words_{language.Code()}", ".json")!;
        var words = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(file))["words"]!
            .Select(word => ((string)word!).ToLowerInvariant())
            .ToHashSet();

        var list = WordsList.Load(language);

        Assert.True(words.SetEquals(list));
        Assert.All(words.Take(1000), word => Assert.True(list.Contains(word.ToUpperInvariant())));
    }
}
