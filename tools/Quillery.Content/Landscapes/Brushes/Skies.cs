/*
 * Paints the sky from the back forwards, with Sky as the entry point that places the sun and then
 * calls the layers in order. The painting's light decides which layers appear: stars, a sun, moon,
 * galaxy or aurora, clouds and a rainbow. Most layers work on the pixel buffer directly, blending
 * or screening over what is there. Sunbeams is a separate step for later, and relies on the sun's
 * place that Sky has stored.
 */
using SkiaSharp;
using static System.MathF;
using static Quillery.Content.Landscapes.Painting;

namespace Quillery.Content.Landscapes.Brushes;

/// <summary>The sky and what shines in it.</summary>
internal static class Skies
{
    /// <summary>
    /// Runs from the inner edge of the bow to the outer, as Rainbow measures t outwards.
    /// </summary>
    private static readonly Rgb[] Spectrum = [0x7A50FF, 0x3C8CFF, 0x40E080, 0xFFF050, 0xFF9030, 0xFF4060];

    /// <summary>Covers the whole picture. The sky is brightest at the skyline, where the land will meet it.</summary>
    public static void Sky(this Painting p, float skyline, bool cumulus = true)
    {
        // The sun's place is set first because the layers below read it, as do Sunbeams, Water and
        // Trunk later on.
        p.Sun = new SKPoint(p.ByView(790, 700, 850, 760, 660, 820), skyline - p.Light.Height);
        // The gradient overwrites each pixel, so it must come before the other layers. Stars
        // follow, so that the sun or moon covers them, and clouds come after both.
        p.Gradient(skyline);
        if (p.Light.Darkness > 0.5f)
            p.Stars(skyline);
        p.Body(skyline);
        if (p.Light.Cloudiness > 0)
            p.HighClouds(skyline);
        if (cumulus && p.Light.Cloudiness > 0 && p.Light.Darkness < 0.2f)
            p.Thunderheads(skyline);
        if (p.Light.Rainbow)
            p.Rainbow(skyline);
    }

    /// <summary>Shafts of light that fan out from the sun.</summary>
    public static void Sunbeams(this Painting p, float strength)
    {
        var seed = p.Elsewhere();
        var pixels = p.Pixels;
        strength *= 1 - 0.6f * p.Light.Darkness;
        for (var y = Row(p.Sun.Y); y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            // The added 1 keeps dy above zero in the sun's own row, where the divisions below
            // would otherwise meet 0 / 0.
            var (dx, dy) = (x - p.Sun.X, y - p.Sun.Y + 1);
            var reach = Ease.Length(dx, dy);
            // dx / (reach + dy) is the tangent of half the angle from straight down, so it is the
            // same along a whole ray and each shaft stays straight. At 45 degrees it is 0.41.
            var shaft = Ease.Step(-0.2f, 0.8f, Noise.Cloudy(dx / (reach + dy) * 4.5f, seed));
            // Shafts are absent at the sun itself, strongest between 150 and 200 pixels away, gone
            // by 1250, and faint near the horizontal.
            var fade = Ease.Step(0, 0.6f, dy / reach) * Ease.Step(1250, 150, reach) * Ease.Step(0, 200, reach);
            ref var pixel = ref pixels[y * Width + x];
            pixel = Rgb.FromPixel(pixel).Screen(p.Light.Glow, shaft * fade * strength).ToPixel();
        }
    }

    private static Rgb Ramp(Rgb[] colours, float t)
    {
        var position = Ease.Unit(t) * (colours.Length - 1);
        // Stopping at the last pair lets t = 1 yield the final colour without reading past the
        // array. With six colours, t = 0.5 gives position 2.5, halfway between the third and
        // fourth. At least two colours are needed.
        var index = Math.Min((int)position, colours.Length - 2);
        return colours[index].Mix(colours[index + 1], position - index);
    }

