/*
 * Builds each tree from its foot at (x, y), with sizes taken as shares of its height so that it
 * keeps its proportions at any scale. Palm and Acacia grow a trunk curve first and hang everything
 * else on its end, while Saguaro stamps one outline twice. Distance goes through the light to tone
 * the colours and doesn't change the size.
 */
using SkiaSharp;
using static System.MathF;

namespace Quillery.Content.Landscapes.Brushes;

/// <summary>The trees of hot climates: palms, acacias and cacti.</summary>
internal static class HotClimateTrees
{
    public static void Palm(this Painting p, float x, float y, float height, float lean, float distance)
    {
        var tones = p.Light.At(distance);
        // Most of the lean is spent low down, so the trunk straightens towards its top. With
        // height 200 and lean 0.3 the middle point is already 51 of the final 60 pixels aside.
        var trunk = new Curve(
            new(x, y + 6),
            new(x + height * lean * 0.85f, y - height * 0.45f),
            new(x + height * lean, y - height)
        );
        p.Limb(trunk, height * 0.04f, height * 0.018f, tones.Of(0x86644A, 0.3f));
        // The uneven step gives 8 to 14 fronds, from left to right.
        for (var angle = -2.1f; angle < 2.2f; angle += p.Between(0.32f, 0.55f))
        {
            // The power keeps tall palms from growing huge crowns: twice the height gives fronds
            // only 1.8 times as long. Sideways fronds are the longest.
            var length = Pow(height, 0.85f) * p.Between(0.8f, 1.1f) * (0.72f + 0.28f * Abs(Sin(angle)));
            var rib = Curve.Sprout(trunk.To, angle * 0.85f, length, 0.2f + 0.3f * Abs(Sin(angle)));
            // Pushes the tips of the steepest fronds outwards, so that none stands like a spike.
            rib = rib with { To = rib.To + new SKPoint(CopySign(length * 0.22f * Ease.Bell(angle), angle), 0) };
            p.Frond(rib, length * 0.19f, tones.Of(Pigment.Moss, 0.5f + 0.2f * angle + p.Within(0.2f)), droop: 0.75f);
        }
    }

    public static void Acacia(this Painting p, float x, float y, float height, float distance)
    {
        var bark = p.Light.At(distance).Of(Pigment.Bark, 0.15f);
        var trunk = Curve.Stem(x, y + 6, height * 0.38f, p.Within(height * 0.08f));
        p.Limb(trunk, height * 0.075f, height * 0.045f, bark);
        // Seven boughs, from -0.6 to 0.6. The limit of 0.65 leaves room for rounding in the sum.
        // The middle tip reaches 0.95 of the height and the outer ones about 0.82, which makes a
        // shallow dome.
        for (var spread = -0.6f; spread < 0.65f; spread += 0.2f)
        {
            var tip = new SKPoint(
                trunk.To.X + height * spread,
                y - height * (0.95f - 0.36f * spread * spread + p.Within(0.06f))
            );
            var bough = new Curve(trunk.At(0.9f), new(trunk.To.X + height * spread * 0.3f, y - height * 0.68f), tip);
            p.Limb(bough, height * 0.03f, height * 0.007f, bark);
            p.Limb(Curve.Sprout(bough.At(0.6f), p.Within(0.7f), height * 0.18f), height * 0.011f, 1, bark);
            for (var i = 0; i < 3; i++)
                p.Foliage(
                    tip.X + p.Within(height * 0.1f),
                    tip.Y + p.Within(height * 0.035f),
                    height * 0.17f,
                    height * 0.036f,
                    0x587C30,
                    distance
                );
        }
    }

    public static void Saguaro(this Painting p, float x, float y, float height, float distance)
    {
        const string Outline =
            "M-6 4V-94A6 6 0 0 1 6-94V-52H13Q17-52 17-57V-77A4.5 4.5 0 0 1 26-77V-56Q26-43 13-43H6V4Z M-5-30H-13Q-26-30-26-43V-62A4.5 4.5 0 0 1-17-62V-44Q-17-39-13-39H-5Z";
        var (tones, lean) = (p.Light.At(distance), p.Within(3));
        // The bright copy goes first. The dark one covers it a little to the left, 4.4 pixels at
        // height 200, and leaves a lit rim on the right. Both need the same lean, or the rim would
        // vary in width.
        p.Figure(Outline, x, y, height, tones.Of(0x80B060, 1), lean);
        p.Figure(Outline, x - height * 0.022f, y + height * 0.004f, height, tones.Of(0x48804C, 0.25f), lean);
    }
}
