using Quillery.Play.Counters;
using Quillery.Ui;

namespace Quillery.Meta.Wheel.Panel;

/// <summary>What one sector shows.</summary>
internal sealed record WidgetRuntime(string Id, int Value, bool ShowSprite)
{
    /// <summary>Thousands are shortened, to fit a sector.</summary>
    public string Text => Value >= 1000 ? $"{Value / 1000}k" : $"{Value}";

    /// <summary>Null for a reward without a picture.</summary>
    public Sprite? Icon =>
        Id switch
        {
            "currency" => Sprites.Coin,
            WheelSpinCoins.CurrencyId => Sprites.SpinCoin,
            _ => null,
        };
}

/// <summary>One wedge of the wheel, pointing up from the wheel's centre.</summary>
internal sealed class WheelSectorWidget : Node
{
    private const int JackpotIndex = 14;
    private const float AmountRadius = 350;
    private const float AmountAloneRadius = 325;
    private const float IconRadius = 266;

    public WheelSectorWidget(WidgetRuntime prize, int index, float degrees)
    {
        var background =
            index == JackpotIndex ? WheelSprites.JackpotSector
            : index % 2 == 0 ? WheelSprites.EvenSector
            : WheelSprites.OddSector;
        (Prize, Rotation) = (prize, -degrees * index);
        Add(
            new Image(background) { Pivot = Anchor.Bottom },
            Kit.Caption(prize.Text, 62, 124).At(0, prize.ShowSprite ? AmountRadius : AmountAloneRadius),
            prize.ShowSprite ? Kit.Icon(prize.Icon, 92).At(0, IconRadius) : null
        );
    }

    public WidgetRuntime Prize { get; }
}
