namespace Quillery.Engine.Graphics;

/// <summary>A span that each particle draws its own value from. Write one as a pair or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public static implicit operator Spread(float exactly) => new(exactly, exactly);

    public float Pick() => App.Random.Between(Min, Max);
}

/// <summary>How an emitter's particles look and move. Times are seconds, angles degrees, lengths canvas units.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Particles made at once when play begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles made each second of <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float StartDelay { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Size { get; init; } = 32;

    /// <summary>What the size is multiplied by at the end of life.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>Particles start anywhere in the emitter's rectangle, and then this far along their direction.</summary>
    public Spread Radius { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Turns the particles about the emitter, per second.</summary>
    public float Orbit { get; init; }

    /// <summary>Flips the particles over as they fall, like paper or coins.</summary>
    public bool Tumbles { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The fractions of life spent appearing and vanishing.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);

    /// <summary>Leaves the particles behind when the emitter moves, as a trail.</summary>
    public bool InWorldSpace { get; init; }
}
