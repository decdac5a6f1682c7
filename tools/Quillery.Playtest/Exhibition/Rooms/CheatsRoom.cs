using Quillery.Development.Cheats;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The cheat button and its panel.</summary>
internal sealed class CheatsRoom : Room
{
    protected override bool IsForDevelopers(string picture) => true;

    protected override void Draw()
    {
        Enter(() => Player.Resume(level: 27, setup: Setup with { Game = Setup.Game with { Dev = true } }));
        ShootAfter(1, "cheats-button");
        Player.Tap("cheats").Wait(1).Tap("SetLevel text").Type("25");
        ShootAfter(0.1f, "cheats-panel");

        // No cheat takes a switch, so that row is added by hand.
        Player.Find<CheatWindow>().ItemsParent.Add(new CheatViewBoolParam()).Initialize("ExampleSwitch");
        Player.Frames(1).Find<CheatWindow>().Find<ScrollView>()!.Offset = float.MaxValue;
        ShootAfter(0.1f, "cheats-panel-end");
    }
}
