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
        var pairs = (int)Math.Clamp(breadth * 0.7f, 7, 24);
        for (var i = 1; i <= pairs; i++)
        {
            var t = (float)i / pairs;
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
        for (var angle = -1.2f; angle < 1.3f; angle += p.Between(0.28f, 0.45f))
        {
            var (rib, pigment) = (
                Curve.Sprout(new(x, y), angle, size * p.Between(0.7f, 1.15f), 0.22f),
                p.OneOf<Rgb>(Pigment.JungleLeaves)
            );
            p.Leaf(rib, size * 0.2f, tones.Of(pigment, p.Between(0.1f, 0.9f)));
            p.Limb(rib, size * 0.012f, 0.5f, tones.Of(pigment * 1.4f, 0.9f));
        }
    }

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
                var size = (8 + (y - plain[x]) * 0.07f) * p.Between(0.5f, 1.3f);
                p.Dab(x - size * 0.5f, y + size * 0.45f, size * 1.3f, size * 0.2f, p.Light.Deep, alpha: 0.2f);
                p.Foliage(x, y, size, size * 0.55f, p.OneOf<Rgb>(0x848C50, 0x648444), 0.3f);
            }
        );

    public static void Rosette(this Painting p, float x, float y, float radius, Rgb petals, Rgb heart)
    {
        var turn = p.Between(0, Tau);
        for (var angle = turn; angle < turn + Tau - 0.1f; angle += Tau / 5)
            p.Dab(
                x + Cos(angle) * radius * 0.55f,
                y + Sin(angle) * radius * 0.5f,
                radius * 0.52f,
                radius * 0.42f,
                petals,
                angle
            );
        p.Dab(x, y, radius * 0.22f, radius * 0.22f, heart);
    }

    /// <summary>Drifts of flowers from a crest to the bottom of the picture, growing larger as they come near.</summary>
    public static void Flowers(this Painting p, Crest ground, int count, params Rgb[] pigments)
    {
        var seed = p.Elsewhere();
        for (var i = 0; i < count; i++)
        {
            var (near, x) = (Pow((float)i / count, 2.4f), p.Between(0, Width));
            var (y, size) = (float.Lerp(ground[x] + 4, Height + 40, near), (2 + 15 * near) * p.Between(0.7f, 1.2f));
            var tones = p.Light.At(0.3f - 0.14f * near);
            p.Dab(
                x + p.Within(30),
                y + size * 2,
                size * 2.6f,
                0.6f + size * 0.1f,
                tones.Of(Pigment.Grass * p.Between(0.6f, 1), p.Between(0.2f, 0.9f)),
                PI / 2 + p.Within(0.35f)
            );
            if (Noise.Cloudy(x / 300 + seed, y / 110) < p.Within(0.4f) + near * 0.2f)
                continue;
            var petals = tones.Of(p.OneOf<Rgb>(pigments), p.Between(0.6f, 1));
            if (size < 6)
                p.Dab(x, y, size, size * 0.7f, petals);
            else
                p.Rosette(x, y, size, petals, tones.Of(0x805018));
        }
    }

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
            var stem = Curve.Stem(x, Height + 10, height * p.Between(0.45f, 1), height * p.Between(-0.12f, 0.18f));
            p.Limb(stem, 5, 2, tones.Of(stalk, lit));
            p.Leaf(Curve.Sprout(stem.At(0.2f), p.Within(0.5f), height * 0.55f, 0.1f), 9, tones.Of(stalk, lit * 0.7f));
            var head = stem.At(0.94f);
            p.Dab(head.X, head.Y, 30, 7, tones.Of(ear, lit), stem.Heading(1) + PI / 2);
            p.Limb(Curve.Sprout(stem.To, stem.Heading(1), 34), 2, 0.4f, tones.Of(ear, lit));
        }
    }

    public static void Bamboo(this Painting p, float x, float height, float lean, float distance)
    {
        var tones = p.Light.At(distance);
        var cane = Curve.Stem(x, Height + 10, height, lean);
        for (var t = 0f; t < 0.95f; t += 0.07f)
        {
            p.Limb(
                new Curve(cane.At(t), cane.At(t + 0.03f), cane.At(t + 0.068f)),
                22 - 18 * t,
                21 - 18 * t,
                tones.Of(Pigment.Grass, 0.4f)
            );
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
        for (var t = 0f; t <= 1; t += 16 / length)
            p.Leaf(
                Curve.Sprout(vine.At(t), PI + p.Within(1.3f), p.Between(26, 48), 0.2f),
                17,
                tones.Of(p.OneOf<Rgb>(Pigment.JungleLeaves), p.Between(0.2f, 1))
            );
    }

    public static void LilyPads(this Painting p, float from, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var near = (float)i / count;
            var (x, y, size) = (
                p.OneOf(130, 930) + p.Within(120) + p.Within(190),
                float.Lerp(from, Height, near),
                (16 + 44 * near) * p.Between(0.7f, 1.2f)
            );
            var tones = p.Light.At(0.28f - 0.1f * near);
            p.Dab(x, y + 3, size, size * 0.28f, p.Light.Deep, alpha: 0.45f);
            p.Dab(x, y, size, size * 0.28f, tones.Of(p.OneOf<Rgb>(Pigment.SummerLeaves), p.Between(0.4f, 0.9f)));
            if (!p.Chance(0.2f))
                continue;
            foreach (var angle in (ReadOnlySpan<float>)[-1.3f, 1.3f, -0.85f, 0.85f, -0.4f, 0.4f, 0])
                p.Leaf(
                    Curve.Sprout(new(x, y), angle, size * 0.7f),
                    size * 0.26f,
                    tones.Of(Pigment.Petals[2], 1.1f - Abs(angle) * 0.4f)
                );
        }
    }

    /// <summary>A flat field of flowering rows that meet at a point on its far edge.</summary>
    public static void Rows(this Painting p, float farEdge, float vanishing, float tallness, params Rgb[] pigments)
    {
        const float Spacing = 0.5f;
        p.Hill(Crest.Of(_ => farEdge), 0x3C5030, 0.3f);
        for (var below = 1f; below < Height - farEdge + 90; below += 0.8f + below * 0.022f)
        {
            var range = below + 26;
            var tones = p.Light.At(0.2f + 0.36f * Ease.Bell(below / 190));
            var (radius, floret) = (range * Spacing * 0.42f, 1 + range * 0.0075f);
            for (
                var row = (int)Floor(-vanishing / range / Spacing) - 1;
                row <= (Width - vanishing) / range / Spacing + 1;
                row++
            )
            for (var i = 0; i < 8 + radius * 0.62f; i++)
            {
                var (across, reach) = (p.Within(1.45f), Sqrt(p.Between(0.15f, 1)));
                var (x, y) = (
                    vanishing + row * Spacing * range + Sin(across) * radius * reach,
                    farEdge + below - Cos(across) * radius * reach * 0.6f
                );
                var lit = Ease.Unit(0.12f + 0.75f * Cos(across - 0.5f) * reach + p.Within(0.15f));
                var pigment = p.Chance(0.55f - lit)
                    ? Pigment.Moss * 0.8f
                    : pigments[(row + 600) % pigments.Length] * (0.75f + 0.35f * lit);
                p.Dab(
                    x,
                    y,
                    floret * tallness,
                    floret * 2 / Sqrt(tallness + 1),
                    tones.Of(pigment, lit),
                    PI / 2 + across * 0.35f
                );
            }
        }
    }
}
