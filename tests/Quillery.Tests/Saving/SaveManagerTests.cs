/*
 * Checks what a SaveManager leaves on disk, in the data folder of a TestApp: the save, its backup
 * and the copies of damaged files. A test sets up the files through Restart, which also puts a new
 * manager in _saves, then lets owners in through Join, which registers an owner and at once loads
 * its entry. It then calls FinishLoading or Save and reads the files back. Owners belong to the
 * manager that was current when they joined, so a later Restart leaves them behind. Writing is
 * blocked by a folder placed where a temporary file would go.
 */
using Newtonsoft.Json.Linq;
using Quillery.Saving;

namespace Quillery.Tests.Saving;

public sealed class SaveManagerTests : IDisposable
{
    private readonly TestApp _app = new();
    /// <summary>
    /// Field initialisers run in textual order, so this must stay below _app: the manager is then
    /// made while the test app exists.
    /// </summary>
    private SaveManager _saves = Fresh();

    private string SavePath => Path.Combine(_app.DataFolder, SaveFile.Name);

    private string BackupPath => Path.Combine(_app.DataFolder, SaveFile.BackupName);

    /// <summary>
    /// Read from disk at each use and ordered by file name as text, so a copy numbered 10 comes
    /// before number 2.
    /// </summary>
    private string[] Copies =>
        [.. Directory.GetFiles(_app.DataFolder, SaveFile.DamagedPrefix + "*.json").Order().Select(File.ReadAllText)];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Entries_are_written_in_order_of_registration_and_the_last_file_becomes_the_backup()
    {
        // Tuple elements are evaluated from left to right, so "b" is registered before "a" and
        // must also come first in the file.
        var (b, _) = (Join("b", 1), Join("a", 2));
        _saves.FinishLoading();
        _saves.Save();
        var first = File.ReadAllText(SavePath);
        Assert.Equal(
            "{\n  \"b\": {\n    \"Coins\": 1\n  },\n  \"a\": {\n    \"Coins\": 2\n  },\n  \"SaveVersion\": 2\n}",
            first
        );

        b.Coins = 5;
        _saves.Save();
        _saves.Save();

        Assert.Equal(5, CoinsOnDisk("b"));
        // Had the unchanged text been written again, the backup would hold it too.
        Assert.Equal(first, File.ReadAllText(BackupPath));
    }

    [Fact]
    public void Each_save_writes_every_record_as_the_library_writes_it_alone_whatever_the_last_save_held()
    {
        var shelf = new Shelf();
        _saves.Register(shelf);
        _saves.FinishLoading();
        // Neighbours differ in shape and length, so leftovers of the previous record would show.
        // They cover escapes, a date, nesting, an empty array, a null, a short record after longer
        // ones and a list at the top.
        List<object> held =
        [
            new
            {
                Title = "Tab\there \"quoted\" \u00e9",
                Pages = new[] { 1, 2 },
                When = new DateTime(2026, 3, 1, 10, 0, 0),
            },
            new
            {
                Nested = new { Deeper = new Dictionary<string, int[]> { ["a"] = [1], ["b"] = [] } },
                Empty = (string?)null,
            },
            new { Short = 1 },
            new List<object> { new { Title = "last" }, "two", 3.5 },
        ];
        foreach (var record in held)
        {
            shelf.Holds = record;
            _saves.Save();

            // Alone, the record starts at the margin; inside the save it sits one level deeper, so
            // two spaces follow each line break. A first line "{" followed by "  \"Short\": 1"
            // thus becomes "{" followed by "    \"Short\": 1".
            var entry = Newtonsoft.Json.JsonConvert.SerializeObject(record, Newtonsoft.Json.Formatting.Indented);
            Assert.Equal(
                $"{{\n  \"shelf\": {entry.Replace(Environment.NewLine, "\n  ")},\n  \"SaveVersion\": 2\n}}",
                File.ReadAllText(SavePath)
            );
        }
    }

