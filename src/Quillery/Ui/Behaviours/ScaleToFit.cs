namespace Quillery.Ui.Behaviours;

/// <summary>Shrinks its node until it fits the parent, whenever the node's size changes. It never enlarges.</summary>
internal sealed class ScaleToFit : Component
{
    protected override void OnEnable()
    {
        Node.SizeChanged += Fit;
        Fit();
    }

    protected override void OnDisable() => Node.SizeChanged -= Fit;

    private static float Share(float room, float needed) => needed > room ? room / needed : 1;

    private void Fit()
    {
        if (Node.Parent is { } parent)
            Node.Scale = Math.Min(Share(parent.Width, Node.Width), Share(parent.Height, Node.Height));
    }
}
