/*
 * Describes mountains, volcanoes, cliffs, towers and dunes as height functions and leaves the
 * painting to Massif. Each landform derives its sizes from its peaks, passes a local HeightAt and
 * returns the Crest that Paint gives back, so that the caller can plant things on it. HeightAt
 * takes a column and a depth z; z = 0 is the near edge, the summits stand at z = reach, and ground
 * below zero is not drawn. Methods that take an array need at least one peak, because Max throws
 * on an empty one.
 */
using static System.MathF;
using static Quillery.Content.Landscapes.Painting;

namespace Quillery.Content.Landscapes.Brushes;

/// <summary>A summit: its column, its height and half its width at the foot.</summary>
internal readonly record struct Peak(float X, float Height, float Radius);

/// <summary>The shapes of mountains, cliffs and dunes.</summary>
internal static class Landforms
{
    /// <summary>A row of peaks that is tallest on the left, to leave room for the sun.</summary>
    public static Peak[] Chain(this Painting p, int count, float height, float stoutness)
    {
        var peaks = new Peak[count];
        for (var i = 0; i < count; i++)
        {
            // Each peak stays in its own slot, so the array runs from left to right without
            // bunching. The row extends 80 pixels past both edges.
            var x = (i + p.Between(0.1f, 0.9f)) * (Width + 160) / count - 80;
            // Peaks near the sun's column lose up to half their height, and the loss fades out to
            // both sides.
            var tall = height * p.Between(0.65f, 1) * (1 - 0.5f * Ease.Bell((x - p.Sun.X) / 300));
            // Averaging with the full height keeps low peaks broad: at height 400 and stoutness 1,
            // a peak 200 tall has a radius of 300.
            peaks[i] = new Peak(x, tall, (tall + height) / 2 * stoutness);
        }
        return peaks;
    }

    /// <summary>Craggy mountains, snowy from a share of their height.</summary>
    public static Crest Mountains(
        this Painting p,
        float foot,
        float distance,
        Rock rock,
        float snowLine,
        params Peak[] peaks
    )
    {
        var (seed, height, reach) = (
            p.Elsewhere(),
            peaks.Max(peak => peak.Height),
            peaks.Max(peak => peak.Radius) * 0.75f
        );
        var scale = 90 + height * 0.36f;
        // The added 1 keeps the mist's range from being empty. At distance 0.2 or less it is all
        // that remains, and ground at altitude 0 or above then gets no mist.
        return new Massif(foot, reach * 1.15f, HeightAt)
        {
            SnowLine = height * snowLine,
            MistHeight = height * 0.55f * Ease.Step(0.2f, 0.6f, distance) + 1,
            Tilt = 0.05f,
        }.Paint(p, rock, distance);

        float HeightAt(float x, float z)
        {
            // Pyramids with wandering edges, so that each peak has a lit face and a shaded one.
            var wander = Noise.Cloudy(z / scale * 0.9f + seed, x / scale * 0.3f) * scale * 0.26f;
            var cone = -height;
            foreach (var peak in peaks)
            {
                // The wander dies away towards z = reach, so each summit stays in its peak's
                // column while the edges below it meander.
                var (dx, dz) = (Abs(x - peak.X + wander * Ease.Step(reach, reach * 0.7f, z)), Abs(z - reach) * 1.35f);
                // Half round distance, half city-block distance, which gives a cone with blunt
                // edges. For offsets 60 and 80 that is (100 + 140) / 2 = 120, so near is 0.6 at
                // radius 300. It goes negative beyond the foot and is not clamped.
                var near = 1 - (0.5f * Ease.Length(dx, dz) + 0.5f * (dx + dz)) / peak.Radius;
                cone = Max(cone, peak.Height * near * (0.8f + 0.2f * Abs(near)));
            }
            if (cone < -height * 0.2f)
                return cone;
            var spurs = Noise.Ridged(x / scale * 1.15f + seed, z / scale * 0.7f) - 0.76f;
            // Crags are weakest at the foot, with weight 0.25, and reach 0.7 from about a third of
            // the height upwards.
            return cone + spurs * scale * (0.25f + 0.45f * Ease.Step(0, height * 0.35f, cone));
        }
    }

