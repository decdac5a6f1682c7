/*
 * Moves the view along a cubic Bezier curve with a tween from 0 to 1, and clears the view's IsIdle
 * for the length of the flight, which quickens its wings.
 */
using Quillery.Ui;
using Quillery.Utilities.Splines;

namespace Quillery.Mechanics.Butterflies;

/// <summary>Flies a butterfly, head first, along a curve that swings left and then anywhere.</summary>
internal sealed class ButterflyMovementController(ButterflyView view) : Component
{
    private const float FirstBend = -300;
    private const float WidestSecondBend = 800;

    /// <param name="finishPosition">In the coordinates of the butterfly's parent.</param>
    public Tween Move(Vec2 finishPosition, float duration)
    {
        var start = view.Position;
        var first = OnScreen(Vec2.Lerp(start, finishPosition, 1 / 3f) + (FirstBend, 0));
        var second = OnScreen(
            Vec2.Lerp(start, finishPosition, 2 / 3f) + (App.Random.Between(-1, 1) * WidestSecondBend, 0)
        );
        return Tweens
            .Value(
                0,
                1,
                duration,
                t => FlyTo(BezierPointUtilities.CalculateBezierPoint(t, start, first, second, finishPosition))
            )
            .Eased(Easing.OutSine)
            .For(this)
            .OnStart(() => (view.IsIdle, view.SortOrder) = (false, SortOrders.Lifted + 3))
            .OnComplete(() => (view.IsIdle, view.SortOrder) = (true, null));
    }

    /// <summary>
    /// Clamps only the horizontal position, in stage coordinates, and converts back: a bend at -120
    /// moves to 0, so it cannot pull the curve off the sides.
    /// </summary>
    private Vec2 OnScreen(Vec2 point)
    {
        var world = view.Parent!.LocalToWorld(point);
        return view.Parent.WorldToLocal((Math.Clamp(world.X, 0, Stage.Width), world.Y));
    }

    private void FlyTo(Vec2 position)
    {
        // A step of zero length has no heading, so the last rotation stays. Rotation comes before
        // the move because it needs the old position.
        if (position != view.Position)
            view.Rotation = Math.Abs((position - view.Position).Angle) - Vec2.Up.Angle;
        view.Position = position;
    }
}
