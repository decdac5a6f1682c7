namespace Quillery.Menus.Scrolling;

// Dragging, the fling after it, and the stops at the first and last rows. Forces are canvas units a frame.
internal sealed partial class ScrollWithPooling : IDragHandler, IWheelHandler
{
    private const float FullStopSeconds = 1.6f;
    private const float RestingForceSquared = 1.1f;
    private const float WheelStep = 160;

    private bool _isFollowingPointer;
    private float _previousPointerY;
    private float _currentForce;
    private float _releaseForce;
    private float _flingProgress;

    public void OnBeginDrag(PointerEvent pointer) =>
        (_isFollowingPointer, _previousPointerY, _flingProgress) = (true, pointer.Position.Y, 0);

    // The pointer is read once a frame, so that the last frame's move is the fling's force.
    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) => (_isFollowingPointer, _releaseForce) = (false, _currentForce);

    public void OnWheel(float notches)
    {
        _currentForce = 0;
        OffsetContent((0, ClampOffset(-notches * WheelStep)));
        RecycleCells();
    }

    protected override void OnUpdate()
    {
        if (_visibleBindings.Count == 0)
            return;

        if (_isFollowingPointer)
            FollowPointer();
        else if (_currentForce != 0)
            Fling();
        RecycleCells();
    }

    private void FollowPointer()
    {
        var shareOfScreen = (Pointer.Position.Y - _previousPointerY) / Stage.Height;
        _previousPointerY = Pointer.Position.Y;
        _currentForce = ClampOffset(shareOfScreen * _contentRect.Size.X);
        OffsetContent((0, _currentForce));
    }

    private void Fling()
    {
        _flingProgress = Numbers.Clamp01(_flingProgress + Time.Delta / FullStopSeconds);
        var force = ClampOffset(_releaseForce * float.CosPi(_flingProgress / 2));
        _currentForce = force * force > RestingForceSquared ? force : 0;
        if (_currentForce != 0)
            OffsetContent((0, _currentForce));
    }

    private float ClampOffset(float move)
    {
        // No more than the band reaches beyond the view, so an end row has its cell before it can be passed.
        move = Math.Clamp(move, -BaseSize.Y, BaseSize.Y);
        if (move < 0 && _visibleBindings is [{ Id: 0 } first, ..])
            return Math.Max(move, Math.Min(0, RestingPosition(0).Y - first.Cell.Y));
        if (move > 0 && _visibleBindings is [.., var last] && last.Id == _elementsCount - 1)
            return Math.Min(move, Math.Max(0, _contentRect.Min.Y + Margin.Y + BaseSize.Y / 2 - last.Cell.Y));
        return move;
    }
}
