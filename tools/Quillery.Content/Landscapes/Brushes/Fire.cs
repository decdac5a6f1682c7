/*
 * Paints glowing rock over a picture that already holds the ground. Eruption lays four streams,
 * then the crater's glow over their upper ends, and the sparks last. Lava instead recolours the
 * existing pixels row by row, from a given row to the bottom.
 */
using static Quillery.Content.Landscapes.Pigment;

namespace Quillery.Content.Landscapes.Brushes;

/// <summary>What a volcano gives off.</summary>
internal static class Fire
{
    /// <summary>A glowing crater, its sparks, and the streams that run down a cone of the given height.</summary>
    public static void Eruption(this Painting p, float x, float y, float height)
    {
        for (var flow = 0; flow < 4; flow++)
        {
            var (seed, aside, length) = (
                p.Elsewhere(),
                (flow - 1.5f) * 0.36f + p.Within(0.1f),
                height * p.Between(0.45f, 0.9f)
            );
            for (var down = 0f; down < length; down += 1.5f)
            {
                // The stream leaves the axis faster the lower it gets, as the cone's flank does:
                // with aside 0.5 it is 20 pixels out at the top and about 282 out after 350 rows.
                // The sway starts from nothing too.
                var (at, left) = (
                    x + aside * (40 + down + down * down / 700) + Noise.Cloudy(down / 130, seed) * down * 0.16f,
                    1 - down / length
                );
                // True at each eighth step, since 8 * 1.5 = 12, so the wide glows don't pile up.
                if ((int)down % 12 == 0)
                    p.Glow(at, y + down, 46, Ember, 0.3f * left);
                p.Dab(at, y + down, 1 + 4 * left, 2, Ember.Mix(Lamp, left * left), alpha: Ease.Unit(left * 3));
            }
        }
        p.Glow(x, y, 330, Ember, 0.75f);
        p.Glow(x, y - 4, 110, Lamp, 1, 0.5f);
        // The count follows the darkness: none at 0, 65 at 0.5.
        for (var spark = 0; spark < 130 * p.Light.Darkness; spark++)
        {
            var at = Curve.Sprout(new(x, y), p.Within(0.6f), p.Between(80, 420), 0.4f).At(p.Between(0.2f, 1));
            p.Dab(at.X, at.Y, 1.8f, 1.8f, Ember.Mix(Lamp, p.Between(0.2f, 1)));
        }
    }

    /// <summary>Molten rock showing through the cracks of a plain.</summary>
    public static void Lava(this Painting p, int from)
    {
        var seed = p.Elsewhere();
        var pixels = p.Pixels;
        for (var y = from; y < Painting.Height; y++)
        {
            // Range stands for nearness and sets the scale of the cracks. At 130 one unit of noise
            // spans about 186 columns and 50 rows, at 260 twice as many; the logarithm below does
            // this for the rows. The row passed in must not be negative, as it indexes the pixels.
            var (range, fade) = (y - from + 130f, Ease.Step(from, from + 40, y));
            var depth = MathF.Log(range) * 2.6f + seed;
            for (var x = 0; x < Painting.Width; x++)
            {
                var crack = Noise.Cloudy((x - Painting.Width / 2) / range * 0.7f + seed, depth);
                ref var pixel = ref pixels[y * Painting.Width + x];
                pixel = Rgb.FromPixel(pixel)
                    .Mix(Ember, fade * 0.75f * Ease.Bell(crack * 9))
                    .Mix(Lamp, fade * 0.8f * Ease.Bell(crack * 34))
                    .ToPixel();
            }
        }
    }
}
