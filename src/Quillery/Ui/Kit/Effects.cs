namespace Quillery.Ui;

/// <summary>The particle styles that features share; vary one with a <c>with</c> expression.</summary>
internal static class Effects
{
    /// <summary>Stars that come and go over the emitter's rectangle.</summary>
    public static ParticleStyle Twinkle =>
        new(Sprites.Twinkle)
        {
            Rate = 7,
            Life = (0.7f, 1.2f),
            Size = (30, 64),
            Speed = (5, 25),
            Fade = (0.4f, 0.5f),
            Colors = [Color.White, Palette.Gold.Lighter(0.5f)],
        };

    /// <summary>A quick ring of sparks, where something lands.</summary>
    public static ParticleStyle Burst =>
        new(Sprites.Twinkle)
        {
            Burst = 18,
            Life = (0.4f, 0.75f),
            Size = (34, 70),
            EndScale = 0.3f,
            Speed = (250, 700),
            Drag = 4.5f,
            Spin = (-200, 200),
            Colors = [Color.White, Palette.Gold, Palette.Gold.Lighter(0.5f)],
        };

    /// <summary>Specks left behind by something in flight.</summary>
    public static ParticleStyle Trail =>
        Twinkle with
        {
            Rate = 70,
            Life = (0.25f, 0.5f),
            Size = (20, 46),
            EndScale = 0.2f,
            Fade = (0, 0.7f),
            InWorldSpace = true,
        };

    /// <summary>Paper shot upwards, which flutters down.</summary>
    public static ParticleStyle Confetti =>
        new(Sprites.Confetti)
        {
            Burst = 60,
            Life = (2, 3.2f),
            Size = (26, 44),
            Speed = (900, 2600),
            Direction = (60, 120),
            Gravity = 1100,
            Drag = 2.2f,
            Spin = (-360, 360),
            Tumbles = true,
            Fade = (0, 0.2f),
            Colors = Palette.Festive,
        };
}