    [Fact]
    public void The_saves_asked_for_in_a_frame_reach_the_disk_in_one_write_before_it_ends()
    {
        var purse = Join();
        _saves.FinishLoading();
        _saves.Save();
        var beforeTheFrame = File.ReadAllText(SavePath);
        var duringTheFrame = "";
        // Posted work runs inside the frame that Frames starts, whereas the Save above was called
        // outside a frame and reached the disk at once.
        SynchronizationContext.Current!.Post(
            _ =>
            {
                purse.Coins = 150;
                _saves.Save();
                duringTheFrame = File.ReadAllText(SavePath);
                purse.Coins = 90;
                _saves.Save();
            },
            null
        );

        _app.Frames();

        Assert.Equal(beforeTheFrame, duringTheFrame);
        Assert.Equal(90, CoinsOnDisk());
        // A separate write for 150 would have become the backup when 90 was written.
        Assert.Equal(beforeTheFrame, File.ReadAllText(BackupPath));
    }

    [Fact]
    public void Reads_see_the_file_as_first_found()
    {
        Assert.Null(_saves.LoadSave(""));
        Assert.Throws<InvalidOperationException>(() => _saves.GetVersion());

        // The file appears only after the lookups above found none, and the reads below still
        // return its values, so a missing file is not remembered as the final answer.
        File.WriteAllText(SavePath, """{"purse": {"Coins": 1}, "none": null, "word": "hi", "SaveVersion": 2}""");
        // The owner loads 1 and then holds 2. Load must still give 1 after the save, because reads
        // answer from the text first found.
        Join().Coins = 2;
        _saves.Save();

        Assert.Equal(1, _saves.Load<Purse>("purse")!.Coins);
        // A JSON null comes back as null and a JSON string as its bare text, without quotes.
        Assert.Equal((null, "hi", 2), (_saves.LoadSave("none"), _saves.LoadSave("word"), _saves.GetVersion()));
    }

    [Fact]
    public void A_save_cut_off_at_any_byte_is_kept_and_the_backup_is_used()
    {
        // The text is plain ASCII, so cutting by characters is cutting by bytes. Length 0 gives an
        // empty file, and the longest cut lacks just the closing brace.
        var whole = FileWith(300);
        for (var length = 0; length < whole.Length; length++)
        {
            Restart(whole[..length], backup: FileWith(250));

            var owner = Join();
            _saves.FinishLoading();
            _saves.Save();

            Assert.Equal((250, 250), (owner.Coins, CoinsOnDisk()));
            // The cut text must not be moved over the good backup when the save is rewritten.
            Assert.Equal(FileWith(250), File.ReadAllText(BackupPath));
        }
        // Only the newest are kept, so that a save damaged at every start cannot fill the disk.
        var newest = Enumerable.Range(whole.Length - DataFiles.DamagedCopiesKept, DataFiles.DamagedCopiesKept);
        // Both sides are sorted because the copies come in the order of their file names, which
        // need not be the order of the cuts.
        Assert.Equal(newest.Select(length => whole[..length]).Order(), Copies.Order());
    }

    /// <summary>
    /// The cases are, in turn: two roots that are no object, NUL characters, text after the root's
    /// end, a version above 2, a version that is no number, text for a number, a number too large
    /// for an int, and an array and an empty string where the entry should be an object.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"purse": {"Coins": 9}, "SaveVersion": 2}, "rest": 1}""")]
    [InlineData("""{"purse": {"Coins": 9}, "SaveVersion": 3}""")]
    [InlineData("""{"purse": {"Coins": 9}, "SaveVersion": {}}""")]
    [InlineData("""{"purse": {"Coins": "many"}, "SaveVersion": 2}""")]
    [InlineData("""{"purse": {"Coins": 99999999999}, "SaveVersion": 2}""")]
    [InlineData("""{"purse": [9], "SaveVersion": 2}""")]
    [InlineData("""{"purse": "", "SaveVersion": 2}""")]
    public void What_is_damaged_comes_from_the_backup_or_counts_as_absent(string damaged)
    {
        Restart(damaged);
        Assert.Equal(Owner.StartingCoins, Join().Coins);

        Restart(damaged, backup: FileWith(250));
        Assert.Equal(250, Join().Coins);
        _saves.Save();

        Assert.Equal(250, CoinsOnDisk());
        // Just one copy, although two managers in turn met the same damaged text.
        Assert.Equal([damaged], Copies);
    }

    [Fact]
    public void Saves_during_start_up_do_not_spoil_the_backup_of_an_entry_not_yet_found_damaged()
    {
        const string Damaged = """{"early": {"Coins": 7}, "purse": [], "SaveVersion": 2}""";
        Restart(Damaged, backup: FileWith(250));
        // "early" goes from 7 to 8 and is saved before anyone has asked for "purse", whose array
        // is still undetected. That save must not push the array into the backup, or the 250 there
        // would be lost.
        Join("early").Coins++;
        _saves.Save();

        // Without arguments both files stay as the last save left them.
        Restart();

        Assert.Equal((8, 250), (Join("early").Coins, Join().Coins));
    }

