namespace Quillery.Engine.Controls;

/// <summary>A button that flips between on and off.</summary>
public class Toggle : Button
{
    /// <summary>Setting it raises <see cref="Changed"/>, as a click does.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Guard.Raise(Changed, value);
        }
    }

    public event Action<bool>? Changed;

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
