using Quillery.Ui;

namespace Quillery.Play.Screens;

/// <summary>The star that collects extra words. Its ring shows how near their bonus is.</summary>
internal sealed class ExtraWordsButton : Node
{
    private const float RingWidth = 10;
    private const float ShakeAmount = 10;
    private const float ShakeStepSeconds = 0.05f;
    private const float PunchSeconds = 0.4f;

    private static readonly float[] ShakeSwings = [1, -1, 1, -1, 0];

    private readonly Ring _progress = new(RingWidth) { Fill = 0, Color = Palette.Go.Lighter(0.2f) };
    private readonly Node _bonusReady = new Node().Inactive();
    private Tween? _shake;
    private Tween? _punch;

    public ExtraWordsButton()
    {
        Size = Kit.SideButtonSize;
        Button.Showing(Kit.Icon(Sprites.Star, 82).At(0, 2), _progress.Stretched(-2));
        // The sparks die down, since a bonus can wait for many levels and a still screen is not redrawn.
        _bonusReady.Add(
            Kit.Icon(Sprites.GiftRed, 64).At(50, 50).Rotated(-12),
            Kit.Particles(Effects.Twinkle with { Rate = 10, Duration = 4 }).Sized(Width)
        );
        Add(Button.With(_bonusReady));
    }

    public UIButton Button { get; } = new(Styles.GlassButton) { Name = "extra words", Size = Kit.SideButtonSize };

    public float Progress => _progress.Fill;

    /// <summary>Whether it sparkles with a bonus that is ready.</summary>
    public bool AreParticlesActive => _bonusReady.Active;

    public void SetProgressButtonValue(float progressValue) => _progress.Fill = progressValue;

    public void SetActiveButtonParticles(bool isActive) => _bonusReady.Active = isActive;

    public void Shake()
    {
        _shake?.Kill();
        _shake = ShakeSwings.Aggregate(
            this.Sequence(),
            (steps, swing) => steps.Append(Button.MoveXTo(swing * ShakeAmount, ShakeStepSeconds).Eased(Easing.Linear))
        );
    }

    public void PlayPunchAnimation(Vec2 vectorToPunch)
    {
        _punch?.Kill();
        _punch = Button.Scaled(1).PunchScale(vectorToPunch, PunchSeconds, vibrato: 1);
    }
}
