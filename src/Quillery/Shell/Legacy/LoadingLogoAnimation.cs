/*
 * Plays once when the component starts, and skips any piece that is missing. The pieces land from
 * last to first: "w3" at 0.5 seconds, "w2" at 0.8 and "w1" at 1.05.
 */
using Quillery.Ui.Sounds;

namespace Quillery.Shell.Legacy;

/// <summary>Drops the three pieces of a logo, the children "w1", "w2" and "w3", into place from the top edge.</summary>
internal sealed class LoadingLogoAnimation : Component
{
    private const float DropSeconds = 0.3f;

    protected override void OnStart()
    {
        if (Node.Find("w1") is { } first)
        {
            first.Scaled(0.5f).ScaleTo(1, 1).Eased(Easing.OutBounce);
            Drop(first, at: 0.75f, SoundNameContainer.LogoAnimationMove1);
        }
        Tumble(Node.Find("w2"), at: 0.5f, turnSeconds: 0.3f);
        Tumble(Node.Find("w3"), at: 0.2f, turnSeconds: 0.4f);
    }

    private static void Tumble(Node? piece, float at, float turnSeconds)
    {
        if (piece is not null)
            Drop(piece.Rotated(180), at, SoundNameContainer.LogoAnimationMove2)
                .Insert(at, piece.RotateTo(0, turnSeconds).Eased(Easing.OutQuad));
    }

    /// <summary>
    /// The piece is lifted to the top edge at once and waits there until its time comes. The sound
    /// plays as the fall begins, not as it lands.
    /// </summary>
    private static Sequence Drop(Node piece, float at, string sound)
    {
        piece.Y = Stage.Height / 2;
        return piece
            .Sequence()
            .Insert(at, piece.MoveYTo(0, DropSeconds).Eased(Easing.OutQuad))
            .Insert(at, () => SoundManager.TryPlay(sound));
    }
}
