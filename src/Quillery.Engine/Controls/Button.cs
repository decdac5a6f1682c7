namespace Quillery.Engine.Controls;

/// <summary>What a button shows: at rest, under the pointer, pressed or disabled.</summary>
public enum ButtonState
{
    Idle,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something to click. It has no look of its own; a subclass draws its <see cref="State"/>.</summary>
public class Button : Node, IPressHandler, IClickHandler, IHoverHandler
{
    private bool _isHovered;
    private bool _isPressed;

    public ButtonState State { get; private set; }

    public event Action? Clicked;

    /// <summary>Raised before <see cref="Clicked"/>, for feedback that stays whatever the button is reused for.</summary>
    public event Action? Clicking;

    public event Action<ButtonState>? StateChanged;

    public virtual void OnPointerDown(PointerEvent pointer) => Refresh(_isHovered, pressed: true);

    public virtual void OnPointerUp(PointerEvent pointer) => Refresh(_isHovered, pressed: false);

    public virtual void OnHover(bool isOver) => Refresh(isOver, _isPressed);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!IsActiveInScene || !IsInteractable)
            return;
        Guard.Raise(Clicking);
        Click();
    }

    /// <summary>Removes every click handler, for a button that is reused with another meaning.</summary>
    public void ClearClicked() => Clicked = null;

    protected virtual void Click() => Guard.Raise(Clicked);

    protected override void OnUpdate() => Refresh(_isHovered, _isPressed);

    protected override void OnDisable() => Refresh(hovered: false, pressed: false);

    private void Refresh(bool hovered, bool pressed)
    {
        (_isHovered, _isPressed) = (hovered, pressed);
        var state =
            !Interactable ? ButtonState.Disabled
            : !IsInteractable ? ButtonState.Idle
            : pressed ? ButtonState.Pressed
            : hovered ? ButtonState.Hovered
            : ButtonState.Idle;
        if (state == State)
            return;
        State = state;
        StateChanged?.Invoke(state);
    }
}
