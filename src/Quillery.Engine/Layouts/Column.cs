namespace Quillery.Engine.Layouts;

/// <summary>Lays its children out from top to bottom.</summary>
public class Column : LayoutGroup
{
    protected override Vec2 Measure(List<Node> items) =>
        items.Count == 0
            ? Vec2.Zero
            : (items.Max(item => item.Width), items.Sum(item => item.Height) + Spacing.Y * (items.Count - 1));

    protected override void Place(List<Node> items, Rect area)
    {
        var top = area.Max.Y;
        foreach (var item in items)
        {
            Put(item, new Rect((area.Min.X, top - item.Height), (area.Size.X, item.Height)), Align);
            top -= item.Height + Spacing.Y;
        }
    }
}
