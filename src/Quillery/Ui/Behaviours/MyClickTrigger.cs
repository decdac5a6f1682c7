namespace Quillery.Ui.Behaviours;

/// <summary>Makes any node clickable, with none of a button's look or sound.</summary>
internal sealed class MyClickTrigger(Action? onClick = null) : Component, IClickHandler
{
    public Action? OnMyOwnEvent { get; set; } = onClick;

    public void MyOwnEventTriggered() => OnMyOwnEvent?.Invoke();

    void IClickHandler.OnClick(PointerEvent pointer) => MyOwnEventTriggered();
}
