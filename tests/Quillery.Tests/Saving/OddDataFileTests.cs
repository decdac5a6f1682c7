/*
 * Puts links and a pipe where the game expects its own files, then plays and checks that nothing
 * outside the data folder changed and that progress is still saved. The Player is constructed
 * first, the odd file is placed in its folder, and only then is the game booted.
 */
using System.Runtime.InteropServices;
using Quillery.Playtest;
using Quillery.Saving;

namespace Quillery.Tests.Saving;

/// <summary>Links, pipes and other files that the game did not make, in its data folder.</summary>
public sealed class OddDataFileTests
{
    [Theory]
    [InlineData("save.json.tmp")]
    [InlineData("save.backup.json")]
    [InlineData("save.json")]
    [InlineData("quillery.log")]
    [InlineData("analytics.jsonl")]
    [InlineData("preferences.json.tmp")]
    [InlineData("Stats")]
    public void The_game_writes_through_no_link_that_it_did_not_make(string name)
    {
        // The link's target lies outside the data folder, so a write that followed the link would
        // show up as a changed or an additional file.
        var outsideFolder = Directory.CreateTempSubdirectory("quillery-outside-").FullName;
        var outside = Path.Combine(outsideFolder, "precious.txt");
        File.WriteAllText(outside, "precious");
        using var player = new Player(new() { ExpectedErrors = ["[SaveManager] Cannot use"] });
        // A folder of the game's is linked to a folder, and a file to a file.
        File.CreateSymbolicLink(player.PathOf(name), Path.HasExtension(name) ? outside : outsideFolder);

        player.Boot().PlayLevel();
        // Gives the game a preference to store, so that the preferences.json.tmp case is reached.
        Preferences.SetString("odd file", "written");
        player.Restart().PlayLevel().Quit();

        Assert.Equal([outside], Directory.GetFileSystemEntries(outsideFolder));
        Assert.Equal("precious", File.ReadAllText(outside));
        // LinkTarget is null for anything that is not a link, so the game must have moved or
        // replaced the one placed here.
        Assert.Null(new FileInfo(player.PathOf(name)).LinkTarget);
        // One level before the restart and one after it, so saving and loading both worked.
        Assert.Equal(2, player.Saved.LastCompletedLevelNumber);
        Assert.Contains(player.Logged, entry => entry.Message.Contains("link"));
    }

    [Fact]
    public void A_pipe_in_the_place_of_the_save_is_set_aside_unopened_and_the_backup_resumes()
    {
        // The skip comes before the call into libc, which is resolved only when MakeFifo is first
        // called.
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps no pipes among the files of a folder.");
        string backup;
        using (var before = Player.Resume(level: 12))
            backup = File.ReadAllText(before.Quit().PathOf(SaveFile.Name));
        using var player = new Player(
            new() { Files = { [SaveFile.BackupName] = backup }, ExpectedErrors = ["[SaveManager] Cannot use"] }
        );
        // C# has no octal literals, so the mode is converted from text: 600 lets the owner read
        // and write. mkfifo returns 0 on success.
        Assert.Equal(0, MakeFifo(player.PathOf(SaveFile.Name), Convert.ToUInt32("600", 8)));

        // Opening a pipe to read normally blocks until something writes to it, so a game that
        // opened this one would hang here.
        player.Boot();

        Assert.Equal(11, player.Game.LastCompletedLevelNumber);
        // The copy set aside is still a pipe, which shows that it was moved and not read into a
        // new file.
        Assert.Equal(FileKind.Special, FileKinds.Of(player.PathOf(SaveFile.DamagedPrefix + "1.json")));
        player.Quit();
        Assert.Equal(FileKind.Regular, FileKinds.Of(player.PathOf(SaveFile.Name)));
        Assert.Equal(11, player.Saved.LastCompletedLevelNumber);
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo(string path, uint mode);
}
