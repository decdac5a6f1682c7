using Quillery.Play.Board;

namespace Quillery.Mechanics.CoinWords;

/// <summary>A coin that lies on a blank cell.</summary>
internal sealed class CoinItem : CellItem
{
    private const float Margin = 0.12f;

    public CoinItem(string id, Sprite sprite)
        : base(id)
    {
        Face = Add(new Image(sprite).Stretched());
        // A little above the middle, since the cell's lip is below.
        (Face.AnchorMin, Face.AnchorMax) = ((Margin, Margin * 1.1f), (1 - Margin, 1 - Margin * 0.9f));
    }

    public Image Face { get; }
}