    /// <summary>A volcano's swept cone with gullies running down from the crater.</summary>
    public static Crest Cone(this Painting p, float foot, float distance, Rock rock, float snowLine, Peak peak)
    {
        // 0.8 here and 1.25 in HeightAt cancel out, so straight in front of the peak the slope
        // meets the ground exactly at z = 0.
        var (seed, reach) = (p.Elsewhere(), peak.Radius * 0.8f);
        return new Massif(foot, reach + 60, HeightAt)
        {
            SnowLine = peak.Height * snowLine,
            MistHeight = peak.Height * 0.55f,
            Tilt = 0.02f,
        }.Paint(p, rock, distance);

        float HeightAt(float x, float z)
        {
            var (dx, dz) = (x - peak.X, (z - reach) * 1.25f);
            // The added 1 prevents a division by zero at the centre.
            var radius = Ease.Length(dx, dz) + 1;
            var near = Ease.Unit(1 - radius / peak.Radius);
            // Sampling by direction from the centre makes the gullies run downhill; the small
            // radius term lets them waver.
            var gullies = Noise.Ridged(dx / radius * 2.6f + seed, dz / radius * 2.6f + radius / 420) - 0.75f;
            // The profile is hollow, about 0.37 of the height halfway out. The cap cuts it flat
            // over roughly the inner 7% of the radius, which forms the crater's rim.
            return Min(peak.Height * 1.14f * near * (0.3f + 0.7f * near), peak.Height)
                + gullies * Min(70, radius * 0.36f) * Min(1, near * 2);
        }
    }

    /// <summary>Flat-topped rock with sheer walls, standing on a slope of scree that is a share of its height.</summary>
    public static Crest Cliffs(
        this Painting p,
        float foot,
        float distance,
        Rock rock,
        float scree,
        params Peak[] blocks
    )
    {
        var (seed, height) = (p.Elsewhere(), blocks.Max(block => block.Height));
        var reach = Min(170, blocks.Max(block => block.Radius)) + height * (scree * 1.3f + 0.14f);
        var scale = 30 + Min(height * 0.26f, blocks.Max(block => block.Radius) * 0.5f);
        return new Massif(foot, reach * 1.25f, HeightAt)
        {
            MistHeight = height * 0.7f * Ease.Step(0.42f, 0.9f, distance) + 1,
            Tilt = 0.11f,
        }.Paint(p, rock, distance);

        float HeightAt(float x, float z)
        {
            var (upper, lower) = (
                Noise.Cloudy(x / scale / 1.3f + seed, z / scale / 1.3f),
                Noise.Smooth(x / scale * 2 + seed, z / scale * 2)
            );
            var best = -1f;
            foreach (var block in blocks)
            {
                var core = Max(0, block.Radius - 170);
                // Pixels inside the block's edge, negative outside. Blocks wider than 170 get a
                // straight front with rounded ends: for radius 300 the core is 130, so a point 200
                // aside at z = reach is 100 inside.
                var inside = block.Radius - core - Ease.Length(Max(0, Abs(x - block.X) - core), z - reach);
                var (rough, tall) = (Min(scale * 0.5f, block.Radius * 0.7f), block.Height);
                // Four risers whose weights add up to 1, each starting at another distance from
                // the edge, which leaves ledges between them. Each mixes the noises differently,
                // so the ledges don't run parallel.
                var wall =
                    0.36f * Ease.Step(-0.11f, -0.05f, (inside + (upper * 0.6f + lower * 0.5f) * rough) / tall)
                    + 0.42f * Ease.Step(-0.03f, 0.025f, (inside + upper * rough) / tall)
                    + 0.16f * Ease.Step(0.045f, 0.09f, (inside + (upper - lower * 0.5f) * rough) / tall)
                    + 0.06f * Ease.Step(0.04f, 0.5f, (inside + upper * rough) / tall);
                var slope = Ease.Unit(1 + (inside + upper * rough + tall * 0.08f) / (tall * scree * 1.7f + 1));
                // Far outside, wall and slope are both 0 and the result is -1, which Massif leaves
                // out.
                best = Max(best, tall * ((1 - scree) * wall + scree * slope * (0.5f + 0.5f * slope)) - 1);
            }
            return best;
        }
    }

