namespace Quillery.Menus.Elements;

/// <summary>Something that is on or off. A click does not flip it; its owner decides that.</summary>
internal abstract class BaseToggle : Button
{
    private bool _isOn;

    public event Action<BaseToggle, bool>? StateChange;

    /// <summary>Every write raises <see cref="StateChange"/>, changed or not.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            StateChange?.Invoke(this, value);
        }
    }

    public virtual void SetSilently(bool isOn) => _isOn = isOn;

    public virtual void Init() { }
}
