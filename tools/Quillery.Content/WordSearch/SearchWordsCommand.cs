/*
 * Declares the search-words command, with defaults for the word list and the output, and turns a
 * run's outcome into an exit code: 0 when the list was written, 1 when a file couldn't be read,
 * written or understood.
 */
using System.CommandLine;
using Newtonsoft.Json;

namespace Quillery.Content.WordSearch;

/// <summary>The command line of <see cref="SearchPossibleWords"/>.</summary>
internal static class SearchWordsCommand
{
    public static Command Create()
    {
        var levels = new Argument<string>("folder")
        {
            Description = "A folder of nothing but id_1_en.json, id_2_en.json and so on.",
        };
        var words = new Option<string>("--words")
        {
            Description = "The word list, one word a line.",
            DefaultValueFactory = _ => Repository.PathOf("content/words/en.dictionary.txt"),
        };
        var output = new Option<string>("--output")
        {
            Description = "The file to write.",
            DefaultValueFactory = _ => "list.json",
        };
        var command = new Command("search-words", "Lists the words that each level's \"letters\" can spell.")
        {
            levels,
            words,
            output,
        };
        command.SetAction(parsed =>
            Run(parsed.GetRequiredValue(words), parsed.GetRequiredValue(levels), parsed.GetRequiredValue(output))
        );
        return command;
    }

    private static int Run(string wordsFile, string levelsFolder, string outputFile)
    {
        // A missing file or folder is an IOException, a level without letters an
        // InvalidDataException, and broken JSON a JsonException. For these the user gets the
        // message alone; other exceptions pass on.
        try
        {
            new SearchPossibleWords(Console.Out).Run(wordsFile, levelsFolder, outputFile);
            return 0;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or JsonException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
