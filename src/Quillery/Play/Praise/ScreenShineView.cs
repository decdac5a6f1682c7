using Quillery.Ui;

namespace Quillery.Play.Praise;

/// <summary>Light and sparks that come in from the sides of the screen, stronger with each level of a combo.</summary>
internal sealed class ScreenShineView : Node
{
    private const float TransitionSeconds = 0.5f;

    private readonly SideSettings[] _sides = [Side(Anchor.Left, inwards: 0), Side(Anchor.Right, inwards: 180)];

    public ScreenShineView()
    {
        this.Stretched();
        foreach (var side in _sides)
            Add(side.Glow, side.Emitter);
    }

    /// <summary>From no combo upwards; the last serves for all that are higher.</summary>
    public IReadOnlyList<LevelValues> LevelsValues { get; set; } = [];

    public void SetComboLevel(int comboLevelIndex)
    {
        var level = LevelsValues[Math.Max(0, Math.Min(comboLevelIndex, LevelsValues.Count - 1))];
        foreach (var (emitter, glow, emissionMultiplier) in _sides)
        {
            emitter.Style = emitter.Style with
            {
                Colors = [level.ParticleColor],
                Rate = emissionMultiplier * level.ParticleEmission,
            };
            glow.KillTweens();
            glow.TintTo(level.GlowColor, TransitionSeconds);
        }
    }

    private static SideSettings Side(Vec2 edge, float inwards)
    {
        var sparks = Effects.Twinkle with { Rate = 0, Direction = (inwards - 40, inwards + 40), Speed = (40, 160) };
        var glow = Kit.Glow(0, Color.Clear).Sized(620, 2 * Stage.Height).At(edge, 0, 0);
        glow.Fit = ImageFit.Stretch;
        return new(Kit.Particles(sparks).Sized(60, Stage.Height).At(edge, 0, 0), glow);
    }

    /// <summary>The look of one level of combo.</summary>
    public sealed record LevelValues
    {
        public Color ParticleColor { get; init; } = Color.White;

        /// <summary>Sparks a second at each side.</summary>
        public float ParticleEmission { get; init; } = 10;

        public Color GlowColor { get; init; } = Color.White;
    }

    /// <summary>The particles and glow of one side of the screen.</summary>
    private sealed record SideSettings(ParticleEmitter Emitter, Image Glow, float EmissionMultiplier = 1);
}
