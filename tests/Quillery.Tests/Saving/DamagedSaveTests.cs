using Newtonsoft.Json.Linq;
using Quillery.Playtest;
using Quillery.Saving;
using Quillery.Ui.Sounds;

namespace Quillery.Tests.Saving;

/// <summary>The whole game, started on damaged copies of a save that it wrote itself.</summary>
public sealed class DamagedSaveTests
{
    [Fact]
    public void The_game_starts_on_a_save_that_is_cut_off_or_has_any_one_entry_of_the_wrong_shape()
    {
        var whole = SaveWithMusicOff();
        var misshapen = JObject.Parse(whole).Properties().Select(entry => WithWrongShape(whole, entry.Name));

        foreach (var damaged in misshapen.Concat(["", whole[..(whole.Length / 2)], whole[..^1]]))
        {
            using var player = Player.Start(
                new() { Files = { [SaveFile.Name] = damaged, [SaveFile.BackupName] = whole } }
            );

            Assert.False(SoundManager.Instance.IsMusicOn);
            Assert.Equal(damaged, File.ReadAllText(player.PathOf(SaveFile.DamagedPrefix + "1.json")));
        }
    }

    private static string SaveWithMusicOff()
    {
        using var player = Player.Start();
        SoundManager.Instance.SetSoundTypeOnOff(SoundType.Music, isOn: false);
        return File.ReadAllText(player.Quit().PathOf(SaveFile.Name));
    }

    private static string WithWrongShape(string save, string key)
    {
        var root = JObject.Parse(save);
        root[key] = new JArray(1, 2);
        return root.ToString();
    }
}
