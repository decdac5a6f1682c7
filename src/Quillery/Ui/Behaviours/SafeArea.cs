namespace Quillery.Ui.Behaviours;

/// <summary>Anchors its node, once, to the part of the screen that nothing covers; each edge can be left out.</summary>
internal sealed class SafeArea : Component
{
    /// <summary>In a window, the whole canvas is safe.</summary>
    public Rect Area { get; init; } = new(Vec2.Zero, Stage.Size);

    public bool IsLeft { get; init; } = true;

    public bool IsRight { get; init; } = true;

    public bool IsTop { get; init; } = true;

    public bool IsBottom { get; init; } = true;

    protected override void OnStart()
    {
        var (min, max) = (Area.Min / Stage.Size, Area.Max / Stage.Size);
        Node.AnchorMin = (IsLeft ? min.X : 0, IsBottom ? min.Y : 0);
        Node.AnchorMax = (IsRight ? max.X : 1, IsTop ? max.Y : 1);
    }
}
