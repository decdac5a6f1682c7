/*
 * Paints clouds, mist and smoke pixel by pixel, straight into the painting's pixel array. Each
 * method picks a random offset into the noise, loops over the rows it can touch, and works out an
 * opacity and a colour for Blend. Shading compares the noise at a point with the noise a small
 * step towards the light, so slopes facing it turn bright. Blend mixes with what is already there,
 * so these layers must come after whatever they are to veil.
 */
using static System.MathF;
using static Quillery.Content.Landscapes.Painting;

namespace Quillery.Content.Landscapes.Brushes;

/// <summary>Clouds, mist and smoke.</summary>
internal static class Clouds
{
    /// <summary>A thin ceiling of cloud in perspective, lit on the side of the sun.</summary>
    public static void HighClouds(this Painting p, float skyline)
    {
        var (seed, drift) = (p.Elsewhere(), p.Within(0.5f));
        // More cloudiness lowers the threshold that density has to pass, so more of the sky is
        // covered.
        var threshold = p.Between(0.32f, 0.52f) - 0.62f * p.Light.Cloudiness;
        var pixels = p.Pixels;
        for (var y = 0; y < Row(skyline); y++)
        {
            // Grows from 0.82 at the top to about 4.5 at the skyline, which packs the pattern
            // closer as it recedes. The 1.22 keeps the divisor above zero in every row of the
            // loop.
            var range = 1 / (1.22f - y / skyline);
            var fade = Ease.Step(-60, 520, y) * Ease.Step(skyline, skyline - 220, y) * 0.68f;
            for (var x = 0; x < Width; x++)
            {
                var u = (x - Width / 2) * (0.5f + range * 0.5f) / 560;
                var v = range * 3.1f + y / 420f + u * drift + seed;
                var density = Noise.Cloudy(u + seed, v) + 0.5f * Noise.Cloudy(u * 0.37f, v * 0.43f);
                // Thin places are dropped before the fine noise is computed, so that detail can
                // only roughen clouds that already exist.
                if (density < threshold)
                    continue;
                density += 0.16f * Noise.Cloudy(u * 5.3f + v, v * 5.7f) - 0.08f;
                var nearSun = Ease.Bell(Ease.Length(x - p.Sun.X, y - p.Sun.Y) / 700);
                // Positive where the cloud thins to the right and downwards, towards the skyline,
                // as if lit from low down.
                var facing = Noise.Cloudy(u + seed, v) - Noise.Cloudy(u + seed + 0.03f, v + 0.11f);
                var lit = Ease.Unit(0.42f + facing * 1.1f + nearSun * 0.55f - (density - threshold) * 0.25f);
                // The last factor clears a hole around the sun: it starts from 25 at the centre,
                // barely past 10, and reaches full strength 165 away.
                var alpha =
                    Ease.Step(threshold, threshold + 0.5f, density)
                    * fade
                    * Ease.Step(10, 190, Ease.Length(x - p.Sun.X, y - p.Sun.Y) + 25);
                Blend(ref pixels[y * Width + x], p.Light.CloudShade.Mix(p.Light.CloudLit, lit), alpha);
            }
        }
    }

    /// <summary>Cumulus piled on the skyline, lowest where the sun is.</summary>
    public static void Thunderheads(this Painting p, float skyline)
    {
        var (peak, height) = (p.Between(60, 380), p.Between(220, 400));
        // Two piles, one at the random peak and one fixed at 1130 across. The fade starts 1.3
        // sizes, or 221, above the bottom, so the bank is thinned but still visible at the
        // skyline.
        p.CloudBank(
            x => skyline + 40 - height * Ease.Bell((x - peak) / 380) - 230 * Ease.Bell((x - 1130) / 220),
            170,
            skyline + 90,
            0.8f
        );
    }

