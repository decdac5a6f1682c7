/*
 * Paints the edge of the sea over a picture that is already there. Beach recolours existing pixels
 * according to their distance from a rolling shoreline, so the water has to be painted before it.
 * Floes and Surf lay separate shapes on top, at random places, and take their tones from the light
 * at a distance.
 */
using SkiaSharp;
using static System.MathF;
using static Quillery.Content.Landscapes.Painting;

namespace Quillery.Content.Landscapes.Brushes;

/// <summary>Where the sea meets the land or the ice: beaches, surf and floes.</summary>
internal static class Shores
{
    /// <summary>A beach in the near left corner, with pale shallows and lines of foam.</summary>
    public static void Beach(this Painting p, float level)
    {
        var (seed, tones) = (p.Elsewhere(), p.Light.At(0.24f));
        var edge = p.Rolling(level + 130, 50, 330);
        var pixels = p.Pixels;
        // The tint of the shallows begins 240 pixels above the edge; the other 20 leave room for
        // the noise to shift it.
        for (var y = Row(edge.Top - 260); y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var lace = Noise.Cloudy(x / 110f + seed, y / 36f);
            // Signed distance from the shoreline: negative over water, positive on sand. The
            // colours and foam below depend on it.
            var ashore = y - edge[x] + lace * 13;
            var colour = Rgb.FromPixel(pixels[y * Width + x])
                .Mix(tones.Of(0x60E8D4, 0.8f), Ease.Step(-240, 0, ashore) * 0.5f);
            colour = colour.Mix(tones.Of(0xF0D4A0, 0.4f + 0.5f * Ease.Step(10, 80, ashore)), Ease.Step(-40, 8, ashore));
            // One line of foam sits at the water's edge and is cut off within 4 pixels of sand; a
            // fainter one runs about 85 pixels out.
            var foam =
                Ease.Step(4, 0, ashore) * Ease.Bell(ashore / (24 + lace * 18))
                + 0.55f * Ease.Bell((ashore + 85 + lace * 20) / 9);
            pixels[y * Width + x] = colour.Mix(tones.Of(Rgb.White, 0.9f), Ease.Unit(foam) * 0.85f).ToPixel();
        }
    }

    /// <summary>Slabs of ice adrift between a row and the bottom of the picture.</summary>
    public static void Floes(this Painting p, float from, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Floes run from far to near, so nearer ones cover those behind. The power crowds them
            // towards the far row: halfway through the count, near is only 0.33.
            var near = Pow((float)i / count, 1.6f);
            var (x, y, size) = (
                p.Between(0, Width),
                float.Lerp(from, Height, near),
                (24 + 110 * near) * p.Between(0.4f, 1.1f)
            );
            var tones = p.Light.At(0.32f - 0.14f * near);
            // The corners are stored in an array because they are random: a lazy query would draw
            // a new outline on each pass, and the sides would not match the top.
            SKPoint[] rim =
            [
                .. Enumerable
                    .Range(0, 8)
                    .Select(corner => new SKPoint(
                        x + Cos(corner * PI / 4) * size * p.Between(0.65f, 1.1f),
                        y + Sin(corner * PI / 4) * size * p.Between(0.12f, 0.24f)
                    )),
            ];
            // Copies of the outline, lowest first, build up the slab's side. A size of 100 gives
            // offsets 9, 7, 5, 3 and 1 before the snowy top covers them.
            for (var thickness = size * 0.09f; thickness > 0; thickness -= 2)
                p.Polygon(
                    tones.Of(Rock.Ice.Face, 0.3f),
                    [.. rim.Select(corner => corner with { Y = corner.Y + thickness })]
                );
            p.Polygon(tones.Of(Pigment.Snow, p.Between(0.55f, 0.8f)), rim);
        }
    }

    /// <summary>White water round the foot of a rock.</summary>
    public static void Surf(this Painting p, float left, float right, float waterline, float distance)
    {
        var foam = p.Light.At(distance).Of(Rgb.White, 0.85f);
        for (var i = 0; i < (right - left) * 0.7f; i++)
            p.Dab(
                p.Between(left, right),
                waterline + Pow(p.Between(0, 1), 2) * 22 * (1 - distance),
                p.Between(5, 26) * (1 - distance),
                p.Between(0.8f, 1.8f),
                foam,
                alpha: 0.45f
            );
    }
}
