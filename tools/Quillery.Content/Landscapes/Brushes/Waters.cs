/*
 * Paints water by reflecting what the picture already holds, so sky and far land must be painted
 * first. Water floods the rows below a shore, and River reuses it with a mask that follows a
 * winding course. Objects added after the flood go through Afloat, which compares the picture
 * before and after painting to find what to mirror; Point uses it for wooded land. Fall paints its
 * sheet and spray straight over the picture.
 */
using static System.MathF;
using static Quillery.Content.Landscapes.Painting;

namespace Quillery.Content.Landscapes.Brushes;

/// <summary>Lakes, seas, rivers and what they mirror.</summary>
internal static class Waters
{
    /// <summary>Floods everything below the shore. <paramref name="chop"/> runs from 0, a mirror, to 1, open sea.</summary>
    public static void Water(
        this Painting p,
        int shore,
        Rgb pigment,
        float chop,
        Func<float, float, float>? wetness = null
    )
    {
        var (seed, tones) = (p.Elsewhere(), p.Light.At(0.27f));
        var glitter = p.Light.Body is SkyBody.Sun or SkyBody.Moon ? 0.9f : 0.2f;
        var warmth = 0.75f + 1.4f * p.Light.Veil;
        pigment = pigment.Mix(p.Light.Air * 1.5f, p.Light.Veil * 2.2f);
        var sparkle = p.Light.Glow.Mix(Rgb.White, 0.3f);
        var pixels = p.Pixels;
        // Reflections are read only from rows above the shore and written only below it, so the
        // loop never mirrors its own output. The shore must be at least 4, or the clamp in
        // Mirrored throws.
        for (var y = shore; y < Height; y++)
        {
            var near = (y - shore) / (float)(Height - shore);
            // The share of the water's own colour grows towards the viewer: without a veil, a
            // mirror goes from 0.14 to 0.64 and open sea from 0.54 to 1.
            var body = Ease.Unit(0.14f + chop * 0.4f + near * 0.5f) * (1 - p.Light.Veil);
            // The logarithm packs waves tightly at the shore and spreads them nearby, about nine
            // times as wide at the bottom. The 0.12 keeps it finite at the shore, where near is 0.
            var (lane, path) = (Log(near + 0.12f) * 25 + seed, 50 + 150 * near + 50 * chop);
            for (var x = 0; x < Width; x++)
            {
                var wet = wetness?.Invoke(x, y) ?? 1;
                if (wet <= 0)
                    continue;
                var wave = Noise.Cloudy((x - Width / 2) / (60 + 260 * near) + seed, lane);
                var source = Mirrored(
                    pixels,
                    x + wave * (3 + 26 * near) * (0.5f + chop),
                    2 * shore - y - 1 + wave * (4 + 50 * near + 130 * chop) * (0.35f + chop),
                    shore
                );
                var colour = source.Mix(
                    tones.Of(pigment, 0.62f + wave * (0.1f + 0.5f * chop)),
                    body * Ease.Step(0.9f, 0.74f, source.Luma * warmth)
                );
                var inPath = Ease.Bell((x - p.Sun.X) / path);
                // Inside the sun's path the threshold falls from 0.62 to about 0.07, so most
                // crests glint there and only the highest do elsewhere.
                var shine =
                    Ease.Step(0.62f - 0.55f * inPath, 0.85f - 0.45f * inPath, wave)
                    * (0.1f + glitter * inPath)
                    * (1 - 0.7f * near);
                Blend(ref pixels[y * Width + x], colour.Mix(sparkle, shine), wet);
            }
        }
    }

    /// <summary>Paints something that stands in the water, together with its reflection.</summary>
    public static void Afloat(this Painting p, float waterline, Action paint, float clarity = 0.7f)
    {
        // This copy is how painted pixels are recognised afterwards: a pixel counts as painted
        // only if its colour changed.
        var before = p.Pixels.ToArray();
        paint();
        var (seed, line) = (p.Elsewhere(), (int)waterline);
        var pixels = p.Pixels;
        for (var y = line; y < Height; y++)
        {
            var depth = y - line;
            for (var x = 0; x < Width; x++)
            {
                var wave = Noise.Cloudy(x / 130f + seed, y / 13f);
                // Source rows are held above the waterline, so pixels written here are never read
                // as sources. The waterline must be at least 1, or the clamp throws.
                var source =
                    Math.Clamp((int)(line - depth + wave * (2 + depth * 0.07f)), 0, line - 1) * Width
                    + Math.Clamp((int)(x + wave * (4 + depth * 0.04f)), 0, Width - 1);
                var target = y * Width + x;
                // Mirrors only what paint added, and leaves alone the parts of the object that
                // reach below the waterline.
                if (pixels[source] != before[source] && pixels[target] == before[target])
                    Blend(
                        ref pixels[target],
                        Rgb.FromPixel(pixels[source]).Mix(p.Light.Deep, 0.22f),
                        clarity * Ease.Bell(depth / 620f)
                    );
            }
        }
    }

