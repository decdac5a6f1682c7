/*
 * Starts the game on saves that are cut off, misshapen, oversized or hold impossible values, and
 * checks that the backup takes over while the damaged text is kept under a numbered name. Most
 * tests first let a real game write a good save, damage a copy of it as JSON, and hand both to a
 * new Player as save and backup. Values such as level 12, 1111 coins or music switched off serve
 * as marks that show which copy was loaded. ExpectedErrors names the error that the test provokes
 * on purpose.
 */
using Newtonsoft.Json.Linq;
using Quillery.Play.Counters;
using Quillery.Playtest;
using Quillery.Saving;
using Quillery.Ui.Sounds;
using static Quillery.Play.GameController;

namespace Quillery.Tests.Saving;

/// <summary>The whole game, started on damaged copies of a save that it wrote itself.</summary>
public sealed class DamagedSaveTests
{
    private const string CannotUse = "[SaveManager] Cannot use";

    [Fact]
    public void The_game_starts_on_a_save_that_is_cut_off_or_has_any_one_entry_of_the_wrong_shape()
    {
        var whole = SaveWithMusicOff();
        // The query is lazy: each damaged copy is made from the whole text as the loop reaches it,
        // with one entry spoiled at a time.
        var misshapen = JObject.Parse(whole).Properties().Select(entry => WithWrongShape(whole, entry.Name));

        // Adds an empty file, one cut in half, and one that lacks just its closing brace.
        foreach (var damaged in misshapen.Concat(["", whole[..(whole.Length / 2)], whole[..^1]]))
        {
            using var player = Player.Start(
                new()
                {
                    Files = { [SaveFile.Name] = damaged, [SaveFile.BackupName] = whole },
                    ExpectedErrors = [CannotUse],
                }
            );

            Assert.False(SoundManager.Instance.IsMusicOn);
            Assert.Equal(damaged, File.ReadAllText(player.PathOf(SaveFile.DamagedPrefix + "1.json")));
        }
    }

    /// <summary>
    /// These values are well-formed JSON and mostly of the right type, so parsing alone does not
    /// catch them. The * stands for the level's key, and SelectToken throws if it matches more than
    /// one token; OpenLevel below gives the save its level entry.
    /// </summary>
    [Theory]
    [InlineData("save_data_grid.lastCompletedLevelNumber", "-1")]
    [InlineData("save_data_grid.lastCompletedLevelNumber", "2147483647")]
    [InlineData("save_data_grid.coins", "2147483647")]
    [InlineData("save_data_grid.levelSaveDatas.*.foundWords", "[null]")]
    [InlineData("player_progress.DailyTaskProgressData.DailyTasksProgress.HintUsed.GoalType", "77")]
    [InlineData("player_progress.DailyTaskProgressData.DailyTasksProgress.HintUsed", "{}")]
    [InlineData("retention_data.installDate", "'9999-12-30T00:00:00'")]
    public void An_entry_with_an_impossible_value_gives_way_to_the_backup(string path, string value)
    {
        var whole = SaveOf(Player.ResumeWithTasks(level: 12).OpenLevel());
        var damaged = JObject.Parse(whole);
        damaged.SelectToken(path)!.Replace(JToken.Parse(value));

        using var player = Player.Start(
            new()
            {
                Files = { [SaveFile.Name] = $"{damaged}", [SaveFile.BackupName] = whole },
                ExpectedErrors = [CannotUse],
            }
        );

        // The file is read after Quit, so this compares what the game wrote back, not just what it
        // held in memory.
        var rewritten = JObject.Parse(File.ReadAllText(player.Quit().PathOf(SaveFile.Name)));
        Assert.Equal($"{JObject.Parse(whole).SelectToken(path)}", $"{rewritten.SelectToken(path)}");
        Assert.Equal($"{damaged}", File.ReadAllText(player.PathOf(SaveFile.DamagedPrefix + "1.json")));
    }

