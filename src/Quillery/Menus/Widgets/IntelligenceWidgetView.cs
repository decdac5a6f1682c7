/*
 * Draws the points widget in layers inside one container, from the rays at the back to the tag in
 * front. Showing and hiding fade this outer node, while the entrance moves only the inner
 * container, so the two use different properties of different nodes. The caller sets the text and
 * switches the rays on or off.
 */
using Quillery.Play.Screens;
using Quillery.Ui;

namespace Quillery.Menus.Widgets;

/// <summary>The player's intelligence points, in a laurel before two sets of turning rays.</summary>
internal sealed class IntelligenceWidgetView : Node
{
    /// <summary>
    /// One full turn in 25 seconds, or 14.4 degrees per second; the opposite signs below make the
    /// two sunbursts turn against each other.
    /// </summary>
    private const float RaysDegreesPerSecond = 360 / 25f;
    private const float DropDistance = 400;
    private const float DropSeconds = 0.45f;
    private const float PlateSize = 230;

    // The amount stands a little above the plate's middle, over its lip; the tag hangs below the wreath.
    private const float AmountY = 10;
    private const float TagY = -170;

    private readonly Label _amount = Kit.Caption("0", 72, 190).At(0, AmountY);
    private readonly Node _animationContainer = new();
    private readonly Turning[] _rays = [new(-RaysDegreesPerSecond), new(RaysDegreesPerSecond)];

    public IntelligenceWidgetView() =>
        Add(
            _animationContainer.With(
                new Sunburst(480).Tinted(Palette.Gold).With(_rays[0]),
                new Sunburst(400).Faded(0.6f).With(_rays[1]),
                new Box(Styles.Slab(Palette.Accent)).Sized(PlateSize),
                Kit.Icon(Sprites.Laurel, 360),
                _amount,
                Kit.Tag(Localized("Intelligence")).At(0, TagY)
            )
        );

    public void SetIntelligenceText(int value) => _amount.Text = $"{value}";

    public void SetVisible(bool isVisible)
    {
        // Stops a fade still under way, so that a quick hide after a show does not leave two
        // tweens pulling at the opacity.
        this.KillTweens();
        this.FadeTo(isVisible ? 1 : 0, ScreensTransitionPreset.WidgetsFadeDuration);
    }

    public void SetRaysAnimationsEnabled(bool isEnabled) => Array.ForEach(_rays, rays => rays.Enabled = isEnabled);

    public void ShowAnimation() => _animationContainer.MoveYTo(0, DropSeconds).From(DropDistance);
}
