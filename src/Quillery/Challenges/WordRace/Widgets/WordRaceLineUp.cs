using Quillery.Ui;

namespace Quillery.Challenges.WordRace.Widgets;

/// <summary>The field before the start: the player between their rivals, under the cup.</summary>
internal sealed class WordRaceLineUp : Box
{
    private const float SeatWidth = 166;

    private readonly Row _racers = Kit.Row(4).At(0, -196);

    public WordRaceLineUp()
        : base(Styles.Slab(Palette.Indigo, radius: 36, lip: 0))
    {
        (Size, ClipsChildren, ClipRadius) = (WordRaceRoad.Extent, true, 36);
        Add(Kit.Rays(size: 640).At(0, 120), Kit.Icon(RaceArt.Cup, 360).At(0, 114), _racers);
    }

    public void Show(IReadOnlyList<WordRacePlayerData> racers, Func<string, Sprite> avatarOf)
    {
        _racers.DestroyChildren();
        foreach (var racer in racers)
        {
            var seat = new Node()
                .Sized(SeatWidth, 210)
                .With(
                    new Portrait(racer.IsPlayer ? 164 : 136)
                        .Show(avatarOf(racer.AvatarId), racer.IsPlayer)
                        .Docked(Anchor.Bottom, 0, 52),
                    Kit.Caption(racer.ShownName, 34, SeatWidth)
                        .Tinted(racer.IsPlayer ? Palette.Gold : Color.White)
                        .Docked(Anchor.Bottom)
                );
            _racers.Add(seat);
            if (racer.IsPlayer)
                seat.SiblingIndex = racers.Count / 2;
        }
    }
}
