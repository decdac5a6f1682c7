namespace Quillery.Engine.Input;

/// <summary>The pointer's state, in world space.</summary>
/// <param name="Delta">The movement since the last event.</param>
/// <param name="IsDragging">Whether the pointer has strayed from where it went down, so that its release is no click.</param>
public readonly record struct PointerEvent(
    Vec2 Position,
    Vec2 PressPosition = default,
    Vec2 Delta = default,
    bool IsDragging = false,
    int PointerId = 0
);

/// <summary>A node or component that takes pointer events. Each kind bubbles up to the nearest node that handles it.</summary>
public interface IPointerHandler;

/// <summary>The release goes to whoever got the press, even if it has been hidden since.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and a release on the same node, with no drag in between that something handled.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary><see cref="OnDrag"/> comes on every movement and every frame while held; the other two only once it has strayed.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Told when the pointer comes over a node and leaves it.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool isOver);
}

/// <summary>Told when the mouse wheel turns over a node.</summary>
public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive is away from the player.</param>
    void OnWheel(float notches);
}