    [Fact]
    public void A_lost_save_is_restored_from_the_backup_and_a_damaged_backup_is_kept_too()
    {
        Restart(backup: FileWith(250));
        Assert.Equal(250, Join().Coins);

        // With both files damaged nothing can be restored, so the owner keeps its 200 coins and
        // both texts are kept, the save's first.
        Restart("{", backup: "{\"purse");
        Assert.Equal(Owner.StartingCoins, Join().Coins);
        Assert.Equal(["{", "{\"purse"], Copies);
    }

    [Fact]
    public void A_damaged_save_is_not_replaced_until_it_has_been_copied()
    {
        // A folder under the name of the first copy's temporary file makes the copying fail, so
        // the save must leave the only damaged text in place.
        var obstacle = Directory.CreateDirectory(Path.Combine(_app.DataFolder, SaveFile.DamagedPrefix + "1.json.tmp"));
        Restart("{\"purse");
        Join();
        _saves.Save();
        Assert.Equal("{\"purse", File.ReadAllText(SavePath));

        obstacle.Delete();
        _saves.Save();

        Assert.Equal(["{\"purse"], Copies);
        Assert.Equal(Owner.StartingCoins, CoinsOnDisk());
    }

    [Fact]
    public void A_save_that_could_not_be_read_is_never_replaced()
    {
        Restart(FileWith(300));
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Contains(SavePath, Assert.Throws<SaveUnreadableException>(() => Join()).Message);

        // The lock is gone by now and writing would succeed, but the manager never learnt what the
        // file holds and must go on refusing to replace it.
        _saves.FinishLoading();
        _saves.Save();

        Assert.Equal(FileWith(300), File.ReadAllText(SavePath));
    }

    [Fact]
    public void Entries_whose_owners_are_absent_unready_or_failing_are_carried_over()
    {
        // Values that a parse and rewrite could alter: a date with a fraction and an offset, a
        // decimal, and a string that itself holds JSON with escaped line breaks.
        const string Absent = """{"When":"2026-03-01T10:00:00.5+05:00","Share":0.1,"Nested":"{\n  \"a\": 1\n}"}""";
        Restart($$"""{"absent": {{Absent}}, "unready": {"Coins": 1}, "failing": {"Coins": 2}, "SaveVersion": 2}""");
        // Registered but never loaded, so its 0 coins must not replace the 1 in the file.
        _saves.Register(new Owner("unready"));
        var (failing, purse) = (Join("failing"), Join());
        failing.Coins = 3;
        _saves.Save();

        (failing.Fails, purse.Coins) = (true, 4);
        // The owner of "failing" now throws. Its entry must keep the 3 of the last good save, not
        // fall back to the 2 first read.
        _saves.Save();

        Assert.Equal((1, 3, 4), (CoinsOnDisk("unready"), CoinsOnDisk("failing"), CoinsOnDisk()));
        // White space is stripped from both sides, as the save is indented and the constant is
        // not. The \n in the constant is a backslash and a letter, so it survives.
        Assert.Contains(Absent.Replace(" ", ""), string.Concat(File.ReadAllText(SavePath).Split()));
    }

    [Fact]
    public void Unknown_entries_are_carried_over_only_while_the_save_stays_within_what_is_read_back()
    {
        // Half the limit fits by itself, but together with the note's two thirds below it makes
        // 7/6 of the limit, so the unknown entry has to go.
        var big = new string('x', DataFiles.MaxBytes / 2);
        Restart($$"""{"big": "{{big}}", "small": {"Coins": 1}, "purse": {"Coins": 5}, "SaveVersion": 2}""");
        Join();
        var note = new Note();
        _saves.Register(note);
        _saves.FinishLoading();
        _saves.Save();
        Assert.Contains(big, File.ReadAllText(SavePath));

        note.Text = new string('n', DataFiles.MaxBytes * 2 / 3);
        _saves.Save();

        var saved = JObject.Parse(File.ReadAllText(SavePath));
        // Registered entries come first, then the unknown ones carried over. "small" still fits,
        // so only "big" is dropped.
        Assert.Equal(["purse", "note", "small", "SaveVersion"], saved.Properties().Select(entry => entry.Name));
        Assert.InRange(new FileInfo(SavePath).Length, 1, DataFiles.MaxBytes);
        Assert.Single(_app.Logged, entry => entry.Message.StartsWith("[SaveManager] The unknown entry \"big\""));
    }

