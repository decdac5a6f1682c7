namespace Quillery.Engine.Controls;

/// <summary>A window onto larger content, moved by dragging or the mouse wheel, with some glide.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float Friction = 5;
    private const float WheelStep = 160;
    private const float RestingSpeed = 5;

    private bool _isDragging;
    private float _lastOffset;

    /// <param name="content">It is docked to the top, or to the left when horizontal, and keeps its own size.</param>
    public ScrollView(Node content, bool horizontal = false)
    {
        (IsHorizontal, ClipsChildren) = (horizontal, true);
        Content = Add(content.Docked(horizontal ? Anchor.Left : Anchor.Top));
    }

    public Node Content { get; }

    public bool IsHorizontal { get; }

    /// <summary>How far the content is scrolled from its start, in canvas units.</summary>
    public float Offset
    {
        get => IsHorizontal ? -Content.X : Content.Y;
        set
        {
            var offset = Math.Clamp(value, 0, MaxOffset);
            if (offset == Offset)
                return;
            Content.Position = IsHorizontal ? (-offset, Content.Y) : (Content.X, offset);
            Guard.Raise(Scrolled);
        }
    }

    public float MaxOffset => Math.Max(0, IsHorizontal ? Content.Width - Width : Content.Height - Height);

    /// <summary>Canvas units a second; set it to 0 to stop the glide.</summary>
    public float Velocity { get; set; }

    public event Action? Scrolled;

    public virtual void OnBeginDrag(PointerEvent pointer) => (_isDragging, _lastOffset) = (true, Offset);

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!pointer.IsDragging)
            Velocity = 0;
        else if (IsInteractable)
        {
            var moved = WorldToLocal(pointer.Position) - WorldToLocal(pointer.Position - pointer.Delta);
            Offset += IsHorizontal ? -moved.X : moved.Y;
        }
    }

    public virtual void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(float notches)
    {
        if (IsInteractable)
            Velocity -= notches * WheelStep * Friction;
    }

    protected override void Arrange() => Offset = Math.Clamp(Offset, 0, MaxOffset);

    protected override void OnUpdate()
    {
        var delta = Time.RealDelta;
        if (_isDragging && delta > 0)
            (Velocity, _lastOffset) = (float.Lerp(Velocity, (Offset - _lastOffset) / delta, 0.5f), Offset);
        else if (Velocity != 0)
        {
            var wanted = Offset + Velocity * delta;
            Offset = wanted;
            Velocity =
                Offset != wanted || Math.Abs(Velocity) < RestingSpeed ? 0 : Velocity * MathF.Exp(-Friction * delta);
        }
    }
}
