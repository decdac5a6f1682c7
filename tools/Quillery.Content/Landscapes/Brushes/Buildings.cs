/*
 * Paints houses, towers, a mill and haystacks from boxes, polygons and paths, and holds the lamp
 * helpers that the landmarks share. Each building asks the light for tones at its distance, lays
 * down a shaded body and then a brighter right side, and adds windows last. Window and Lantern
 * check whether lamps are lit, so callers need not. Paint order matters throughout, because later
 * shapes hide the joints and feet of earlier ones.
 */
using static System.MathF;

namespace Quillery.Content.Landscapes.Brushes;

/// <summary>What people have built. Each stands on the given point, and lights its windows after dark.</summary>
internal static partial class Buildings
{
    /// <summary>
    /// The point is the middle of the base. The long side with its roof is on the left and the
    /// gable on the right, and apex lies midway between corner and right, at (0.02 + 0.5) / 2 =
    /// 0.26 of the width.
    /// </summary>
    public static void House(
        this Painting p,
        float x,
        float y,
        float width,
        float height,
        Rgb wall,
        Rgb roof,
        float distance
    )
    {
        var tones = p.Light.At(distance);
        var (left, eaves, ridge, corner) = (x - width / 2, y - height, y - height - width * 0.36f, x + width * 0.02f);
        var (right, apex) = (x + width / 2, x + width * 0.26f);
        // The chimney comes first so that the roof hides its foot, which reaches below the ridge.
        p.Box(left + width * 0.2f, ridge - width * 0.09f, width * 0.08f, width * 0.2f, tones.Of(wall * 0.8f, 0.3f));
        // The wall runs on behind the gable, and both go 4 below the ground point so that no gap
        // shows under the house.
        p.Box(left, eaves, width * 0.6f, height + 4, tones.Of(wall, 0.25f));
        p.Polygon(
            tones.Of(wall, 0.9f),
            new(corner, y + 4),
            new(corner, eaves),
            new(apex, ridge),
            new(right, eaves),
            new(right, y + 4)
        );
        p.Polygon(
            tones.Of(roof, 0.6f),
            new(left - width * 0.05f, eaves + 2),
            new(left + width * 0.15f, ridge),
            new(apex, ridge),
            new(corner, eaves + 2)
        );
        p.Line(new(apex, ridge), new(right + width * 0.03f, eaves + 1), width * 0.04f, tones.Of(roof, 0.85f));
        // Rows go on while a window, 0.13 of the width tall, still fits above the ground. With
        // width 100 and height 60, tops fall 51 and 25 above the base and the next is refused. The
        // first two shares are on the long side, the last two on the gable.
        for (var top = eaves + width * 0.09f; top < y - width * 0.16f; top += width * 0.26f)
            foreach (var share in (ReadOnlySpan<float>)[0.1f, 0.32f, 0.61f, 0.82f])
                p.Window(left + width * share, top, width * 0.085f, width * 0.13f, tones);
    }

    /// <summary>
    /// The height includes the spire: walls end at 0.6 of it, and both rows of windows sit just
    /// below that.
    /// </summary>
    public static void Steeple(this Painting p, float x, float y, float height, float distance)
    {
        var tones = p.Light.At(distance);
        p.Figure("M-7 0V-58H-8V-60H8V-58H7V0Z", x, y, height, tones.Of(Pigment.Plaster, 0.25f));
        p.Figure("M1 0V-60H8V-58H7V0Z", x, y, height, tones.Of(Pigment.Plaster, 0.9f));
        p.Figure("M-8-60Q-2-70 0-100Q2-70 8-60Z", x, y, height, tones.Of(0x3C8478, 0.3f));
        p.Figure("M1-60L0-100Q2-70 8-60Z", x, y, height, tones.Of(0x3C8478, 0.9f));
        foreach (var up in (ReadOnlySpan<float>)[0.55f, 0.42f])
        foreach (var aside in (ReadOnlySpan<float>)[-0.045f, 0.028f])
            p.Window(x + height * aside, y - height * up, height * 0.025f, height * 0.07f, tones);
    }

    public static void Dome(this Painting p, float x, float y, float height, Rgb roof, float distance)
    {
        var tones = p.Light.At(distance);
        p.Figure("M-34 0V-30H-22V-50H22V-30H34V0Z", x, y, height, tones.Of(Pigment.Plaster, 0.3f));
        p.Figure("M8 0V-50H22V-30H34V0Z", x, y, height, tones.Of(Pigment.Plaster, 0.8f));
        p.Figure("M-24-50Q-25-76-3-83V-91L0-100L3-91V-83Q25-76 24-50Z", x, y, height, tones.Of(roof, 0.3f));
        p.Figure("M9-50Q11-74 1-83Q25-77 24-50Z", x, y, height, tones.Of(roof, 0.9f));
        // Five windows in the drum below the dome; taking off 0.016, half a window's width,
        // centres the group on x.
        for (var i = -2; i <= 2; i++)
            p.Window(x + height * (i * 0.08f - 0.016f), y - height * 0.45f, height * 0.032f, height * 0.1f, tones);
    }

