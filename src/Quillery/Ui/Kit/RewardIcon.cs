namespace Quillery.Ui;

/// <summary>A prize's picture with its amount across the foot.</summary>
internal sealed class RewardIcon : Node
{
    public RewardIcon(Sprite? icon, Phrase amount, float size)
    {
        Size = size;
        Icon = Add(Kit.Icon(icon, size * 0.9f).At(0, size * 0.05f));
        Amount = Add(Kit.Caption(amount, Math.Max(34, size * 0.28f), size * 1.2f).At(0, -size * 0.37f));
    }

    public Image Icon { get; }

    public Label Amount { get; }
}