    /// <summary>Steep rounded towers, overgrown wherever a plant can hold on.</summary>
    public static Crest Towers(this Painting p, float foot, float distance, params Peak[] peaks)
    {
        var (seed, height, reach) = (p.Elsewhere(), peaks.Max(peak => peak.Height), peaks.Max(peak => peak.Radius));
        var scale = 14 + height * 0.07f;
        var crest = new Massif(foot, reach * 1.3f, HeightAt)
        {
            MistHeight = height * Ease.Step(0.2f, 0.7f, distance) + 1,
            Tilt = 0.06f,
        }.Paint(p, Rock.Limestone, distance);
        if (distance < 0.55f)
            p.Scatter(crest, 700, height * 0.5f, Shrub);
        return crest;

        void Shrub(float x, float y)
        {
            var size = p.Between(6, 15) * (1.3f - distance);
            // Keeps shrubs above the misty foot and thins them out further below the crest. With
            // foot 1500, height 600 and distance 0.5, nothing grows below row 1260.
            if (
                y < foot - height * distance * 0.8f
                && Noise.Smooth(x / 60 + seed, y / 90) > (y - crest[x]) / height - 0.25f
            )
                p.Foliage(x, y, size, size * 0.75f, p.OneOf<Rgb>(Pigment.JungleLeaves), distance + 0.03f);
        }

        float HeightAt(float x, float z)
        {
            var warp = Noise.Cloudy(x / reach * 1.3f + seed, z / reach * 0.9f) * 0.26f;
            var best = -scale;
            foreach (var peak in peaks)
            {
                var radius = Ease.Length(x - peak.X, z - reach) / peak.Radius + warp;
                var shoulders = 0.05f * Sin(radius * 13 + peak.X) * Ease.Unit(1.1f - radius) * 2;
                // The cubic part gives a rounded top and steep sides: 0.78 of the height remains
                // at half the radius and none at the full one, before the shoulders are added.
                best = Max(
                    best,
                    peak.Height * (0.75f * (1 - radius * radius * Abs(radius)) + 0.25f * (1 - radius) + shoulders)
                );
            }
            return best > -scale ? best + Noise.Puffy(x / scale + seed, z / scale) * scale * 0.3f : best;
        }
    }

    /// <summary>Sand with a winding crest running down from each summit.</summary>
    public static Crest Dunes(this Painting p, float foot, float distance, params Peak[] peaks)
    {
        var (phase, height) = (p.Elsewhere(), peaks.Max(peak => peak.Height));
        var reach = height * 2.2f;
        // Painted before the dunes and from 2 rows above their foot, so no gap shows beneath them.
        p.Box(0, foot - 2, Width, Height, p.Light.At(distance).Of(Pigment.Sand, 0.8f));
        return new Massif(foot, reach * 1.15f, HeightAt) { Tilt = 0.42f }.Paint(p, Rock.Sand, distance);

        float HeightAt(float x, float z)
        {
            var (along, sum) = (z / reach, 0f);
            // A long rise towards the viewer's side of the crest, then a steep drop behind it,
            // down to 0.51 at the last depth, where along is 1.15.
            var swell = along < 1 ? Ease.Step(-0.1f, 1.15f, along) : 0.96f - (along - 1) * 3;
            foreach (var peak in peaks)
            {
                var aside =
                    (x - peak.X - peak.Radius * 0.26f * Sin(along * 6.5f + phase + peak.X) * (1.25f - along))
                    / peak.Radius;
                // The left flank is the steeper: it ends at 1.33 radii, the right one at 2.
                var near = Ease.Unit(1 - Abs(aside) * (aside < 0 ? 0.75f : 0.5f));
                sum += peak.Height * swell * near * near;
            }
            // Heights add up so that neighbouring dunes merge, and the 1 keeps the sand between
            // them above zero, where Massif still draws it.
            return sum + 1;
        }
    }
}
