/*
 * Paints flowers out of many small dabs, with positions, sizes and colours drawn from the
 * painting's random source. The field painters work from the far edge towards the viewer, so
 * nearer plants cover farther ones, and they enlarge each plant as it comes closer. Flowers hands
 * its larger heads to Rosette, while the others place their own dabs and leaves. Colours pass
 * through tones taken from the painting's light at a distance.
 */
using static System.MathF;
using static Quillery.Content.Landscapes.Painting;

namespace Quillery.Content.Landscapes.Brushes;

/// <summary>Flowers: single heads, drifts, rows of a crop and lilies on the water.</summary>
internal static class Blooms
{
    /// <summary>
    /// Five petals are set around a random starting angle, slightly flattened, and the heart goes
    /// on last to cover the place where they meet.
    /// </summary>
    public static void Rosette(this Painting p, float x, float y, float radius, Rgb petals, Rgb heart)
    {
        var turn = p.Between(0, Tau);
        // Stopping 0.1 short of the full turn keeps rounding in the repeated addition from adding
        // a sixth petal over the first.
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
            // The power crowds plants towards the crest: halfway through the count, near is only
            // about 0.19. It rises with i, which gives the back to front order.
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
            // The blade above is already painted, so gaps between drifts still have grass. The
            // random part frays the edges of a drift, and the share of near thins the blossom
            // towards the viewer.
            if (Noise.Cloudy(x / 300 + seed, y / 110) < p.Within(0.4f) + near * 0.2f)
                continue;
            var petals = tones.Of(p.OneOf<Rgb>(pigments), p.Between(0.6f, 1));
            if (size < 6)
                p.Dab(x, y, size, size * 0.7f, petals);
            else
                p.Rosette(x, y, size, petals, tones.Of(0x805018));
        }
    }

    public static void LilyPads(this Painting p, float from, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var near = (float)i / count;
            // Pads gather around two columns, and adding two random offsets makes each group
            // denser in its middle than at its sides.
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
            // Petals run from the outermost pair to the upright one, so the middle petal, also the
            // brightest at 1.1 against 0.58 for the outermost, lies on top.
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
            // The added 26 keeps rows apart at the far edge: there range is 27 and rows stand 13.5
            // apart, so the point where they would meet lies a little above the edge.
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
                // The angle keeps florets on the upper side of a mound, and the square root
                // spreads them over its area instead of crowding the centre.
                var (across, reach) = (p.Within(1.45f), Sqrt(p.Between(0.15f, 1)));
                var (x, y) = (
                    vanishing + row * Spacing * range + Sin(across) * radius * reach,
                    farEdge + below - Cos(across) * radius * reach * 0.6f
                );
                var lit = Ease.Unit(0.12f + 0.75f * Cos(across - 0.5f) * reach + p.Within(0.15f));
                // Dim florets are more likely to turn into leaf. A row keeps its number at every
                // depth and so its pigment; adding 600 keeps the index from going negative for
                // rows left of the vanishing point. At least one pigment is needed.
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
