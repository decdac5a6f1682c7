/*
 * Paints trees out of two building blocks: curved limbs for wood and Foliage, a cloud of small
 * leaf dabs. Tree, Woods and Cypress arrange many clumps of Foliage into crowns, while Branch
 * calls itself to fork and hangs rosettes on the thinner limbs. Trunk works apart from these,
 * shading a trunk pixel by pixel, and needs the painting's sun to be set because it chooses the
 * lit side from it.
 */
using SkiaSharp;
using static System.MathF;
using static Quillery.Content.Landscapes.Painting;

namespace Quillery.Content.Landscapes.Brushes;

/// <summary>The trees of milder climates, alone or in woods, and the trunk that every tree stands on.</summary>
internal static class Trees
{
    /// <summary>A clump of leaves, lit from the upper right.</summary>
    public static void Foliage(
        this Painting p,
        float x,
        float y,
        float width,
        float height,
        Rgb pigment,
        float distance,
        bool dense = true
    )
    {
        var tones = p.Light.At(distance);
        // Leaves scale with the clump, so the count hardly depends on its size: a 40 by 40 clump
        // has leaves of 5.2 and 154 dabs, or 101 when not dense. Only where the clamp holds, below
        // a mean size of about 17 or above 69, does the count change.
        var leaf = Math.Clamp(Sqrt(width * height) * 0.13f, 2.2f, 9);
        // A dark dab behind the leaves closes the gaps between them.
        if (dense)
            p.Dab(x, y, width * 0.8f, height * 0.8f, tones.Of(pigment * 0.88f, 0.15f));
        for (var i = 0; i < width * height / (leaf * leaf) * (dense ? 2.6f : 1.7f); i++)
        {
            var (v, u) = SinCos(p.Between(0, Tau));
            // The square root spreads leaves evenly over the area; without it they would bunch in
            // the middle.
            var radius = Sqrt(p.Between(0, 1)) * p.Between(0.9f, 1.12f);
            // As v grows downwards, the top edge gets about 1, the right edge 0.8 and the bottom
            // 0, before the random part.
            var lit = Ease.Unit(0.5f + (u * 0.3f - v * 0.5f) * radius + p.Within(0.16f));
            p.Dab(
                x + u * radius * width,
                y + v * radius * height,
                leaf * p.Between(0.8f, 1.3f),
                leaf * 0.62f,
                tones.Of(pigment * (0.86f + 0.26f * lit), lit),
                p.Within(1.2f)
            );
        }
    }

    public static void Tree(this Painting p, float x, float y, float height, Rgb pigment, float distance)
    {
        var bark = p.Light.At(distance).Of(Pigment.Bark, 0.25f);
        var trunk = Curve.Stem(x, y + 4, height * 0.55f, p.Within(height * 0.05f));
        p.Limb(trunk, height * 0.065f, height * 0.025f, bark);
        var clumps = (int)Min(30, 6 + height / 20);
        // Clumps shrink as their number grows, so that together they cover a similar share of the
        // crown. A height of 200 gives 16 clumps of size 25.
        var size = height * 0.5f / Sqrt(clumps);
        for (var i = 0; i < clumps; i++)
        {
            // A sunflower's spiral fills the crown evenly, from the outside in.
            var (radius, angle) = (Sqrt(1 - (float)i / clumps) * p.Between(0.85f, 1.1f), i * 2.4f + x);
            var at = new SKPoint(
                x + Cos(angle) * radius * height * 0.33f,
                y - height * (0.6f + Sin(angle) * radius * 0.26f)
            );
            // Only tall trees show boughs, and only to the outer clumps, which come first. Each
            // bough is painted before its clump so that the leaves hide its end.
            if (height > 150 && i < clumps / 2)
                p.Limb(new Curve(trunk.At(0.5f), trunk.At(0.9f), at), height * 0.02f, 1, bark);
            p.Foliage(
                at.X,
                at.Y,
                size * 1.15f,
                size * 0.85f,
                pigment * (0.95f + 0.12f * radius * (Sin(angle) + Cos(angle) / 2)),
                distance
            );
        }
    }

