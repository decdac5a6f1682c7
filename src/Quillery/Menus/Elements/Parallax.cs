/*
 * Moves a node that holds a strip of pictures, and carries tiles from one end to the other so that
 * the strip goes on. Movement comes from UpdatePosition, or from OnUpdate when the strip drifts;
 * both go through MoveTo, which sets the position before it shifts any tiles. OnStart must have
 * found the tiles first: until then the side length is 0 and no tile moves.
 */
namespace Quillery.Menus.Elements;

/// <summary>An endless row or column of square pictures: as its node moves, the tile that drops behind goes to the front.</summary>
internal sealed class Parallax : Component
{
    private const float UnitsPerFrame = 4;

    private List<Image> _frames = [];
    private int _sideLength;
    private int _prevIndex;

    /// <summary>Scales every movement.</summary>
    public float ParallaxEffect { get; init; } = 1;

    /// <summary>With <see cref="ScrollMovementDisabled"/>, makes the strip drift by itself.</summary>
    public bool InfinityMovement { get; init; }

    public bool ScrollMovementDisabled { get; init; }

    public bool Horizontal { get; init; }

    private Vec2 Axis => Horizontal ? Vec2.Right : Vec2.Up;

    /// <summary>Follows a view that scrolls up and down.</summary>
    public void UpdatePosition(Vec2 cameraOffset) => MoveTo((Node.LocalPosition.X, cameraOffset.Y * ParallaxEffect));

    public void SortImagesByPositionX() => _frames = [.. _frames.OrderBy(frame => frame.LocalPosition.X)];

    public void SortImagesByPositionY() => _frames = [.. _frames.OrderBy(frame => frame.LocalPosition.Y)];

    protected override void OnStart()
    {
        _frames = Node.FindAll<Image>();
        _sideLength = (int)(_frames.FirstOrDefault()?.Height ?? 0);
    }

    protected override void OnUpdate()
    {
        if (InfinityMovement && ScrollMovementDisabled)
            MoveTo(Node.LocalPosition + Axis * UnitsPerFrame * ParallaxEffect);
    }

    private void MoveTo(Vec2 position)
    {
        Node.LocalPosition = position;
        if (_sideLength > 0)
            TryUpdateFrameQueue(position);
    }

    private void TryUpdateFrameQueue(Vec2 position)
    {
        // With a side of 100, position 250 gives 2.5 - 1 = 1.5, cut to 1: one step on from index
        // 0.
        var index = (int)(Along(position) / _sideLength - 1);
        // Goes one index at a time, so a jump past several tiles shifts one for each. The sort is
        // repeated because each shift changes which tile is at the end.
        while (_prevIndex != index)
        {
            var step = Math.Sign(index - _prevIndex);
            if (Horizontal)
                SortImagesByPositionX();
            else
                SortImagesByPositionY();

            var leading = step > 0 ? _frames[^1] : _frames[0];
            // A tile crosses the whole strip: with three of side 100, a step of 1 takes the last
            // one back 300 units.
            leading.Position -= Axis * (step * _sideLength * _frames.Count);
            _prevIndex += step;
        }
    }

    private float Along(Vec2 point) => Horizontal ? point.X : point.Y;
}
