/*
 * Shows a flash that grows from 0.3 to full size while it fades out, over a burst of particles; it
 * does not remove itself, so whoever adds it destroys it.
 */
using Quillery.Ui;

namespace Quillery.Play.Flights;

/// <summary>The flash, ring and sparks where a hint strikes a cell.</summary>
internal sealed class Explosion : Node
{
    private const float Seconds = 0.45f;

    private readonly Node _flash = new Node().With(
        Kit.Glow(330),
        Kit.Icon(Sprites.Ring, 260).Tinted(Palette.Gold.Lighter(0.5f))
    );

    public Explosion() => Add(_flash, Kit.Particles(Effects.Burst));

    protected override void OnCreate()
    {
        _flash.Scaled(0.3f).ScaleTo(1, Seconds).Eased(Easing.OutCubic);
        _flash.FadeTo(0, Seconds).Eased(Easing.InQuad);
    }
}
