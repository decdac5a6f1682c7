/*
 * Builds a ribbon, a glow and a spark emitter in the praise's colour, then plays them as one
 * sequence. The node starts inactive, so the caller enables it, awaits the animation and disables
 * it again. A restart kills the running sequence, which also ends the earlier caller's wait.
 */
using Quillery.Ui;

namespace Quillery.Play.Praise;

/// <summary>A word of praise on a ribbon, which pops up in a burst of sparks and leaves a glow behind.</summary>
internal sealed class PraiseMessageWidget : Node
{
    private const float GlowSpeedModifier = 1.7f;
    /// <summary>
    /// 0.1 × 1.7 = 0.17 seconds for each short step of the glow.
    /// </summary>
    private const float GlowStepSeconds = 0.1f * GlowSpeedModifier;
    private const int Sparks = 40;

    private readonly Node _ribbonRoot;
    private readonly Image _glow;
    private readonly ParticleEmitter _sparks;
    private Sequence? _animation;

    public PraiseMessageWidget(Phrase praise, Color color)
    {
        Active = false;
        _glow = Add(Kit.Glow(0, color.Lighter(0.6f)).Sized(980, 320));
        _glow.Fit = ImageFit.Stretch;
        _sparks = Add(
            new ParticleEmitter(Effects.Burst with { Colors = [Color.White, Palette.Gold, color.Lighter(0.5f)] }).Sized(
                480,
                40
            )
        );

        var caption = Kit.Caption(praise, 60, 420, Styles.EdgeOf(color)).At(0, 22);
        caption.ArcRadius = 1500;
        _ribbonRoot = Add(new Node().With(Part("band").Tinted(color.Lighter(0.08f)), Part("trim"), caption));

        static Image Part(string name) => new(Sprite.Load($"sprites/praise/{name}"));
    }

    /// <summary>
    /// Read after a wait ends: if a restart ended it, this is true and the ribbon must stay
    /// enabled.
    /// </summary>
    public bool IsPlaying => _animation is { IsActive: true };

    public void Enable() => Active = true;

    public void Disable() => Active = false;

    /// <summary>Starts afresh if it is playing. A cancellation ends the wait, not the animation.</summary>
    public Task PlayShowAndHideAnimation(CancellationToken cancellationToken)
    {
        _animation?.Kill();
        _sparks.Emit(Sparks);
        // The local keeps this call's wait on its own sequence, even after a restart has replaced
        // the field.
        var animation = _animation = this.Sequence()
            .Insert(0, _ribbonRoot.ScaleTo(1, 0.2f).From(0).Eased(Easing.OutSine))
            .Insert(0.2f, _glow.ScaleTo(1, 0.25f).From(0).Eased(Easing.OutSine))
            .Insert(0, AnimateGlowSeq())
            .Insert(0.8f, _ribbonRoot.ScaleTo(0, 0.15f));
        return Wait.Until(() => !animation.IsActive, cancellationToken);
    }

    /// <summary>
    /// Lasts 3 × 0.17 + 0.1 + 1.87 = 2.48 seconds, while the ribbon is gone at 0.95, so the glow
    /// decides when the wait ends.
    /// </summary>
    private Sequence AnimateGlowSeq() =>
        this.Sequence()
            .Append(_glow.FadeTo(0.1f, GlowStepSeconds).From(0))
            .Append(_glow.FadeTo(1, GlowStepSeconds))
            .Wait(0.1f)
            .Append(_glow.FadeTo(0.8f, GlowStepSeconds))
            .Append(_glow.FadeTo(0, 1.1f * GlowSpeedModifier));
}
