/*
 * Wraps a prize light that has rays but no glow, turning by -14.4 each second: 360 over 25.
 */
using Quillery.Ui;

namespace Quillery.Play.Celebration;

/// <summary>Sun rays that turn slowly clockwise.</summary>
internal sealed class RaysRotationAnimation : Node
{
    private const float SecondsPerTurn = 25;

    public RaysRotationAnimation(float size, Color color) =>
        Add(Kit.PrizeLight(glow: null, rays: new(size, color), turn: -360 / SecondsPerTurn));
}
