using Quillery.Ui;

namespace Quillery.Play.Screens;

/// <summary>A hint's button, with a badge for how many are held and a tag for the price of one.</summary>
internal sealed class HintButton : UIButton
{
    private readonly Image _icon;
    private readonly Image _cross = Kit.Icon(Sprites.Close, 72).Inactive();
    private int _held;

    public HintButton(string name, Image icon)
        : base(Styles.GlassButton)
    {
        (Name, Size, _icon) = (name, Kit.SideButtonSize, icon);
        Showing(icon, _cross);
        Add(Counter, Price);
    }

    public Pill Counter { get; } = Kit.Badge("0", size: 56).At(46, 50).Inactive();

    public Pill Price { get; } = Kit.Tag("0", icon: Sprites.Coin, height: 54).At(0, -72).Inactive();

    /// <summary>Shows that a press would call the hint off.</summary>
    public void ShowCross(bool isShown)
    {
        (_cross.Active, _icon.Active) = (isShown, !isShown);
        ShowHeld(_held);
    }

    /// <summary>Shows how many are held or, with none, the price.</summary>
    public void ShowHeld(int held)
    {
        (_held, Counter.Text) = (held, $"{held}");
        (Counter.Active, Price.Active) = (_icon.Active && held > 0, _icon.Active && held <= 0);
    }
}
