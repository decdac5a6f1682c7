namespace Quillery.Menus.Scrolling;

/// <summary>Makes the horizontal <see cref="ScrollView"/> that it is attached to come to rest on whole pages.</summary>
internal sealed class DumbSwipe : Component, IDragHandler
{
    private const float FlickSpeed = 200;
    private const float SnapSeconds = 0.3f;

    private int _itemsQuantity;
    private int _itemWidth = 1;
    private int _lastIndex;
    private float _startX;
    private double _startDragTime;
    private Tween? _snap;

    /// <summary>Raised after every drag, with the page that it ends on.</summary>
    public event Action<int>? OnSwipe;

    private ScrollView Pages => (ScrollView)Node;

    private int LastPage => Math.Max(0, _itemsQuantity - 1);

    public void Setup(int quantity, int width) => (_itemsQuantity, _itemWidth) = (quantity, width);

    public void OnBeginDrag(PointerEvent pointer)
    {
        _snap?.Kill();
        (_startX, _startDragTime) = (pointer.Position.X, Time.Elapsed);
    }

    // The scroll view itself follows the pointer.
    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        var page = NearestPage();
        var travel = pointer.Position.X - _startX;
        if (page == _lastIndex && Math.Abs(travel) > FlickSpeed * (Time.Elapsed - _startDragTime))
            page = Math.Clamp(page - Math.Sign(travel), 0, LastPage);

        Pages.Velocity = 0;
        _snap = Pages.Content.MoveXTo(-page * _itemWidth, SnapSeconds).Eased(Easing.OutQuad);
        _lastIndex = page;
        OnSwipe?.Invoke(page);
    }

    // Half way between two pages counts as the earlier.
    private int NearestPage() => Math.Clamp((int)MathF.Ceiling(Pages.Offset / _itemWidth - 0.5f), 0, LastPage);
}
