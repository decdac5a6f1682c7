using Quillery.Ui;

namespace Quillery.Menus.LevelList;

/// <summary>An entry of a list, which reports a click with its index and data.</summary>
internal class ClickableListItem : Node
{
    public ClickableListItem() => UIButton = Add(Kit.Pressable(onClick: ReportClick).Stretched());

    public UIButton UIButton { get; }

    public int Index { get; set; }

    public object? Data { get; set; }

    public Action<int, object?>? OnListItemClicked { get; set; }

    protected virtual object? ReportedData => Data;

    private void ReportClick()
    {
        if (OnListItemClicked is { } report)
            report(Index, ReportedData);
        else
            Log.Warning($"[ClickableListItem] OnListItemClicked has not been set on object {Name}");
    }
}
