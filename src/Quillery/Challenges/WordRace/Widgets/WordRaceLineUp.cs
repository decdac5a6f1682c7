/*
 * Shows the racers side by side in a box of the road's size, so that it can stand in the road's
 * place. The constructor lays down the fixed backdrop and an empty row; Show clears that row and
 * seats each racer anew, so it can be called again with a changed field. The player gets a larger
 * portrait, gold colouring and the middle seat.
 */
using Quillery.Ui;

namespace Quillery.Challenges.WordRace.Widgets;

/// <summary>The field before the start: the player between their rivals, under the cup.</summary>
internal sealed class WordRaceLineUp : Box
{
    private const float SeatWidth = 166;
    private const float SeatHeight = 210;
    private const float RaysSize = 640;
    private const float CupSize = 360;

    // The rays and the cup in the upper part of the road's place, the racers along its foot, each over their name.
    private const float RaysY = 120;
    private const float CupY = 114;
    private const float RacersY = -196;
    /// <summary>
    /// Portraits of both sizes stand on this line above the seat's foot, which leaves room for the
    /// name and lets the player's rise 28 higher than a rival's.
    /// </summary>
    private const float PortraitLine = 52;
    private const float PlayerPortraitSize = 164;
    private const float RivalPortraitSize = 136;

    private readonly Row _racers = Kit.Row(4).At(0, RacersY);

    public WordRaceLineUp()
        : base(Styles.Slab(Palette.Indigo, radius: 36, lip: 0))
    {
        (Size, ClipsChildren, ClipRadius) = (WordRaceRoad.Extent, true, 36);
        Add(Kit.Rays(size: RaysSize).At(0, RaysY), Kit.Icon(RaceArt.Cup, CupSize).At(0, CupY), _racers);
    }

    public void Show(IReadOnlyList<WordRacePlayerData> racers, Func<string, Sprite> avatarOf)
    {
        _racers.DestroyChildren();
        foreach (var racer in racers)
        {
            var seat = new Node()
                .Sized(SeatWidth, SeatHeight)
                .With(
                    new Portrait(racer.IsPlayer ? PlayerPortraitSize : RivalPortraitSize)
                        .Show(avatarOf(racer.AvatarId), racer.IsPlayer)
                        .Docked(Anchor.Bottom, 0, PortraitLine),
                    Kit.Caption(racer.ShownName, Kit.LeastTextSize, SeatWidth + 24)
                        .Tinted(racer.IsPlayer ? Palette.Gold : Color.White)
                        .Docked(Anchor.Bottom)
                );
            _racers.Add(seat);
            // The player comes last in the list, so the rivals are already seated when the
            // player's seat moves to the middle: with five racers, from index 4 to 5 / 2 = 2, two
            // rivals on either side.
            if (racer.IsPlayer)
                seat.SiblingIndex = racers.Count / 2;
        }
    }
}