    private static void Gradient(this Painting p, float skyline)
    {
        var pixels = p.Pixels;
        var strength = p.Light.Body is SkyBody.Sun or SkyBody.Moon ? 0.34f + 0.7f * p.Light.Veil : 0.22f;
        // A crescent's sky glows from the skyline, as after sunset, and not from around the moon.
        var centre = p.Light.Body == SkyBody.Crescent ? skyline : p.Sun.Y;

        // No two skies of one light are quite alike.
        var (curve, cast) = (
            p.Between(1.15f, 1.7f),
            p.OneOf<Rgb>(0x1070A0, 0x2048B0, 0x4838A0) * (1 - 0.6f * p.Light.Darkness)
        );
        var ground = p.Light.At(0.8f).Of(Pigment.Needles);
        for (var y = 0; y < Height; y++)
        {
            // Averaging three heights rounds off the corners between the ramp's colours.
            var t = Pow(y / skyline, curve);
            var colour =
                (Ramp(p.Light.Sky, t - 0.07f) + Ramp(p.Light.Sky, t) + Ramp(p.Light.Sky, t + 0.07f)) * (1f / 3);
            colour = colour
                .Mix(cast, 0.24f * Ease.Step(0.55f, 0, t))
                .Mix(ground, Ease.Step(skyline + 50, skyline + 190, y));
            for (var x = 0; x < Width; x++)
            {
                var glow = Ease.Bell(Ease.Length((x - p.Sun.X) / 470, (y - centre) / 330));
                pixels[y * Width + x] = colour.Mix(p.Light.Glow, glow * strength).ToPixel();
            }
        }
    }

    private static void Body(this Painting p, float skyline)
    {
        var (x, y) = (p.Sun.X, p.Sun.Y);
        switch (p.Light.Body)
        {
            case SkyBody.Sun:
                // The sun shrinks as it climbs: a height of 160 gives a radius of 56.
                var radius = 66 - p.Light.Height / 16;
                p.Glow(x, y, radius * 4.5f, p.Light.Glow, 0.9f);
                p.Dab(x, y, radius, radius, p.Light.Glow.Screen(0xFFF0C8, 0.8f));
                break;
            case SkyBody.Moon:
                p.Glow(x, y, 260, p.Light.Glow, 0.6f);
                p.Moon(62, shadowOffset: 3);
                break;
            case SkyBody.Crescent:
                p.Glow(x, y, 190, p.Light.Glow, 0.25f);
                p.Moon(42, shadowOffset: 0.42f);
                break;
            case SkyBody.Galaxy:
                p.Galaxy(skyline);
                break;
            case SkyBody.Aurora:
                p.Aurora(skyline - 520, 0.55f);
                p.Aurora(skyline - 250, 0.85f);
                break;
        }
    }

    private static void Moon(this Painting p, float radius, float shadowOffset)
    {
        var pixels = p.Pixels;
        for (var y = Row(p.Sun.Y - radius - 1); y < Row(p.Sun.Y + radius + 2); y++)
        for (var x = Column(p.Sun.X - radius - 1); x < Column(p.Sun.X + radius + 2); x++)
        {
            var (u, v) = ((x - p.Sun.X) / radius, (y - p.Sun.Y) / radius);
            // The disc's opacity falls from 1 to 0 over the last pixel of the radius, which
            // smooths the rim.
            var disc = Ease.Unit((1 - Ease.Length(u, v)) * radius);
            // The shadow is a second disc of the same size, shifted up and to the left. An offset
            // of 3 moves it clear of the moon, which is then full; 0.42 leaves a crescent at the
            // lower right. The dark part keeps 5% opacity.
            var lit = Ease.Step(0.96f, 1.04f, Ease.Length(u + shadowOffset, v + shadowOffset / 2));
            var seas = Ease.Step(-0.1f, 0.5f, Noise.Cloudy(u + 3, v + 1));
            Blend(ref pixels[y * Width + x], ((Rgb)0xFAF6E6).Mix(0xC4D2E4, seas * 0.6f), disc * (0.05f + 0.95f * lit));
        }
    }

