using Quillery.Ui;

namespace Quillery.Challenges.WordRace.Widgets;

/// <summary>A racer in their kart, with their medals on its side and their name behind it. Its position is the kart's nose.</summary>
internal sealed class WordRacePlayerUI : Node
{
    public WordRacePlayerUI(WordRacePlayerData racer, Sprite avatar, Color color, bool isLeader)
    {
        (Name, Size, Pivot) = (racer.PlayerId, (356, 110), Anchor.Right);
        Add(
            Kit.Caption(racer.ShownName, 34, 144)
                .Tinted(racer.IsPlayer ? Palette.Gold : Color.White)
                .Aligned(Anchor.Right)
                .Docked(Anchor.Left, 0, -4),
            new Portrait(86).Show(avatar, racer.IsPlayer).At(42, 20),
            new Image(RaceArt.Kart).Sized(206, 90).Tinted(color).Docked(Anchor.Right, 0, -25),
            Kit.Caption($"{racer.Points}", 36, 72, Styles.EdgeOf(color).Darker(0.25f)).Named("score").At(94, -23),
            isLeader ? Kit.Icon(Sprites.Medal, 58).Named("leader").At(112, 28) : null
        );
    }
}
