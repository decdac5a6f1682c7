/*
 * Paints plants onto a Painting: each method grows curves with Curve.Stem or Curve.Sprout and
 * clothes them in limbs, leaves and dabs. Lengths, angles and brightness are drawn at random, so
 * repeated calls vary. Fern builds its fan out of Frond, while Grass and Scrub hand a callback to
 * Scatter, which supplies the spots. Later strokes cover earlier ones, so the order of strokes
 * within a plant matters.
 */
using static System.MathF;
using static Quillery.Content.Landscapes.Painting;

namespace Quillery.Content.Landscapes.Brushes;

/// <summary>What grows at one's feet.</summary>
internal static class Plants
{
    /// <summary>A rib with leaflets on both sides: a palm leaf or a fern.</summary>
    public static void Frond(this Painting p, Curve rib, float breadth, Rgb colour, float droop = 0.3f)
    {
        p.Limb(rib, 1 + breadth * 0.08f, 0.6f, colour);
        // A breadth of 20 gives 14 pairs and a leaf width of 60 / 14, about 4.3: more pairs mean
        // narrower leaflets. The lower bound of 7 also keeps pairs from being zero as a divisor.
        var pairs = (int)Math.Clamp(breadth * 0.7f, 7, 24);
        for (var i = 1; i <= pairs; i++)
        {
            var t = (float)i / pairs;
            // Leaflets are longest about 0.42 of the way along, where t to the power 0.8 is one
            // half, and shrink to 0.3 of the breadth at the tip. Their angle to the rib closes
            // from nearly 0.95 to 0.43 radians, which gives the frond its point.
            var length = breadth * (0.3f + 0.7f * Sin(PI * Pow(t, 0.8f)));
            foreach (var turn in (ReadOnlySpan<float>)[-0.95f, 0.95f])
                p.Leaf(
                    Curve.Sprout(rib.At(t), rib.Heading(t) + turn * (1 - 0.55f * t), length, droop),
                    breadth * 3 / pairs,
                    colour
                );
        }
    }

    public static void Fern(this Painting p, float x, float y, float size, float distance)
    {
        for (var angle = -1.2f; angle < 1.3f; angle += p.Between(0.3f, 0.5f))
            p.Frond(
                Curve.Sprout(new(x, y), angle, size * p.Between(0.8f, 1.2f), 0.3f),
                size * 0.16f,
                p.Light.At(distance).Of(Pigment.Moss, p.Between(0.2f, 1))
            );
    }

    /// <summary>A fan of broad tropical leaves.</summary>
    public static void BroadLeaves(this Painting p, float x, float y, float size, float distance)
    {
        var tones = p.Light.At(distance);
        // Steps of 0.28 to 0.45 across a span of 2.5 radians give six to nine leaves.
        for (var angle = -1.2f; angle < 1.3f; angle += p.Between(0.28f, 0.45f))
        {
            var (rib, pigment) = (
                Curve.Sprout(new(x, y), angle, size * p.Between(0.7f, 1.15f), 0.22f),
                p.OneOf<Rgb>(Pigment.JungleLeaves)
            );
            p.Leaf(rib, size * 0.2f, tones.Of(pigment, p.Between(0.1f, 0.9f)));
            // The midrib reuses the leaf's own curve in a brighter pigment and must follow the
            // leaf, or it would be covered.
            p.Limb(rib, size * 0.012f, 0.5f, tones.Of(pigment * 1.4f, 0.9f));
        }
    }

    /// <summary>
    /// Blades are rooted 6 pixels below their spot and scattered over a band 1.6 heights deep. With
    /// a height of 40 the band is 64 deep and a blade tapers from 3.4 to 0.3.
    /// </summary>
    public static void Grass(
        this Painting p,
        Crest ground,
        float height,
        Rgb pigment,
        float distance,
        int blades = 700
    ) =>
        p.Scatter(
            ground,
            blades,
            height * 1.6f,
            (x, y) =>
                p.Limb(
                    Curve.Stem(x, y + 6, height * p.Between(0.4f, 1.1f), p.Within(height * 0.4f)),
                    2 + height * 0.035f,
                    0.3f,
                    p.Light.At(distance).Of(pigment, p.Between(0.1f, 0.95f))
                )
        );

