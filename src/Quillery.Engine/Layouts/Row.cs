namespace Quillery.Engine.Layouts;

/// <summary>Lays its children out from left to right.</summary>
public class Row : LayoutGroup
{
    protected override Vec2 Measure(List<Node> items) =>
        items.Count == 0
            ? Vec2.Zero
            : (items.Sum(item => item.Width) + Spacing.X * (items.Count - 1), items.Max(item => item.Height));

    protected override void Place(List<Node> items, Rect area)
    {
        var left = area.Min.X;
        foreach (var item in items)
        {
            Put(item, new Rect((left, area.Min.Y), (item.Width, area.Size.Y)), Align);
            left += item.Width + Spacing.X;
        }
    }
}