    /// <summary>A river that winds out of the distance and widens towards the eye.</summary>
    public static void River(this Painting p, int source, float from, Rgb pigment, float width = 260)
    {
        var phase = p.Elsewhere();
        // Holds the river's middle for each row. Rows above the source stay unset, which is
        // harmless because Water starts at the same row.
        var courses = new float[Height];
        for (var y = source; y < Height; y++)
        {
            var near = (y - source) / (float)(Height - source);
            // Bends lie close together in the distance and swing wider nearby, from 40 to 280
            // pixels, while the middle drifts to the centre of the picture.
            courses[y] = float.Lerp(from, Width / 2, near) + Sin(Log(near + 0.06f) * 3.6f + phase) * (40 + 240 * near);
        }
        // The dark banks reach a little beyond the water, 317 against 270 at the bottom for the
        // default width, and are painted first so that only their rims remain.
        for (var y = source; y < Height; y += 2)
            p.Dab(courses[y], y, 18 + width * 1.15f * (y - source) / (Height - source), 3, p.Light.Deep, alpha: 0.12f);
        p.Water(
            source,
            pigment,
            0.35f,
            (x, y) =>
                Ease.Unit(
                    (
                        10
                        + width * (y - source) / (Height - source)
                        - Abs(x - courses[(int)y])
                        + 9 * Noise.Cloudy(x / 70, y / 16)
                    ) / 3
                )
        );
    }

    /// <summary>A point of land from the nearer edge to a tip. <paramref name="plant"/> gets its crest and its ends.</summary>
    public static void Point(
        this Painting p,
        float tip,
        float waterline,
        float height,
        float distance,
        Action<Crest, float, float> plant
    )
    {
        // The land is centred on a side of the picture, so half of it lies outside. A tip at 300
        // gives -300 to 300, and plants may stand from -30 to 250.
        var (left, right) = tip < Width * 0.6f ? (-tip, tip) : (tip, 2 * Width - tip);
        p.Afloat(
            waterline,
            () =>
                plant(
                    p.Islet(left, right, waterline, height, Pigment.Needles, distance),
                    Max(-30, left + 50),
                    Min(Width + 30, right - 50)
                ),
            0.85f
        );
    }

    /// <summary>A sheet of falling water and the spray at its foot.</summary>
    public static void Fall(this Painting p, float x, Crest lip, float foot, float width, float distance)
    {
        var (seed, tones) = (p.Elsewhere(), p.Light.At(distance));
        var top = lip[x];
        var pixels = p.Pixels;
        // Rows start 30 above the lip at x because the lip may be higher elsewhere across the
        // sheet; the last step of alpha hides what lies above it.
        for (var y = Row(top - 30); y < Row(foot); y++)
        {
            // Clamping keeps the square root below from a negative number in the rows above the
            // lip.
            var drop = Ease.Unit((y - top) / (foot - top));
            var half = width / 2 * (0.75f + 0.4f * Sqrt(drop));
            // The margin of 1.4 leaves room for streaks that push the ragged edge outwards.
            for (var column = Column(x - half * 1.4f); column < Column(x + half * 1.4f); column++)
            {
                var across = (column - x) / half;
                var streak =
                    Noise.Cloudy(across * width / 55 + seed, y / 420f) + 0.3f * Noise.Cloudy(column / 16f, y / 70f);
                var alpha =
                    Ease.Step(1.05f, 0.75f, Abs(across) - streak * 0.25f)
                    * Ease.Unit(0.88f + streak * 0.4f)
                    * Ease.Step(0, 5, y - lip[column]);
                Blend(
                    ref pixels[y * Width + column],
                    tones.Of(((Rgb)0x9CD8EC).Mix(Rgb.White, Ease.Unit(0.4f + streak)), 0.8f + streak * 0.3f),
                    alpha
                );
            }
        }
        // The spray comes last so that it veils the foot of the sheet.
        for (var i = 0; i < 7; i++)
            p.Glow(
                x + p.Within(width * 0.6f),
                foot - p.Between(0, 30),
                70 + width * 0.8f,
                tones.Of(Rgb.White, 0.8f),
                0.4f,
                0.7f
            );
    }

    private static Rgb Mirrored(Span<uint> pixels, float x, float y, int shore)
    {
        var column = Math.Clamp((int)x, 0, Width - 1);
        // The lower bound of 3 leaves room for the second sample, three rows higher. Averaging the
        // two blurs the reflection, and 0.93 darkens it slightly.
        var row = Math.Clamp((int)y, 3, shore - 1);
        return Rgb.FromPixel(pixels[row * Width + column]).Mix(Rgb.FromPixel(pixels[(row - 3) * Width + column]), 0.5f)
            * 0.93f;
    }
}
