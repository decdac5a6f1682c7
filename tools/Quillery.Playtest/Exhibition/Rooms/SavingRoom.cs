using Quillery.Saving;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The notice that stays up while the game cannot save.</summary>
internal sealed class SavingRoom : Room
{
    protected override void Draw()
    {
        Enter(() => Player.Resume(level: 5, setup: Setup));
        // A folder where the save's temporary file goes makes every save fail, as a full disk does.
        Directory.CreateDirectory(Player.PathOf(SaveFile.Name + ".tmp"));
        Player.ExpectError("Could not save").OpenLevel();
        Shoot("save-trouble");
    }
}
