using Quillery.Ui;

namespace Quillery.Play.Wheel.Feedback;

/// <summary>The light behind the wheel: its glow, and the wave of sparks that leaves its rim when a word is found.</summary>
internal sealed class LetterWheelEffector : Node
{
    private const float GlowWidth = 14;

    private readonly LetterWheel _wheel;
    private readonly ParticleEmitter _waveParticle = new(Effects.Burst);

    public LetterWheelEffector(LetterWheel wheel)
    {
        _wheel = wheel;
        Add(Glow, _waveParticle);
        wheel.SizeChanged += FitGlow;
        FitGlow();
    }

    public Graphic Glow { get; } = new Box(Styles.Halo).Faded(0);

    public void PlayCorrectWordParticles()
    {
        _waveParticle.Style = Effects.Burst with
        {
            Burst = 44,
            Radius = _wheel.Width / 2,
            Speed = (160, 460),
            Size = (30, 58),
            Colors = [Color.White, Palette.Gold.Lighter(0.4f), _wheel.PackColor.Lighter(0.55f)],
        };
        _waveParticle.Play();
    }

    public void StopParticlesPlaying() => _waveParticle.Stop();

    private void FitGlow() => Glow.Size = _wheel.Size + 2 * GlowWidth;
}
