/*
 * Holds one sector's data and draws it as a wedge with an amount and an icon. PrizeWheel creates
 * the wedges, turns them into place and fills them.
 */
using Quillery.Ui;

namespace Quillery.Meta.Wheel.Panel;

/// <summary>What one sector shows.</summary>
internal sealed record WidgetRuntime(string Id, int Value, bool ShowSprite)
{
    public override string ToString() => $"{Value} {Id}";
}

/// <summary>One wedge of the wheel, pointing up from the wheel's centre.</summary>
internal sealed class WheelSectorWidget : Node
{
    private const float AmountRadius = 350;
    private const float AmountAloneRadius = 325;
    private const float IconRadius = 266;

    private readonly Label _amount = Kit.Caption("", 62, 124);

    /// <summary>
    /// The pivot at the bottom lets the wedge swing round the wheel's centre when the node is
    /// rotated.
    /// </summary>
    public WheelSectorWidget(Sprite background) => Add(new Image(background) { Pivot = Anchor.Bottom }, _amount, Icon);

    public Image Icon { get; } = Kit.Icon(null, 92).At(0, IconRadius);

    public void SetText(string text) => _amount.Text = text;

    public void SetIcon(Sprite? sprite) => Icon.Sprite = sprite;

    /// <summary>
    /// Also places the amount: at 350 from the centre above an icon, at 325 without one.
    /// </summary>
    public void SetIconVisible(bool isVisible) =>
        (Icon.Active, _amount.Y) = (isVisible, isVisible ? AmountRadius : AmountAloneRadius);
}
