/*
 * Checks loading and saving of single named files in the data folder. A file that is missing,
 * unreadable or unparsable gives the default and one logged error, and TestApp supplies the folder
 * and collects those errors.
 */
using Quillery.Saving;

namespace Quillery.Tests.Saving;

/// <summary>Whole files of the data folder, and what a reader is told when one cannot be used.</summary>
public sealed class PersistenceTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(null, "File doesn't exist:\n")]
    [InlineData("{ \"Coins\": ", "[Persistence] Cannot parse ")]
    [InlineData("folder", "[Persistence] Cannot read ")]
    public void A_file_that_cannot_be_used_gives_the_default_and_logs_one_error_that_says_why(
        string? content,
        string error
    )
    {
        var path = Path.Combine(_app.DataFolder, "purse.json");
        // The word "folder" is not written as content: a directory takes the file's name, so the
        // path exists but cannot be read as a file.
        if (content == "folder")
            Directory.CreateDirectory(path);
        else if (content is not null)
            File.WriteAllText(path, content);

        Assert.Null(Persistence.Load<Purse>("purse.json"));

        // Each message is cut to the length of the expected start, because the reason that follows
        // comes from the system or the parser. Comparing whole lists also proves that there was
        // just one error.
        Assert.Equal([error + path], _app.Errors.Select(message => message[..(error.Length + path.Length)]));
    }

    [Fact]
    public void A_saved_text_is_loaded_as_it_was_written()
    {
        Persistence.Save("""{ "Coins": 7 }""", "purse.json");

        // Purse is a record, so Equal compares the coins and not the reference.
        Assert.Equal(new Purse(7), Persistence.Load<Purse>("purse.json"));
        Assert.Empty(_app.Errors);
    }

    private sealed record Purse(int Coins);
}
