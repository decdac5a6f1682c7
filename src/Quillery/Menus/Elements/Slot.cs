namespace Quillery.Menus.Elements;

/// <summary>A place kept in a layout for a feature's buttons, which it stacks. While it shows nothing it takes no room.</summary>
internal sealed class Slot : Column
{
    public Slot(float spacing = 0) => Spacing = spacing;

    protected override void Arrange()
    {
        base.Arrange();
        IgnoresLayout = !Children.Any(child => child.Active);
    }
}