    /// <summary>Billows of a size below an outline, thinning to nothing at <paramref name="bottom"/>.</summary>
    public static void CloudBank(
        this Painting p,
        Func<float, float> outline,
        float size,
        float bottom,
        float opacity = 1,
        float gloom = 0
    )
    {
        var seed = p.Elsewhere();
        var tops = Crest.Of(outline);
        var shade = p.Light.CloudShade.Mix(p.Light.Air, gloom);
        var pixels = p.Pixels;
        // Puffs lift the edge by up to 0.3 of a size for a puff of 1, so starting 0.4 above the
        // highest top leaves room for them.
        for (var y = Row(tops.Top - size * 0.4f); y < Row(bottom); y++)
        {
            var fade = Ease.Step(bottom, bottom - size * 1.3f, y) * opacity;
            for (var x = 0; x < Width; x++)
            {
                var (u, v) = (x / size + seed, y * 1.25f / size + seed);
                var puff = Noise.Puffy(u, v);
                var inside = (y - tops[x]) / size + puff * 0.3f;
                if (inside < 0)
                    continue;
                var facing = puff - Noise.Puffy(u + 0.07f, v - 0.11f);
                // Brightest near the upper edge and darker with depth. Relief from the puffs fades
                // more slowly, so the body keeps some shape.
                var lit = Ease.Unit(
                    Ease.Bell(inside * 0.95f) * (0.78f - gloom * 0.25f) + facing * 0.62f * Ease.Bell(inside * 0.4f)
                );
                Blend(ref pixels[y * Width + x], shade.Mix(p.Light.CloudLit, lit), Ease.Step(0, 0.045f, inside) * fade);
            }
        }
    }

    /// <summary>A drifting band of mist.</summary>
    public static void Mist(this Painting p, float level, float thickness, float opacity)
    {
        var seed = p.Elsewhere();
        var sunlit = p.Light.Haze.Mix(p.Light.Glow, 0.55f - 0.35f * p.Light.Darkness);
        var pixels = p.Pixels;
        for (var y = Row(level - thickness); y < Row(level + thickness); y++)
        {
            // Full at the level itself and nothing at a thickness above or below it.
            var band = Ease.Step(thickness, 0, Abs(y - level)) * opacity;
            for (var x = 0; x < Width; x++)
            {
                // Wisps are stretched sideways, 460 against 95, and may exceed 1, which is why the
                // product is limited before blending.
                var wisps = 0.75f + 0.6f * Noise.Cloudy(x / 460f + seed, y / 95f + seed);
                Blend(
                    ref pixels[y * Width + x],
                    p.Light.Haze.Mix(sunlit, Ease.Bell((x - p.Sun.X) / 520)),
                    Ease.Unit(band * wisps)
                );
            }
        }
    }

    /// <summary>A plume that widens and blows to the left as it rises.</summary>
    public static void Smoke(this Painting p, float x, float y, float height, Rgb underside)
    {
        var seed = p.Elsewhere();
        var pixels = p.Pixels;
        for (var row = Row(y - height); row < Row(y); row++)
        {
            var rise = (y - row) / height;
            // The shift grows with the square of the rise, and the sine adds a sway. At the top
            // the centre is about 0.46 of the height to the left, and the radius has grown from
            // 0.045 to 0.345.
            var (centre, radius) = (
                x - height * (0.5f * rise * rise - 0.04f * Sin(rise * 8)),
                height * (0.045f + 0.3f * rise)
            );
            // Two radii to each side leave room for puffs, which carry smoke beyond the plain
            // edge, to 1.5 radii for a puff of 1.
            for (var column = Column(centre - radius * 2); column < Column(centre + radius * 2); column++)
            {
                var (u, v) = (column * 5.5f / height + seed, row * 5.5f / height);
                var (puff, across) = (Noise.Puffy(u, v), (column - centre) / radius);
                // The edge softens as the plume rises, and the whole thins from 0.3 of the way up
                // to nothing at the top.
                var alpha = Ease.Step(0, 0.12f + rise, 1 - Abs(across) + puff * 0.5f) * Ease.Step(1, 0.3f, rise);
                var lit = Ease.Unit(0.4f + across * 0.3f + (puff - Noise.Puffy(u + 0.1f, v - 0.06f)) * 0.6f);
                // The underside colour is strongest at the source and dies away with the rise.
                var colour = p
                    .Light.CloudShade.Mix(p.Light.CloudLit, lit)
                    .Mix(underside, Ease.Bell(rise * 3.2f) * (0.7f + puff * 0.3f));
                Blend(ref pixels[row * Width + column], colour, alpha * 0.9f);
            }
        }
    }
}
