/*
 * Draws conifers in one of two ways, chosen by height: Pine hands small trees to Spire, which
 * blends pixels directly, and builds taller ones from limbs and from needle tufts laid by Bough.
 * Pines and FramingPines only choose places, heights and distances, then call Pine for each tree.
 * Later strokes cover earlier ones, so lower boughs are painted first and FramingPines lists
 * smaller trees before their larger neighbours.
 */
using SkiaSharp;
using static System.MathF;
using static Quillery.Content.Landscapes.Painting;

namespace Quillery.Content.Landscapes.Brushes;

/// <summary>Pines, one by one and by the hillside.</summary>
internal static class Conifers
{
    private const float DetailedFrom = 110;

    public static void Pine(this Painting p, float x, float y, float height, float distance, bool snowy = false)
    {
        var tones = p.Light.At(distance);
        var needles = Pigment.Needles * p.Between(0.85f, 1.15f);
        // Below this height Spire paints the whole tree. Snow then replaces only the lit colour,
        // and the shaded side keeps the colour of the needles.
        if (height < DetailedFrom)
        {
            p.Spire(
                x,
                y,
                height,
                tones.Of(needles, 0.15f),
                tones.Of(snowy ? Pigment.Snow : needles.Mix(Pigment.Grass, 0.2f), 0.65f)
            );
            return;
        }

        p.Limb(Curve.Stem(x, y + 10, height * 0.5f, 0), height * 0.03f, 1, tones.Of(Pigment.Bark, 0.1f));
        p.Limb(Curve.Stem(x, y - height * 0.17f, height * 0.84f, 0), height * 0.09f, 0.5f, tones.Of(needles, 0));
        var tiers = (int)(7 + height / 48);
        // Counting down paints the lowest tier first, so that higher ones overlap it. A pine 240
        // high has 7 + 5 = 12 tiers.
        for (var tier = tiers; tier > 0; tier--)
        {
            // Falls from 1 at the lowest tier to 1 / tiers at the highest. With 12 tiers the roots
            // climb from 0.2 to about 0.93 of the height, and the boughs shorten on the way.
            var down = (float)tier / tiers;
            foreach (var angle in (ReadOnlySpan<float>)[-1.95f, 1.95f, -2.5f, 2.5f])
            {
                var root = new SKPoint(x, y - height * (1 - down * 0.8f + p.Within(0.012f)));
                var length = height * (0.01f + 0.26f * down) * p.Between(0.68f, 1.1f) * (Abs(angle) > 2 ? 0.7f : 1);
                var bough = Curve.Sprout(root, angle * (0.95f + 0.13f * down) + p.Within(0.1f), length, -0.18f);
                var lit = angle > 0 ? p.Between(0.3f, 0.8f) : p.Between(0, 0.25f);
                p.Bough(bough, length, (3 + height * 0.012f) * (0.25f + 0.85f * Sqrt(down)), tones.Of(needles, lit));
                if (snowy)
                    p.Leaf(bough, length * 0.24f, tones.Of(Pigment.Snow, 0.3f + lit));
            }
        }
    }

    /// <summary>Covers the top of a hill with pines of about one height.</summary>
    public static void Pines(
        this Painting p,
        Crest crest,
        float height,
        float distance,
        bool snowy = false,
        float left = -30,
        float right = Width + 30,
        float depth = 0.9f
    ) =>
        p.Scatter(
            crest,
            (int)((right - left) * 13 / height),
            height * depth,
            (x, y) => p.Pine(x, y, height * p.Between(0.6f, 1.2f), distance, snowy),
            left,
            right
        );

    /// <summary>Tall dark pines at both edges of the picture.</summary>
    public static void FramingPines(this Painting p, Crest bank, float height, bool snowy = false)
    {
        // A larger share also means nearer: share 1 gives distance 0.04, share 0.4 gives 0.1. The
        // foot is set 40 rows below the crest, which hides the cut end of the trunk in the bank.
        foreach (
            var (x, share) in (ReadOnlySpan<(float, float)>)
                [(215, 0.4f), (115, 0.66f), (950, 0.38f), (5, 1), (1060, 0.66f)]
        )
            p.Pine(
                x + p.Within(22),
                bank[x] + 40,
                height * share * p.Between(0.92f, 1.08f),
                0.14f - share * 0.1f + (snowy ? 0.07f : 0),
                snowy
            );
    }

    private static void Bough(this Painting p, Curve bough, float length, float needle, Rgb colour)
    {
        p.Leaf(bough, needle * 0.9f, colour);
        // Longer boughs get more tufts, not wider gaps: length 50 with needle 4 gives 2 + 27 = 29.
        var count = 2 + (int)(length / needle * 2.2f);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / count;
            var (at, size) = (bough.At(t), needle * (1.9f - 1.2f * t) * p.Between(0.7f, 1.2f));
            p.Dab(
                at.X,
                at.Y + size * 0.6f,
                size,
                needle * 0.3f,
                colour,
                PI / 2 - CopySign(0.55f, bough.To.X - bough.From.X) + p.Within(0.3f)
            );
        }
    }

    // A far pine, drawn row by row: a saw-edged cone with a lit flank.
    private static void Spire(this Painting p, float x, float y, float height, Rgb shade, Rgb lit)
    {
        var (tiers, girth, phase) = (4 + height / 14, height * p.Between(0.19f, 0.25f), p.Between(0, 1));
        var pixels = p.Pixels;
        for (var row = Row(y - height + 1); row < Row(y); row++)
        {
            var down = 1 - (y - row) / height;
            for (var column = Column(x - girth - 1); column < Column(x + girth + 2); column++)
            {
                var aside = column - x;
                // A saw running from 0 to 1 down each tier. The phase shifts the right side, so
                // the two edges don't match. Within the girth at most 0.6 is subtracted, and the
                // added 1 keeps the remainder from turning negative.
                var tier = (down * tiers + (aside > 0 ? phase : 0) - Abs(aside) / girth * 0.6f + 1) % 1;
                // How many pixels this column lies inside the edge. With girth 20 and halfway
                // down, the half width grows from 6 to nearly 10 within a tier, then jumps back.
                var cover = girth * down * (0.6f + 0.4f * tier) - Abs(aside) + 0.7f;
                if (cover > 0)
                    Blend(
                        ref pixels[row * Width + column],
                        shade.Mix(lit, Ease.Unit(aside / (girth * down + 1) + 0.45f) * (1 - tier * 0.7f)),
                        Ease.Unit(cover) * Ease.Step(1, 0.85f, down)
                    );
            }
        }
    }
}