    [Theory]
    [InlineData("{}", "holds no \"save_data_grid\"")]
    [InlineData("""{"a":1}""", "holds no \"save_data_grid\"")]
    [InlineData("[]", "not an object")]
    [InlineData("WITHOUT PROGRESS", "holds no \"save_data_grid\"")]
    [InlineData("WITH 2 MB MORE", "more than the 1,048,576 that are read")]
    public void A_save_that_holds_no_progress_or_is_too_large_is_kept_and_the_backup_resumes(string save, string why)
    {
        var whole = SaveOf(Player.Resume(level: 12));
        var root = JObject.Parse(whole);
        root.Remove(GameControllerData.SaveId);
        // The oversized save stays valid JSON with its progress intact: whole[1..] drops the
        // opening brace and continues the new object. 2 << 20 is 2,097,152 characters, so size is
        // the one reason to refuse it.
        save = save.Replace("WITHOUT PROGRESS", $"{root}")
            .Replace("WITH 2 MB MORE", $"{{\"unknown\": \"{new string('x', 2 << 20)}\",{whole[1..]}");

        using var player = Player.Start(
            new() { Files = { [SaveFile.Name] = save, [SaveFile.BackupName] = whole }, ExpectedErrors = [CannotUse] }
        );

        // A player resumed at level 12 has completed 11.
        Assert.Equal(11, player.Game.LastCompletedLevelNumber);
        Assert.Equal(save, File.ReadAllText(player.PathOf(SaveFile.DamagedPrefix + "1.json")));
        Assert.Contains(player.Logged, entry => entry.Message.Contains(why));
        Assert.Contains(player.Logged, entry => entry.Message.EndsWith("Using the backup."));
        // The rewritten save has to be small enough to be read at the next start.
        Assert.InRange(new FileInfo(player.Quit().PathOf(SaveFile.Name)).Length, 1, DataFiles.MaxBytes);
        Assert.Equal(11, player.Saved.LastCompletedLevelNumber);
    }

    [Theory]
    [InlineData("save_data_grid.coins", "null")]
    [InlineData("save_data_grid.coins", "REMOVED")]
    [InlineData("save_data_grid.bulbHints", "null")]
    [InlineData("save_data_grid.wheelSpinCoins", "REMOVED")]
    [InlineData("save_data_grid.lastCompletedLevelNumber", "null")]
    [InlineData("player_progress.PiggyBankData._inPiggyCoins", "REMOVED")]
    public void A_balance_that_is_null_or_lost_keeps_the_save_aside_and_the_backup_resumes(string path, string value)
    {
        var whole = SaveOf(Player.Resume(level: 12, coins: 1111, bulbs: 3, spinCoins: 4));
        var damaged = JObject.Parse(whole);
        if (value == "REMOVED")
            damaged.SelectToken(path)!.Parent!.Remove();
        else
            damaged.SelectToken(path)!.Replace(JValue.CreateNull());

        using var player = Player.Start(
            new()
            {
                Files = { [SaveFile.Name] = $"{damaged}", [SaveFile.BackupName] = whole },
                ExpectedErrors = [CannotUse],
            }
        );

        Assert.Equal(1111, Coins.Value);
        Assert.True(player.Sees("save set aside"));
        player.PlayLevel().Quit();
        // Playing a level may add coins, hence a range. A balance that had been reset would end up
        // below 1111.
        Assert.InRange(player.Saved.Coins, 1111, 2000);
        var backup = JObject.Parse(File.ReadAllText(player.PathOf(SaveFile.BackupName)));
        // The backup is checked as well, since the good balance must not be lost from it once the
        // game saves again.
        Assert.InRange((int)backup.SelectToken("save_data_grid.coins")!, 1111, 2000);
        Assert.Equal($"{damaged}", File.ReadAllText(player.PathOf(SaveFile.DamagedPrefix + "1.json")));
    }

    [Fact]
    public void A_field_that_neither_the_save_nor_its_backup_holds_takes_its_default()
    {
        // Save and backup lack the same field, so the backup has nothing better to offer. The save
        // is then used as it is, without a notice or a damaged copy.
        var whole = JObject.Parse(SaveOf(Player.Resume(level: 12, spinCoins: 4)));
        whole.SelectToken("save_data_grid.wheelSpinCoins")!.Parent!.Remove();

        using var player = Player.Start(
            new() { Files = { [SaveFile.Name] = $"{whole}", [SaveFile.BackupName] = $"{whole}" } }
        );

        Assert.Equal(11, player.Game.LastCompletedLevelNumber);
        Assert.False(player.Sees("save set aside"));
        Assert.False(File.Exists(player.PathOf(SaveFile.DamagedPrefix + "1.json")));
    }

