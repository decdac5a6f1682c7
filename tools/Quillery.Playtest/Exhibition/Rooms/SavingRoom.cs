using Quillery.Saving;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>
/// The notices of saving: the one that stays up while the game cannot save, over each screen it can come up on, and the
/// word of a damaged save.
/// </summary>
internal sealed class SavingRoom : Room
{
    protected override void Draw()
    {
        Enter(() => Player.Resume(level: 5, setup: Setup));
        // A folder where the save's temporary file goes makes every save fail, as a full disk does.
        Directory.CreateDirectory(Player.PathOf(SaveFile.Name + ".tmp"));
        Player.ExpectError("Could not save").OpenLevel();
        Shoot("save-trouble");
        ShootAfter(SaveTroubleNotice.OpenSeconds + 1, "save-trouble-folded");
        Player.Tap("settings").Wait(1);
        Shoot("save-trouble-settings");
        Player.Escape().Wait(1).Solve().WaitUntil(() => Player.PopupId == "level_complete");
        ShootAfter(1.6f, "save-trouble-complete");
        Player.ReturnToMain();
        ShootAfter(1, "save-trouble-main");
        Player.Tap("save trouble");
        ShootAfter(1, "save-trouble-main-opened");

        var save = File.ReadAllText(Enter(() => Player.Resume(level: 5, setup: Setup)).Quit().PathOf(SaveFile.Name));
        Enter(() =>
            Player.Start(
                Setup with
                {
                    Files = new() { [SaveFile.Name] = save[..^1], [SaveFile.BackupName] = save },
                    ExpectedErrors = ["[SaveManager] Cannot use"],
                }
            )
        );
        Shoot("save-set-aside");
    }
}
