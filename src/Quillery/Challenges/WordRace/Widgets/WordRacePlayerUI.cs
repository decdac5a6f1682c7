using Quillery.Ui;

namespace Quillery.Challenges.WordRace.Widgets;

/// <summary>A racer in their kart, with their medals on its side and their name behind it. Its position is the kart's nose.</summary>
internal sealed class WordRacePlayerUI : Node
{
    private const float PortraitSize = 86;

    // The name runs in front of the kart, at the left, clear of it; the kart sits a little lower, at the right.
    private const float NameWidth = 196;
    private const float NameGap = 8;
    private const float NameDrop = -4;
    private const float KartDrop = -25;

    private static readonly Vec2 KartSize = (206, 90);
    private static readonly Vec2 Extent = (NameWidth + NameGap + KartSize.X, 110);

    // On the kart, from its middle: the driver in its seat, the score on its side and the leader's medal over its back.
    private static readonly Vec2 KartMiddle = (Extent.X / 2 - KartSize.X / 2, 0);
    private static readonly Vec2 DriverPlace = KartMiddle + (-33, 20);
    private static readonly Vec2 ScorePlace = KartMiddle + (19, -23);
    private static readonly Vec2 MedalPlace = KartMiddle + (37, 28);

    public WordRacePlayerUI(WordRacePlayerData racer, Sprite avatar, Color color, bool isLeader)
    {
        (Name, Size, Pivot) = (racer.PlayerId, Extent, Anchor.Right);
        Add(
            Kit.Caption(racer.ShownName, Kit.LeastTextSize, NameWidth)
                .Tinted(racer.IsPlayer ? Palette.Gold : Color.White)
                .Aligned(Anchor.Right)
                .Docked(Anchor.Left, 0, NameDrop),
            new Portrait(PortraitSize).Show(avatar, racer.IsPlayer).At(DriverPlace),
            new Image(RaceArt.Kart) { Size = KartSize }
                .Tinted(color)
                .Docked(Anchor.Right, 0, KartDrop),
            Kit.Caption($"{racer.Points}", Kit.LeastTextSize, 84, Styles.EdgeOf(color).Darker(0.25f))
                .Named("score")
                .At(ScorePlace),
            isLeader ? Kit.Icon(Sprites.Medal, 58).Named("leader").At(MedalPlace) : null
        );
    }
}
