using Quillery.Ui;

namespace Quillery.Challenges.WordRace.Widgets;

/// <summary>A racer in their kart, with their medals on its side and their name behind it. Its position is the kart's nose.</summary>
internal sealed class WordRacePlayerUI : Node
{
    private const float PortraitSize = 86;

    // The name runs in front of the kart, at the left; the kart sits a little lower, at the right.
    private const float NameDrop = -4;
    private const float KartDrop = -25;

    private static readonly Vec2 Extent = (356, 110);
    private static readonly Vec2 KartSize = (206, 90);

    // On the kart: the driver in its seat, the score on its side and the leader's medal over its back.
    private static readonly Vec2 DriverPlace = (42, 20);
    private static readonly Vec2 ScorePlace = (94, -23);
    private static readonly Vec2 MedalPlace = (112, 28);

    public WordRacePlayerUI(WordRacePlayerData racer, Sprite avatar, Color color, bool isLeader)
    {
        (Name, Size, Pivot) = (racer.PlayerId, Extent, Anchor.Right);
        Add(
            Kit.Caption(racer.ShownName, 34, 144)
                .Tinted(racer.IsPlayer ? Palette.Gold : Color.White)
                .Aligned(Anchor.Right)
                .Docked(Anchor.Left, 0, NameDrop),
            new Portrait(PortraitSize).Show(avatar, racer.IsPlayer).At(DriverPlace),
            new Image(RaceArt.Kart) { Size = KartSize }
                .Tinted(color)
                .Docked(Anchor.Right, 0, KartDrop),
            Kit.Caption($"{racer.Points}", 36, 72, Styles.EdgeOf(color).Darker(0.25f)).Named("score").At(ScorePlace),
            isLeader ? Kit.Icon(Sprites.Medal, 58).Named("leader").At(MedalPlace) : null
        );
    }
}
