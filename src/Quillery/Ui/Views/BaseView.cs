namespace Quillery.Ui.Views;

/// <summary>A simple view that can be shown, closed and focused.</summary>
internal class BaseView : Node
{
    /// <summary>Tells of a view.</summary>
    public delegate void BaseViewHandler(BaseView target);

    /// <summary>Tells of a view and a flag.</summary>
    public delegate void BaseViewBooleanHandler(BaseView target, bool value);

    public event BaseViewHandler? ViewIsClosed;

    /// <summary>Raised on every <see cref="TrySetFocus"/>, even one that changes nothing.</summary>
    public event BaseViewBooleanHandler? FocusChange;

    protected bool IsFocused { get; private set; }

    public virtual void TrySetFocus(bool focusValue)
    {
        IsFocused = focusValue;
        FocusChange?.Invoke(this, focusValue);
    }

    public virtual void Show() => Active = true;

    public virtual void Close()
    {
        Active = false;
        ViewIsClosed?.Invoke(this);
    }

    /// <summary>Called by whoever makes the view.</summary>
    public virtual void Init() { }
}
