using Quillery.Ui;

namespace Quillery.Meta.BonusGift;

/// <summary>What a row of the chance table says.</summary>
internal sealed record BonusGiftInfoRowData(Sprite? Icon, string Chance, string Count);

/// <summary>A prize and its chance.</summary>
internal sealed class BonusGiftInfoRowBehaviour : Box
{
    public const string Address = "ChanceRow";

    private readonly Image _currencyIcon = Kit.Icon(null, 76);
    private readonly Label _count = Kit.Text("", 52);
    private readonly Label _chance = Kit.Caption("", 46, 130, Styles.EdgeOf(Palette.Accent));

    public BonusGiftInfoRowBehaviour()
        : base(Styles.Card) =>
        this.Sized(Dialog.ContentWidth, 116)
            .Add(
                Kit.Row(18, _currencyIcon, _count).Docked(Anchor.Left, 30, 4),
                new Box(Styles.Badge(Palette.Accent)).Sized(170, 78).Docked(Anchor.Right, -20, 4).With(_chance)
            );

    public void Setup(BonusGiftInfoRowData data)
    {
        (_currencyIcon.Active, _currencyIcon.Sprite) = (data.Icon is not null, data.Icon);
        (_chance.Text, _count.Text) = (data.Chance, data.Count);
    }
}