    /// <summary>
    /// Missing progress sets a save aside when a backup can replace it; with no backup the entries
    /// that are there are used. The first case has no field for sound effects, and they are still
    /// expected to be off.
    /// </summary>
    [Theory]
    [InlineData("""{"sound_manager": {"is_music_on": false}}""")]
    [InlineData("""{"sound_manager": {"isMusicOn": false, "isSoundEffectsOn": false}, "SaveVersion": 2}""")]
    public void A_save_without_progress_and_without_a_backup_is_read_entry_by_entry(string save)
    {
        using var player = Player.Start(new() { Files = { [SaveFile.Name] = save } });

        Assert.False(SoundManager.Instance.IsMusicOn);
        Assert.False(SoundManager.Instance.IsSoundEffectsOn);
        Assert.False(player.Sees("save set aside"));
        Assert.False(File.Exists(player.PathOf(SaveFile.DamagedPrefix + "1.json")));
        Assert.DoesNotContain(player.Logged, entry => entry.Message.Contains(CannotUse));
    }

    [Fact]
    public void The_player_is_told_once_that_the_damaged_save_was_kept()
    {
        var whole = SaveOf(Player.Resume(level: 12));
        using var player = Player.Start(
            new()
            {
                Files = { [SaveFile.Name] = whole[..^1], [SaveFile.BackupName] = whole },
                ExpectedErrors = [CannotUse],
            }
        );

        Assert.True(player.Sees("save set aside"));
        Assert.Contains(player.Texts, text => text.Contains("backup") && text.Contains("kept"));
        // The notice has to outlast a change of screen and vanish only when its time is up.
        player.OpenLevel();
        Assert.True(player.Sees("save set aside"));
        player.Wait(SaveTroubleNotice.SetAsideSeconds);
        Assert.False(player.Sees("save set aside"));

        // The first run has replaced the damaged file, so the next start finds nothing to report.
        player.Restart();
        Assert.False(player.Sees("save set aside"));
    }

    [Fact]
    public void Without_a_backup_one_impossible_value_does_not_cost_the_rest_of_its_entry()
    {
        // There is no backup here, so the negative bulb count must be dealt with alone while the
        // level in the same entry survives.
        using var player = Player.Resume(level: 12, bulbs: -5, setup: new() { ExpectedErrors = [CannotUse] });

        Assert.Equal(11, player.Game.LastCompletedLevelNumber);
    }

    [Fact]
    public void Only_the_newest_damaged_copies_are_kept()
    {
        var whole = SaveWithMusicOff();
        // One Player is booted again and again, so that all starts share a data folder and the
        // copies pile up.
        using var player = new Player(new() { ExpectedErrors = [CannotUse] });
        for (var start = 1; start <= DataFiles.DamagedCopiesKept + 3; start++)
        {
            File.WriteAllText(player.PathOf(SaveFile.Name), $"damaged {start}");
            // The backup is written anew each time, so every round starts from the same good copy.
            File.WriteAllText(player.PathOf(SaveFile.BackupName), whole);
            player.Boot().Quit();
        }

        var kept = Directory.GetFiles(player.DataFolder, SaveFile.DamagedPrefix + "*").Select(File.ReadAllText).Order();
        // Three more saves are damaged than are kept, so numbers 1 to 3 are gone and 4 is the
        // oldest left. Order sorts as text, which matches the count only while the numbers have a
        // single digit.
        Assert.Equal(Enumerable.Range(4, DataFiles.DamagedCopiesKept).Select(start => $"damaged {start}"), kept);
    }

    [Fact]
    public void A_folder_in_the_place_of_the_backup_does_not_stop_the_game_from_saving()
    {
        using var player = new Player(new() { Files = { [SaveFile.Name] = SaveWithMusicOff() } });
        // Made after the Player has its folder and before Boot, so the game meets the obstacle at
        // its first save.
        Directory.CreateDirectory(player.PathOf(SaveFile.BackupName));

        player.Boot().PlayLevel();

        Assert.Equal(1, player.Saved.LastCompletedLevelNumber);
    }

    /// <summary>
    /// Takes over the player: Quit makes it write its save, the text is read, and the player is
    /// disposed before the caller starts another.
    /// </summary>
    private static string SaveOf(Player before)
    {
        using (before)
            return File.ReadAllText(before.Quit().PathOf(SaveFile.Name));
    }

    private static string SaveWithMusicOff()
    {
        using var player = Player.Start();
        // The setting goes through the shared SoundManager instance, so it has to be changed while
        // this player's game is running.
        SoundManager.Instance.SetSoundTypeOnOff(SoundType.Music, isOn: false);
        return File.ReadAllText(player.Quit().PathOf(SaveFile.Name));
    }

    /// <summary>
    /// An array stands where the game expects another shape. The result is still valid JSON, so the
    /// fault shows only when that entry is read.
    /// </summary>
    private static string WithWrongShape(string save, string key)
    {
        var root = JObject.Parse(save);
        root[key] = new JArray(1, 2);
        return root.ToString();
    }
}
