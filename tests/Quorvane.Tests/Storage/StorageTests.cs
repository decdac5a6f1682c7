/*
 * Checks that notes are stored as JSON in real files under the app's data folder. Each call of
 * Store makes a new store from a new factory, so reading through a fresh one shows what is on
 * disk, while reading through the same one shows what it holds in memory.
 */
using Quorvane.Storage;

namespace Quorvane.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// One shared instance, so tests can tell by reference that a store gave back its default. No
    /// test may change it.
    /// </summary>
    private static readonly Note Fallback = new() { Count = -1 };

    private readonly TestApp _app = new();

    private enum Mood
    {
        Calm,
        VeryGlad,
    }

    private string FilePath => Path.Combine(_app.DataFolder, "Notes", "today.json");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_value_is_written_compactly_and_read_back_by_another_store()
    {
        var when = new DateTime(2024, 5, 1, 21, 30, 12, 500, DateTimeKind.Utc);
        Store()
            .Save(
                new Note
                {
                    Mood = Mood.VeryGlad,
                    When = when,
                    Tags = ["b"],
                }
            );

        // Count is 0, its default, and is left out. The comparison is by bytes, so a byte order
        // mark would fail it too.
        Assert.Equal(
            """{"Mood":"very_glad","When":"2024-05-01T21:30:12.5Z","Tags":["b"]}"""u8,
            File.ReadAllBytes(FilePath)
        );
        // The path may carry the extension or not: both forms name the same file.
        var read = Store("Notes/today.json").Load();
        Assert.Equal((Mood.VeryGlad, when, DateTimeKind.Utc), (read.Mood, read.When, read.When.Kind));
        // The stored list must replace the initial ["a"] and not be added to it.
        Assert.Equal(["b"], read.Tags);
    }

    /// <summary>
    /// Code 1 stands for blank text; code 2 for text that yields no note, be it "null", cut short
    /// or of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("  \n", 1)]
    [InlineData("null", 2)]
    [InlineData("""{"Count":3""", 2)]
    [InlineData("""{"When":"soon"}""", 2)]
    public void An_unreadable_file_gives_the_default(string text, int code)
    {
        AtomicFile.Write(FilePath, text);

        Assert.Same(Fallback, Store().Load());
        Assert.Equal(code, text.Deserialize<Note>().Error.Code);
    }

    [Fact]
    public void The_file_is_read_once_until_it_is_cleared()
    {
        var store = Store();
        Store().Save(new Note { Count = 1 });
        // This first load reads 1 and keeps it, so the 2 that another store writes next goes
        // unseen.
        store.Load();
        Store().Save(new Note { Count = 2 });
        Assert.Equal(1, store.Load().Count);

        store.Clear();

        Assert.Same(Fallback, store.Load());
        // Clearing leaves an empty file behind and does not delete it.
        Assert.Empty(File.ReadAllBytes(FilePath));
    }

    [Fact]
    public void A_write_that_fails_keeps_the_new_value_in_memory_and_the_old_one_on_disk()
    {
        Store().Save(new Note { Count = 1 });
        // A folder in the place of the temporary file makes the write fail before it touches the
        // real one.
        Directory.CreateDirectory(FilePath + ".tmp");

        var store = Store();
        store.Save(new Note { Count = 2 });

        Assert.Equal(2, store.Load().Count);
        Assert.Equal(1, Store().Load().Count);
    }

    private static IStorage<Note> Store(string path = "Notes/today") => new StorageFactory().Create(path, Fallback);

    private sealed class Note
    {
        public int Count { get; set; }
        public Mood Mood { get; set; }
        public DateTime When { get; set; }
        public List<string> Tags { get; set; } = ["a"];
    }
}
