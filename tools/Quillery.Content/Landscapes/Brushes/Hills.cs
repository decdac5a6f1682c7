using static System.MathF;
using static Quillery.Content.Landscapes.Painting;

namespace Quillery.Content.Landscapes.Brushes;

/// <summary>Soft layers of land, each filled from its crest downwards.</summary>
internal static class Hills
{
    // A nearer layer always begins within this many rows, so there is no need to paint further.
    private const int Reach = 520;

    /// <summary>A rolling outline. A positive <paramref name="fall"/> makes its right end lower than its left.</summary>
    public static Crest Rolling(this Painting p, float level, float swell, float fall = 0, float roughness = 0)
    {
        var seed = p.Elsewhere();
        return Crest.Of(x =>
            level
            + fall * (x / Width - 0.5f)
            + swell * Noise.Smooth(x / 560 + seed, seed)
            + roughness * Noise.Cloudy(x / 200 + seed, seed)
        );
    }

    /// <summary>Fills below a crest: lit along the top, and sinking into mist or shade further down.</summary>
    public static Crest Hill(
        this Painting p,
        Crest crest,
        Rgb pigment,
        float distance,
        float mist = 0,
        float furrows = 0
    )
    {
        var (seed, tones) = (p.Elsewhere(), p.Light.At(distance));
        var haze = p.Light.At(Min(1, distance + 0.35f)).Of(pigment);
        var (depth, size) = (90 + 300 * (1 - distance), 1.15f - distance);
        var pixels = p.Pixels;
        for (var y = Row(crest.Top); y < Row(distance < 0.4f ? Height : crest.Top + Reach); y++)
        for (var x = 0; x < Width; x++)
        {
            var below = y - crest[x];
            if (below < -1)
                continue;
            var patches = Noise.Cloudy(x / (520 * size) + seed, (below + y) / (190 * size));
            var lit = 0.15f + 0.8f * Ease.Bell(below / depth) + 0.22f * patches - 0.2f * Ease.Step(900, 0, x);
            var ground = pigment;
            if (furrows != 0)
            {
                var row = Abs(((x - Width / 2 + furrows * below) / (below + 150) * 5 / size + 1000) % 1 - 0.5f);
                ground = pigment.Mix(
                    0x2C6430,
                    Ease.Step(0.22f, 0.34f, row + 0.12f * Noise.Puffy(x / (18 * size), y / (14 * size))) * 0.85f
                );
            }
            Blend(
                ref pixels[y * Width + x],
                tones.Of(ground, lit).Mix(haze, mist * Ease.Step(0, depth, below)),
                Ease.Unit(below + 1)
            );
        }
        return crest;
    }

    /// <summary>A far ridge, too hazy to show more than its outline.</summary>
    public static Crest FarRidge(this Painting p, float level, float distance) =>
        p.Hill(p.Rolling(level, 55, 60, 34), Pigment.Needles, distance, mist: 0.8f);

    /// <summary>The dark ground at one's feet, rising to both sides.</summary>
    public static Crest Bank(
        this Painting p,
        Rgb pigment,
        float left = 1660,
        float right = 1760,
        float distance = 0.06f
    )
    {
        var seed = p.Elsewhere();
        var crest = Crest.Of(x =>
            1890
            - (1890 - left) * Ease.Step(620, -120, x)
            - (1890 - right) * Ease.Step(560, 1180, x)
            + 16 * Noise.Cloudy(x / 170 + seed, seed)
        );
        return p.Hill(crest, pigment, distance);
    }

    /// <summary>A low island or spit between two columns.</summary>
    public static Crest Islet(
        this Painting p,
        float left,
        float right,
        float waterline,
        float height,
        Rgb pigment,
        float distance
    )
    {
        var (seed, tones) = (p.Elsewhere(), p.Light.At(distance));
        var crest = Crest.Of(x =>
            waterline
            - height
                * Pow(Ease.Unit(4 * (x - left) * (right - x) / Pow(right - left, 2)), 0.8f)
                * (1 + 0.3f * Noise.Cloudy(x / 90, seed))
        );
        var pixels = p.Pixels;
        for (var y = Row(crest.Top); y < Row(waterline); y++)
        for (var x = Column(left); x < Column(right); x++)
            Blend(
                ref pixels[y * Width + x],
                tones.Of(pigment, 0.8f - (y - crest[x]) / height * 0.7f),
                Ease.Unit(y + 1 - crest[x])
            );
        return crest;
    }

    /// <summary>Plants things on the ground below a crest, the farthest first.</summary>
    public static void Scatter(
        this Painting p,
        Crest crest,
        int count,
        float depth,
        Action<float, float> plant,
        float left = -30,
        float right = Width + 30
    )
    {
        for (var i = 0; i < count; i++)
        {
            var x = p.Between(left, right);
            plant(x, crest[x] + 3 + depth * i / count);
        }
    }
}
