using Quillery.Ui;

namespace Quillery.Play.Flights;

/// <summary>A hint on its way to the board. It points up, and leaves a trail.</summary>
internal sealed class Projectile : Node
{
    /// <summary>How far the dart's picture lies behind its point.</summary>
    private const float DartPoint = 84;

    // The rocket's smoke and its sparks come out of its nozzle, behind its middle.
    private const float SmokeBehind = 64;
    private const float SparksBehind = 58;

    private readonly Node _body;

    private Projectile(Node body, params IEnumerable<ParticleEmitter> trails)
    {
        Add(trails);
        _body = Add(body);
    }

    public static Projectile Bulb() =>
        new(
            new Node().With(Kit.Glow(300), Kit.Icon(Sprites.Bulb, 120)),
            Kit.Particles(Effects.Trail with { Rate = 130, Size = (30, 60), Radius = (0, 30) })
        );

    /// <summary>Turns about its point, which is what sticks in the cell.</summary>
    public static Projectile Dart() => new(Kit.Icon(Sprites.Dart, 190).At(0, -DartPoint));

    public static Projectile Rocket() =>
        new(
            Kit.Icon(Sprites.Rocket, 130),
            Kit.Particles(
                    new ParticleStyle(Sprites.Smoke)
                    {
                        Rate = 45,
                        Life = (0.35f, 0.6f),
                        Size = (34, 54),
                        EndScale = 2,
                        Spin = (-90, 90),
                        Fade = (0.1f, 0.85f),
                        Colors = [Color.White.WithAlpha(0.75f)],
                        InWorldSpace = true,
                    }
                )
                .At(0, -SmokeBehind),
            Kit.Particles(Effects.Trail with { Colors = [Palette.Gold, Palette.Video] }).At(0, -SparksBehind)
        );

    /// <summary>Hides the body and lets the trail die away.</summary>
    public void Spend()
    {
        _body.Active = false;
        FindAll<ParticleEmitter>().ForEach(trail => trail.Stop());
    }
}
