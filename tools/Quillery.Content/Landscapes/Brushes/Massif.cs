using static System.MathF;
using static Quillery.Content.Landscapes.Painting;

namespace Quillery.Content.Landscapes.Brushes;

/// <summary>What a massif is made of.</summary>
/// <param name="Cover">Grows or lies wherever the ground is less steep than <paramref name="CoverSlope"/>.</param>
/// <param name="Strata">How strongly the rock is banded.</param>
/// <param name="Grain">How rough it looks.</param>
/// <param name="Thinning">How quickly the cover gives out with height, for each pixel.</param>
internal sealed record Rock(
    Rgb Face,
    Rgb Cover,
    float CoverSlope = 0,
    float Strata = 0,
    float Grain = 0.12f,
    float Thinning = 0
)
{
    public static readonly Rock Granite = new(0x8C88A0, 0x3C7460, 2.4f, Thinning: 0.004f);
    public static readonly Rock Green = new(0x848890, 0x448C4C, 3.4f, Thinning: 0.0012f);
    public static readonly Rock Limestone = new(0x989880, 0x2C8448, 6.5f, 0.1f, 0.45f);
    public static readonly Rock Sandstone = new(0xDC6E3C, 0xE49858, 0.5f, 0.24f);
    public static readonly Rock SeaWorn = new(0xA8846C, 0x68A840, 1.1f, 0.16f, 0.35f);
    public static readonly Rock Chalk = new(0xF0E8D8, 0x68AC40, 1.1f, 0.07f, 0.25f);
    public static readonly Rock Ice = new(0x84D4F4, 0xEAF4FC, 1.2f, 0.05f, 0.1f);
    public static readonly Rock Basalt = new(0x66545C, 0x4A4048, 0.4f);
    public static readonly Rock Sand = new(Pigment.Sand, Pigment.Sand, Grain: 0.03f);
}

/// <summary>
/// A strip of modelled ground, lit from the right so that it casts shadows on itself, and seen from the front and a
/// little above. Ground whose height is below zero is left out.
/// </summary>
/// <param name="Foot">The row of its near edge.</param>
/// <param name="Depth">How far back it reaches, in pixels.</param>
/// <param name="HeightAt">The height at a column and a depth.</param>
internal sealed record Massif(float Foot, float Depth, Func<float, float, float> HeightAt)
{
    private const float SliceDepth = 2.5f;
    private const float SunSlope = 0.5f;

    /// <summary>How many rows the ground climbs for each pixel of depth.</summary>
    public float Tilt { get; init; } = 0.1f;

    public float SnowLine { get; init; } = float.MaxValue / 2;

    /// <summary>The height at which the haze round its foot has thinned out.</summary>
    public float MistHeight { get; init; } = 1;

    public Crest Paint(Painting p, Rock rock, float distance)
    {
        var heights = Survey();
        var slices = heights.Length / Width;
        var shadows = CastShadows(heights);
        var shader = new Shader(
            this,
            rock,
            p.Light.At(distance),
            p.Light.At(Min(1, distance + 0.4f)).Of(rock.Face),
            p.Elsewhere()
        );
        var crest = new float[Width];
        var (colours, cover) = (new Rgb[Height], new float[Height]);
        var pixels = p.Pixels;
        for (var x = 0; x < Width; x++)
        {
            // Walk away from the eye; each slice shows only where it rises above all the nearer ones.
            var top = Foot;
            var (nearHeight, nearLit, nearSlope) = (0f, 0f, 0f);
            for (var slice = 0; slice < slices - 1; slice++)
            {
                var i = slice * Width + x;
                var ground = Foot - slice * SliceDepth * Tilt;
                var y = Max(0, ground - Max(0, heights[i]));
                var across = (heights[x < Width - 1 ? i + 1 : i] - heights[x > 0 ? i - 1 : i]) / 2;
                var away = (heights[i + Width] - heights[slice > 0 ? i - Width : i]) / (2 * SliceDepth);
                var slope = Ease.Length(across, away);
                var lit = (0.36f - 0.95f * across + 0.02f * away) / Sqrt(1 + slope * slope) - shadows[i];
                if (slice == 0)
                    (nearLit, nearSlope) = (lit, slope);
                if (y < top && heights[i] > 0)
                {
                    var rise = Max(1, heights[i] - Max(0, nearHeight));
                    for (var row = (int)y; row < top && row < Height; row++)
                    {
                        var share = Min(top, row + 1) - Max(y, row);
                        var t = Ease.Unit((row - y) / rise);
                        colours[row] +=
                            shader.Shade(
                                x,
                                row,
                                ground - row,
                                float.Lerp(lit, nearLit, t),
                                float.Lerp(slope, nearSlope, t)
                            ) * share;
                        cover[row] += share;
                    }
                }
                top = Min(top, y);
                (nearHeight, nearLit, nearSlope) = (heights[i], lit, slope);
            }
            crest[x] = top;
            for (var row = Row(top); row < Row(Foot + 1); row++)
            {
                ref var pixel = ref pixels[row * Width + x];
                pixel = (Rgb.FromPixel(pixel) * (1 - cover[row]) + colours[row]).ToPixel();
                (colours[row], cover[row]) = (default, 0);
            }
        }
        return new Crest(crest);
    }

    private static float[] CastShadows(float[] heights)
    {
        var shadows = new float[heights.Length];
        var shadowTop = 0f;
        for (var i = heights.Length - 1; i >= 0; i--)
        {
            shadowTop = i % Width == Width - 1 ? heights[i] : Max(shadowTop - SunSlope, heights[i]);
            shadows[i] = 0.3f * Ease.Step(0, 26, shadowTop - heights[i]);
        }
        return shadows;
    }

    private float[] Survey()
    {
        var heights = new float[Width * (int)(Depth / SliceDepth)];
        for (var i = 0; i < heights.Length; i++)
            heights[i] = HeightAt(i % Width, i / Width * SliceDepth);
        return heights;
    }

    /// <summary>Colours the rock of a massif by its height, light and slope.</summary>
    private sealed class Shader(Massif massif, Rock rock, Tones tones, Rgb mist, float seed)
    {
        public Rgb Shade(float x, float y, float altitude, float lit, float slope)
        {
            var grain = Noise.Cloudy(x / 44 + seed, y / 36);
            var pigment = rock.Face;
            if (rock.Strata > 0)
                pigment *= 1 + rock.Strata * 1.6f * Noise.Cloudy(x / 900 + seed, (altitude + grain * 5) / 52);
            if (rock.CoverSlope > 0)
            {
                var steepness = slope * (1 + grain * 0.3f) / rock.CoverSlope + rock.Thinning * altitude;
                if (rock.Strata > 0)
                    steepness += Ease.Step(34, 12, altitude); // Waves and floods keep a cliff's foot bare.
                pigment = pigment.Mix(rock.Cover, Ease.Step(1.3f, 0.75f, steepness));
            }
            pigment = pigment.Mix(
                Pigment.Snow * 1.12f,
                Ease.Step(-9, 9, altitude - massif.SnowLine + grain * 30 - (slope - 1.35f) * 170)
            );
            lit += grain * rock.Grain * 0.5f;
            var light = 0.55f * Ease.Step(0.02f, 0.32f, lit) + 0.45f * Ease.Unit(0.35f + lit * 0.75f);
            return tones.Of(pigment, light).Mix(mist, 0.85f * Ease.Step(massif.MistHeight, 0, altitude + 1));
        }
    }
}
