namespace Quillery.Engine.Layouts;

/// <summary>Centres its children in equal cells, row by row from the top left.</summary>
public class Grid : LayoutGroup
{
    public int Columns
    {
        get;
        set => Rearrange(ref field, Math.Max(1, value));
    } = 1;

    public Vec2 CellSize
    {
        get;
        set => Rearrange(ref field, value);
    }

    protected override Vec2 Measure(List<Node> items) =>
        items.Count == 0
            ? Vec2.Zero
            : new Vec2(Columns, (items.Count + Columns - 1) / Columns) * (CellSize + Spacing) - Spacing;

    protected override void Place(List<Node> items, Rect area)
    {
        var first = new Vec2(area.Min.X, area.Max.Y - CellSize.Y);
        for (var i = 0; i < items.Count; i++)
            Put(
                items[i],
                new Rect(first + new Vec2(i % Columns, -(i / Columns)) * (CellSize + Spacing), CellSize),
                Anchor.Center
            );
    }
}
