using Quillery.Ui;

namespace Quillery.Play.Screens;

/// <summary>A hint's button, with a badge for how many are held and a tag for the price of one.</summary>
internal sealed class HintButton : UIButton
{
    public HintButton(string name, params IEnumerable<Node> icons)
        : base(Styles.GlassButton)
    {
        (Name, Size) = (name, Kit.SideButtonSize);
        Showing(icons);
        Add(Counter, Price);
    }

    public Pill Counter { get; } = Kit.Badge("0", size: 56).At(46, 50).Inactive();

    public Pill Price { get; } = Kit.Tag("0", icon: Sprites.Coin, height: 54).At(0, -72).Inactive();
}