    /// <summary>Crowns packed so closely along a crest that no trunks show.</summary>
    public static void Woods(
        this Painting p,
        Crest crest,
        float size,
        Rgb[] pigments,
        float distance,
        float depth = 1.6f,
        float left = -30,
        float right = Width + 30
    ) =>
        p.Scatter(
            crest,
            (int)((right - left) * depth * 1.3f / size),
            size * depth,
            (x, y) =>
                p.Foliage(
                    x,
                    y - size * p.Between(0.2f, 0.8f),
                    size * p.Between(0.7f, 1.2f),
                    size * p.Between(0.7f, 1),
                    p.OneOf<Rgb>(pigments),
                    distance
                ),
            left,
            right
        );

    /// <summary>A leafy branch that reaches into the picture and forks as it goes.</summary>
    public static void Branch(this Painting p, SKPoint from, float angle, float length, Rgb[] pigments, float distance)
    {
        var limb = Curve.Sprout(from, angle, length, p.Within(0.18f));
        p.Limb(limb, length * 0.085f, length * 0.055f, p.Light.At(0.08f).Of(Pigment.Bark));
        // Both forks are shorter than their parent, so the recursion ends at 70 or less. A length
        // of 200 forks into 136 and 112.
        if (length > 70)
        {
            p.Branch(limb.At(0.98f), limb.Heading(1) + p.Within(0.25f), length * 0.68f, pigments, distance);
            p.Branch(limb.At(p.Between(0.4f, 0.8f)), angle + p.OneOf(-0.7f, 0.7f), length * 0.56f, pigments, distance);
        }
        // Limbs longer than 150 stay bare. Shorter ones get their leaves after their forks are
        // painted, so the leaves lie over the wood. Pigments needs at least two entries, as the
        // second colours the rosettes too.
        if (length > 150)
            return;
        var tones = p.Light.At(distance);
        for (var i = 0; i < 13; i++)
        {
            var at = limb.At(p.Between(0.1f, 1.1f)) + new SKPoint(p.Within(24), p.Within(24));
            p.Rosette(
                at.X,
                at.Y,
                p.Between(8, 14),
                tones.Of(p.OneOf<Rgb>(pigments), p.Between(0.45f, 1)),
                tones.Of(pigments[1] * 0.75f)
            );
        }
    }

    public static void Cypress(this Painting p, float x, float y, float height, float distance)
    {
        // Clumps stack from the foot up, widest about a third of the way, and overlap because each
        // reaches 0.07 of the height from its middle while the steps are 0.06.
        for (var up = 0.06f; up < 0.98f; up += 0.06f)
            p.Foliage(
                x,
                y - height * up,
                height * 0.095f * Sin(PI * Pow(up, 0.62f)) + 1,
                height * 0.07f,
                0x2A6238,
                distance
            );
    }

    /// <summary>A trunk that runs out of the top of the picture, rounded by the light.</summary>
    public static void Trunk(
        this Painting p,
        float x,
        float y,
        float width,
        Rgb pigment,
        float distance,
        bool birch = false
    )
    {
        var (seed, lean, tones) = (p.Elsewhere(), p.Within(birch ? 0.05f : 0.015f), p.Light.At(distance));
        var pixels = p.Pixels;
        for (var row = 0; row < Row(y); row++)
        {
            var up = y - row;
            var centre = x + up * lean + Noise.Smooth(up / 500, seed) * (birch ? 16 : 5);
            // The bell flares the foot: a width of 100 starts at a half width of 80, or 57.5 for a
            // birch, and soon narrows to a slow taper.
            var half = width / 2 * (1 - up / 4200 + (birch ? 0.15f : 0.6f) * Ease.Bell(up / width));
            for (var column = Column(centre - half - 1); column < Column(centre + half + 2); column++)
            {
                var across = (column - centre) / half;
                // Birch noise is stretched sideways into bands, while other bark is stretched
                // upwards into ridges.
                var grain = birch
                    ? Noise.Cloudy(across * 0.5f + seed, row / (width * 0.7f))
                    : Noise.Cloudy(across * 3 + seed, row / (width * 2.5f));
                var bark = birch ? pigment.Mix(0x2C2828, Ease.Step(0.26f, 0.4f, grain)) : pigment * (1 + grain * 0.45f);
                var lit = 0.15f + 0.85f * Ease.Step(-0.3f, 1, centre < p.Sun.X ? across : -across);
                // The sides are smoothed over a pixel, and the lowest 14 rows fade into the
                // ground.
                Blend(
                    ref pixels[row * Width + column],
                    tones.Of(bark, lit),
                    Ease.Unit(half - Abs(column - centre)) * Ease.Step(0, 14, up)
                );
            }
        }
    }
}
