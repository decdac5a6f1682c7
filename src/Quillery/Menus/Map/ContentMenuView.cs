using Quillery.Menus.Scrolling;
using Quillery.Ui.Views;

namespace Quillery.Menus.Map;

/// <summary>The scrolling column of the map's sections.</summary>
internal sealed class ContentMenuView : BaseView
{
    public ContentMenuView() => this.Stretched().With(Scroll.Stretched());

    public ScrollWithPooling Scroll { get; } =
        new(() => new ContentElementView())
        {
            Name = "map",
            BaseSize = ContentElementView.CellSize,
            Spacing = 50,
            Margin = (0, 50),
        };

    /// <summary>Moves the top edge up by this much; a negative offset leaves room above.</summary>
    public void SetOffsetFromTop(float offset) => OffsetMax = OffsetMax with { Y = offset };
}