    /// <summary>
    /// Here x is the left edge, not the middle as for the other buildings in this class that take a
    /// width. The roof block and mast are painted before the body, which hides their feet.
    /// </summary>
    public static void Skyscraper(this Painting p, float x, float y, float width, float height, float distance)
    {
        var (tones, glass) = (p.Light.At(distance), p.OneOf<Rgb>(0x5C88B4, 0x7C94B0, 0x44689C, 0xA8A4AC));
        if (p.Chance(0.5f))
            p.Box(x + width * 0.2f, y - height - width * 0.35f, width * 0.6f, width * 0.4f, tones.Of(glass, 0.4f));
        if (p.Chance(0.3f))
            p.Limb(Curve.Stem(x + width / 2, y - height, width * 1.4f, 0), width * 0.14f, 1, tones.Of(glass, 0.4f));
        p.Box(x, y - height, width, height, tones.Of(glass, 0.1f));
        p.Box(x + width * 0.68f, y - height, width * 0.32f, height, tones.Of(glass * 1.2f, 0.9f));
        // Storeys shrink from 17 at distance 0 to 6 at distance 1. The distance must stay below
        // 17/11, about 1.55, or the step is no longer positive and the loop over floors can't
        // advance.
        var (bay, storey) = (width / p.OneOf(5, 6, 7), 17 - 11 * distance);
        for (var top = y - height + storey; top < y - storey; top += storey)
        {
            p.Box(x, top, width, storey * 0.4f, tones.Of(glass * 1.5f, 0.7f), 0.16f);
            // One figure for a whole floor makes some floors busy and others empty; a draw below
            // zero leaves the floor dark. Multiplying by the darkness puts the lights out by day.
            var busy = p.Between(-0.1f, 0.8f) * p.Light.Darkness;
            // A quarter bay of margin on the left and a half on the right give exactly one window
            // to each bay.
            for (var left = x + bay * 0.25f; left < x + width - bay * 0.5f; left += bay)
                if (p.Chance(busy))
                    p.Box(
                        left,
                        top,
                        bay * 0.55f,
                        storey * 0.45f,
                        Pigment.Lamp,
                        p.Between(0.5f, 1.2f) * (1.1f - distance)
                    );
        }
    }

    public static void Windmill(this Painting p, float x, float y, float height, float distance)
    {
        // The turn is in degrees. With four sails 90 apart, 20 to 70 keeps each at least 20 away
        // from upright and level.
        var (tones, turn) = (p.Light.At(distance), p.Between(20, 70));
        p.Figure("M-22 4L-12-66H12L22 4Z", x, y, height, tones.Of(0x9C6C50, 0.15f));
        p.Figure("M7 4L4-66H12L22 4Z", x, y, height, tones.Of(0x9C6C50, 0.9f));
        p.Figure(
            "M-15-65Q-13-82 0-84Q13-82 15-65Z M-27-22H27V-19H-27Z M-4 4V-11Q0-16 4-11V4Z",
            x,
            y,
            height,
            tones.Of(Pigment.Slate, 0.3f)
        );
        p.Window(x - height * 0.03f, y - height * 0.42f, height * 0.06f, height * 0.09f, tones);
        for (var sail = 0; sail < 4; sail++)
        {
            // Paths for the sails start at the hub, 0.7 of the height up, and turn about it. Cloth
            // and frame must share one angle to stay together. Sails reach 0.64 from the hub, so
            // they rise above the given height.
            p.Figure(
                "M1-14H12V-62H1Z",
                x,
                y - height * 0.7f,
                height,
                tones.Of(Pigment.Plaster, 0.75f),
                turn + sail * 90
            );
            p.Figure(
                "M-1 0V-64H1V0Z M1-26H12V-27H1Z M1-38H12V-39H1Z M1-50H12V-51H1Z M12-14H13V-62H12Z",
                x,
                y - height * 0.7f,
                height,
                tones.Of(Pigment.Bark),
                turn + sail * 90
            );
        }
    }

    public static void Haystack(this Painting p, float x, float y, float height, float distance)
    {
        var tones = p.Light.At(distance);
        // The shadow falls to the left, away from the lit side, and lies beneath the stack.
        p.Dab(x - height * 0.45f, y, height * 0.95f, height * 0.1f, tones.Of(Pigment.Straw * 0.6f, 0), alpha: 0.6f);
        p.Figure("M-52 0Q-56-70 0-100Q56-70 52 0Q0 10-52 0Z", x, y, height, tones.Of(Pigment.Straw * 0.85f, 0.15f));
        for (var i = 0; i < height * 3; i++)
        {
            // Straws stop at 0.9 because the root below needs 1.15 times the square of up to stay
            // under 1. At 0.9 that is 0.93, leaving a half width of about 0.13 of the height; past
            // about 0.93 the root has no real value.
            var (across, up) = (p.Within(1), p.Between(0.06f, 0.9f));
            p.Dab(
                x + across * height * 0.5f * Sqrt(1 - up * up * 1.15f),
                y - up * height,
                height * 0.11f,
                0.6f + height * 0.01f,
                tones.Of(Pigment.Straw, 0.5f + across * 0.5f + p.Within(0.2f)),
                PI / 2 - across * up
            );
        }
    }

    /// <summary>A point of lamplight with its halo; nothing by day.</summary>
    public static void Lantern(this Painting p, float x, float y, float size)
    {
        if (!p.Light.LampsAreLit)
            return;
        // The halo goes first so that the bright point stays clear on top of it.
        p.Glow(x, y, size * 11, 0xFFB040, 0.75f);
        p.Dab(x, y, size, size, 0xFFF0B8);
    }

    private static void Window(this Painting p, float left, float top, float width, float height, Tones tones)
    {
        // By day the chance is not drawn at all. After dark about six windows in ten are lit, each
        // decided on its own.
        var isLit = p.Light.LampsAreLit && p.Chance(0.62f);
        p.Box(left, top, width, height, isLit ? Pigment.Lamp : tones.Of(Pigment.Slate, 0.1f));
        if (isLit)
            p.Glow(left + width / 2, top + height / 2, height * 2.6f, 0xFF9C30, 0.45f);
    }
}
