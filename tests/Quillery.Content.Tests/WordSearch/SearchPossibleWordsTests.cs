/*
 * Runs the word search on a small word list and five level files, then checks both the JSON it
 * writes and the progress it logs.
 */
using Quillery.Content.WordSearch;

namespace Quillery.Content.Tests.WordSearch;

public sealed class SearchPossibleWordsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quillery-test-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Lists_what_each_set_of_letters_spells_and_reports_duplicates()
    {
        var (words, output) = (
            Path.Combine(_folder.FullName, "words.txt"),
            Path.Combine(_folder.FullName, "list.json")
        );
        var levels = _folder.CreateSubdirectory("levels").FullName;
        File.WriteAllLines(words, ["cat", "act", "", "tact", "CAT"]);
        // "tac" comes twice and is reported, leaving four letter sets to search. "tac" and "cta"
        // sort to the same key, ACT, and "xyz" spells nothing and gets no entry, so the output has
        // two keys.
        foreach (var (index, letters) in new[] { "tac", "tac", "cta", "xyz", "ttca" }.Index())
            File.WriteAllText(
                Path.Combine(levels, $"id_{index + 1}_en.json"),
                $$"""{ "id": 7, "letters": "{{letters}}" }"""
            );
        var log = new StringWriter();

        new SearchPossibleWords(log).Run(words, levels, output);

        // The words under a key keep the order of the word list.
        Assert.Equal("""{"ACT":["CAT","ACT"],"ACTT":["CAT","ACT","TACT"]}""", File.ReadAllText(output));
        Assert.StartsWith(
            "Duplicate word: CAT\nDuplicate letters key: tac\nFor count: 4\nGenerate Complete!\nwords count: 2\ntime: 00:",
            log.ToString().ReplaceLineEndings("\n")
        );
    }
}
