namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The extra-word popup: empty, with a bonus to claim, paying it, and with more words than it has room for.</summary>
internal sealed class ExtraWordsRoom : Room
{
    protected override void Draw()
    {
        Enter(() => Player.Resume(level: 3000, coins: 340, setup: Setup)).OpenLevel();
        var words = Player.Board.ExtraWordsLeft(Player.Game.Language).Reverse().ToList();

        Player.Tap("extra words").Wait(1);
        Shoot("extra-words-none");

        Player.Escape().Wait(1).Enter(words.Take(5)).Tap("extra words").Wait(1);
        Shoot("extra-words-bonus");

        Player.Tap("collect").Wait(0.5f);
        Shoot("extra-words-paying");

        Player.Escape().Wait(1).Enter(words.Skip(5).Take(8)).Tap("extra words").Wait(1);
        Shoot("extra-words-many");
    }
}
