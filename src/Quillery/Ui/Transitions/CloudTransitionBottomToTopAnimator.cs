namespace Quillery.Ui.Transitions;

/// <summary>Clouds that rise to cover the canvas, and rise on to uncover it.</summary>
internal sealed class CloudTransitionBottomToTopAnimator()
    : CloudAnimator(
        id: 0,
        new(new CloudLayer(3, 3, haze: 1), At: 0, Rise, Cover: (0, 480)),
        new(new CloudLayer(3, 3, haze: 0.5f), At: 0.1f, Rise, Cover: (0, -110)),
        new(new CloudLayer(3, 3, haze: 0), At: 0.2f, Rise, Cover: (0, -700))
    )
{
    private const float LeavingDistance = 2.5f;

    // Far enough for the highest layer to start out of sight.
    private static readonly Vec2 Rise = (0, 2100);

    protected override void InsertLeaving(Sequence hide, Move move) =>
        hide.Insert(move.At / 2, move.Layer.MoveBy(Rise * LeavingDistance, CloudsAppearTime).Eased(HideEase));
}