    [Fact]
    public void A_file_in_the_first_layout_stands_until_every_owner_has_read_it()
    {
        // The first layout has no SaveVersion and names the coins coin_count, which the converter
        // passed in Join reads.
        const string Old = """{"purse": {"coin_count": 70}}""";
        Restart(Old);
        Join("early");
        _saves.Save();
        Assert.Equal(Old, File.ReadAllText(SavePath));

        Join();
        // No Save follows: once loading is finished the new layout is written, and the old text
        // becomes the backup.
        _saves.FinishLoading();

        Assert.Equal(70, CoinsOnDisk());
        Assert.Equal(Old, File.ReadAllText(BackupPath));
    }

    [Fact]
    public void A_failed_write_is_logged_and_closing_the_window_tries_again()
    {
        Restart(FileWith(300));
        Join().Coins = 400;
        _saves.FinishLoading();
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        _saves.Save();
        Assert.Single(_app.Errors);
        Assert.Equal(300, CoinsOnDisk());

        obstacle.Delete();
        // This restarts the app, unlike the method Restart below, so the closing save runs and
        // writes the 400 that the failed write left unsaved.
        _app.Restart();
        Assert.Equal(400, CoinsOnDisk());
    }

    [Fact]
    public void Two_owners_of_one_id_fail_before_anything_is_written()
    {
        // Join has registered this owner already. The second registration is accepted, and the
        // clash surfaces only in Save.
        _saves.Register(Join());

        Assert.Throws<ArgumentException>(_saves.Save);
        Assert.False(File.Exists(SavePath));
    }

    // These owners stand for any; which entry is essential is tested with the whole game.
    private static SaveManager Fresh() => new() { EssentialEntry = null };

    /// <summary>
    /// "Words" has no counterpart in Purse and is ignored on loading; it gives the cut-off test an
    /// array, a null and a boolean to cut through.
    /// </summary>
    private static string FileWith(int coins) =>
        $$"""{"purse": {"Coins": {{coins}}, "Words": ["sun", null, true]}, "SaveVersion": 2}""";

    /// <summary>Starts again without the save at closing, as after a crash.</summary>
    private void Restart(string? save = null, string? backup = null)
    {
        // A null argument leaves that file as it is instead of deleting it, while an empty string
        // writes an empty file.
        _saves = Fresh();
        if (save is not null)
            File.WriteAllText(SavePath, save);
        if (backup is not null)
            File.WriteAllText(BackupPath, backup);
    }

    /// <summary>
    /// Registers before loading. When LoadData finds nothing usable, the starting coins stand; the
    /// last argument turns an entry of the first layout into a Purse.
    /// </summary>
    private Owner Join(string saveId = "purse", int startingCoins = Owner.StartingCoins)
    {
        var owner = new Owner(saveId) { Coins = startingCoins };
        _saves.Register(owner);
        if (_saves.LoadData(owner, out var saved, old => new Purse((int)old["coin_count"]!)))
            owner.Coins = saved.Coins;
        return owner;
    }

    private int CoinsOnDisk(string saveId = "purse") =>
        (int)JObject.Parse(File.ReadAllText(SavePath))[saveId]!["Coins"]!;

    private sealed record Purse(int Coins);

    private sealed class Shelf : ISaveable
    {
        public string SaveId => "shelf";

        public object Holds { get; set; } = 0;

        public object Save() => Holds;
    }

    private sealed class Note : ISaveable
    {
        public string SaveId => "note";

        public string Text { get; set; } = "";

        public object Save() => new { Text };
    }

    /// <summary>
    /// An owner that saves its coins as a Purse, or throws from Save while Fails is set.
    /// </summary>
    private sealed class Owner(string saveId) : ISaveable
    {
        public const int StartingCoins = 200;

        public string SaveId => saveId;

        public int Coins { get; set; }

        public bool Fails { get; set; }

        public object Save() => Fails ? throw new InvalidOperationException() : new Purse(Coins);
    }
}