    /// <summary>Dry bushes dotted over a plain.</summary>
    public static void Scrub(this Painting p, Crest plain, int count, float depth) =>
        p.Scatter(
            plain,
            count,
            depth,
            (x, y) =>
            {
                // Bushes grow with their distance below the crest, which gives the plain its
                // depth: 100 pixels down the base size is 15, varied to between 7.5 and 19.5.
                var size = (8 + (y - plain[x]) * 0.07f) * p.Between(0.5f, 1.3f);
                // The shadow goes down first so that the leaves cover its near end; it lies to the
                // left because Foliage is lit from the right.
                p.Dab(x - size * 0.5f, y + size * 0.45f, size * 1.3f, size * 0.2f, p.Light.Deep, alpha: 0.2f);
                p.Foliage(x, y, size, size * 0.55f, p.OneOf<Rgb>(0x848C50, 0x648444), 0.3f);
            }
        );

    /// <summary>Stalks that end in an ear: wheat, or bulrushes.</summary>
    public static void Stalks(
        this Painting p,
        float left,
        float right,
        int count,
        float height,
        Rgb stalk,
        Rgb ear,
        float distance
    )
    {
        var tones = p.Light.At(distance);
        for (var i = 0; i < count; i++)
        {
            var (x, lit) = (p.Between(left, right), p.Between(0.2f, 1));
            // Stems start 10 pixels below the picture so that their cut ends stay out of sight.
            var stem = Curve.Stem(x, Height + 10, height * p.Between(0.45f, 1), height * p.Between(-0.12f, 0.18f));
            p.Limb(stem, 5, 2, tones.Of(stalk, lit));
            p.Leaf(Curve.Sprout(stem.At(0.2f), p.Within(0.5f), height * 0.55f, 0.1f), 9, tones.Of(stalk, lit * 0.7f));
            var head = stem.At(0.94f);
            // The ear's dab is longer than it is wide, 30 by 7, and the quarter turn lays its long
            // side along the stem.
            p.Dab(head.X, head.Y, 30, 7, tones.Of(ear, lit), stem.Heading(1) + PI / 2);
            p.Limb(Curve.Sprout(stem.To, stem.Heading(1), 34), 2, 0.4f, tones.Of(ear, lit));
        }
    }

    public static void Bamboo(this Painting p, float x, float height, float lean, float distance)
    {
        var tones = p.Light.At(distance);
        var cane = Curve.Stem(x, Height + 10, height, lean);
        // Each segment covers 0.068 of the cane in a step of 0.07, and the sliver left between
        // them reads as a joint. Widths fall from 22 at the foot to about 5.6 at the last start,
        // 0.91.
        for (var t = 0f; t < 0.95f; t += 0.07f)
        {
            p.Limb(
                new Curve(cane.At(t), cane.At(t + 0.03f), cane.At(t + 0.068f)),
                22 - 18 * t,
                21 - 18 * t,
                tones.Of(Pigment.Grass, 0.4f)
            );
            // The four lowest segments stay bare; twigs begin at t = 0.28.
            if (t < 0.25f)
                continue;
            var twig = Curve.Sprout(cane.At(t + 0.068f), p.OneOf(-1f, 1f), p.Between(60, 130), 0.3f);
            p.Limb(twig, 3, 1, tones.Of(Pigment.Moss));
            for (var i = 0; i < 7; i++)
                p.Leaf(
                    Curve.Sprout(twig.At(p.Between(0.4f, 1)), twig.Heading(1) + p.Within(1), p.Between(50, 95), 0.3f),
                    12,
                    tones.Of(Pigment.Moss, p.Between(0.2f, 1))
                );
        }
    }

    public static void Liana(this Painting p, float x, float length, float distance)
    {
        var tones = p.Light.At(distance);
        var vine = Curve.Stem(x, -10, -length, p.Within(50));
        p.Limb(vine, 5, 1.5f, tones.Of(Pigment.Needles));
        // Dividing by the length keeps leaves about 16 pixels apart: a vine of 320 steps by 0.05.
        // The length must not be negative, as t would then never reach 1.
        for (var t = 0f; t <= 1; t += 16 / length)
            p.Leaf(
                Curve.Sprout(vine.At(t), PI + p.Within(1.3f), p.Between(26, 48), 0.2f),
                17,
                tones.Of(p.OneOf<Rgb>(Pigment.JungleLeaves), p.Between(0.2f, 1))
            );
    }
}