    private static void Stars(this Painting p, float skyline)
    {
        var count = p.Light.Cloudiness > 0 ? 420 * p.Light.Darkness : 1300;
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (p.Between(0, Width), p.Between(0, skyline));
            // The crescent's unlit side is almost transparent, so stars behind it would shine
            // through.
            if (p.Light.Body == SkyBody.Crescent && SKPoint.Distance(p.Sun, new(x, y)) < 70)
                continue;
            // The seventh power keeps nearly all stars close to 0.8; only about one in twenty
            // exceeds 2 and earns a glow.
            var size = 0.8f + 1.7f * Pow(p.Between(0, 1), 7);
            var alpha = p.Between(0.3f, 0.95f) * Ease.Step(skyline * 0.95f, skyline * 0.3f, y);
            p.Dab(x, y, size, size, p.OneOf<Rgb>(0xFFFFFF, 0xCFE0FF, 0xFFE8D0), alpha: alpha);
            if (size > 2)
                p.Glow(x, y, 20, 0xB8CCFF, alpha * 0.6f);
        }
    }

    private static void Galaxy(this Painting p, float skyline)
    {
        var (seed, slant) = (p.Elsewhere(), p.Between(0.4f, 0.62f));
        var pixels = p.Pixels;
        for (var y = 0; y < Row(skyline + 200); y++)
        for (var x = 0; x < Width; x++)
        {
            var wisps = Noise.Cloudy(x / 190f + seed, y / 190f);
            // The band's middle stands over the sun's column at the skyline and moves left with
            // height: with a slant of 0.5, it is 150 pixels over at 300 up.
            var across = (x - p.Sun.X + (skyline - y) * slant + wisps * 50) / 250;
            var dust =
                Ease.Bell(across * 4 + wisps * 2) * Ease.Step(-0.6f, 0.4f, Noise.Cloudy(x / 90f, y / 110f + seed));
            var band = Ease.Bell(across) * (0.75f + 0.4f * wisps) * (1 - 0.75f * dust);
            // The threshold drops as the band brightens, so specks gather where the band is dense
            // and thin out in the dust.
            var sparkle = Noise.Speckle(x, y) > 1 - 0.012f * band ? 0.5f : 0;
            ref var pixel = ref pixels[y * Width + x];
            pixel = Rgb.FromPixel(pixel)
                .Screen(((Rgb)0x6C68F0).Mix(0xFFC4D0, band * y / skyline), band * 0.6f)
                .Screen(Rgb.White, sparkle)
                .ToPixel();
        }
    }

    private static void Aurora(this Painting p, float hem, float strength)
    {
        var (seed, slant) = (p.Elsewhere(), p.Between(0.15f, 0.35f));
        // The hem is kept twice as wide as the picture, with the picture's middle at index Width,
        // because the leaning rays look up places beyond both sides.
        var hems = new float[2 * Width];
        for (var i = 0; i < hems.Length; i++)
            hems[i] =
                hem + (i - Width) * slant + 150 * Noise.Smooth(i / 380f, seed) + 34 * Noise.Smooth(i / 120f, seed + 5);
        var pixels = p.Pixels;
        for (var y = 0; y < Row(hem + 420); y++)
        for (var x = 0; x < Width; x++)
        {
            // The rays lean together towards a point high above the picture.
            var along = (x - Width / 2) * 3400f / (y + 2600) + Width;
            var rise = float.Lerp(hems[(int)along], hems[(int)along + 1], along % 1) - y;
            var rays = 0.75f + 0.45f * Noise.Cloudy(along / 110, seed + y / 5000f);
            // A short step makes the lower hem crisp, the wide bell lets the rays fade upwards,
            // and the last term adds a faint haze.
            var curtain =
                Ease.Step(-34, 22, rise) * Ease.Bell(rise / (330 * rays)) * rays + 0.16f * Ease.Bell(rise / 200);
            ref var pixel = ref pixels[y * Width + x];
            pixel = Rgb.FromPixel(pixel)
                .Screen(((Rgb)0x38FFA0).Mix(0xC050FF, Ease.Step(50, 380, rise)), curtain * strength)
                .ToPixel();
        }
    }

    private static void Rainbow(this Painting p, float skyline)
    {
        const float Radius = 760;
        const float Thickness = 84;
        var centre = p.Between(180, 380);
        var pixels = p.Pixels;
        for (var y = Row(skyline + 110 - Radius - Thickness); y < Row(skyline + 200); y++)
        for (var x = 0; x < Width; x++)
        {
            // The bow's centre lies 200 pixels below the skyline. Straight above it, at 602 over
            // the skyline, the distance is 802 and t is 0.5, the middle of the band, where the
            // sine makes it most opaque.
            var t = (Ease.Length(x - centre, y - skyline - 200) - Radius) / Thickness;
            if (t is > 0 and < 1)
                Blend(
                    ref pixels[y * Width + x],
                    Ramp(Spectrum, t).Mix(Rgb.White, 0.3f),
                    Sin(t * PI) * 0.5f * Ease.Step(-250, 700, x)
                );
        }
    }
}
