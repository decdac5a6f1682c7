using Quillery.Ui;

namespace Quillery.Meta.BonusGift;

/// <summary>What a row of the chance table says.</summary>
internal sealed record BonusGiftInfoRowData(Sprite? Icon, string Chance, string Count);

/// <summary>A prize and its chance.</summary>
internal sealed class BonusGiftInfoRowBehaviour : Box
{
    public const string Address = "ChanceRow";

    private const float RowHeight = 116;

    // The prize and its count at the row's left, its chance on a badge at the right.
    private const float PrizeInset = 30;
    private const float ChanceInset = 20;
    private const float ChanceWidth = 170;
    private const float ChanceHeight = 78;

    private readonly Image _currencyIcon = Kit.Icon(null, 76);
    private readonly Label _count = Kit.Text("", 52);
    private readonly Label _chance = Kit.Caption("", 46, 130, Styles.EdgeOf(Palette.Accent));

    public BonusGiftInfoRowBehaviour()
        : base(Styles.Card) =>
        this.Sized(Dialog.ContentWidth, RowHeight)
            .Add(
                Kit.Row(18, _currencyIcon, _count).Docked(Anchor.Left, PrizeInset, Styles.CardFaceY),
                new Box(Styles.Badge(Palette.Accent))
                    .Sized(ChanceWidth, ChanceHeight)
                    .Docked(Anchor.Right, -ChanceInset, Styles.CardFaceY)
                    .With(_chance)
            );

    public void Setup(BonusGiftInfoRowData data)
    {
        (_currencyIcon.Active, _currencyIcon.Sprite) = (data.Icon is not null, data.Icon);
        (_chance.Text, _count.Text) = (data.Chance, data.Count);
    }
}
