using static System.MathF;
using static Quillery.Content.Landscapes.Painting;

namespace Quillery.Content.Landscapes.Brushes;

/// <summary>What people have built. Each stands on the given point, and lights its windows after dark.</summary>
internal static class Buildings
{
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
        p.Box(left + width * 0.2f, ridge - width * 0.09f, width * 0.08f, width * 0.2f, tones.Of(wall * 0.8f, 0.3f));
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
        for (var top = eaves + width * 0.09f; top < y - width * 0.16f; top += width * 0.26f)
            foreach (var share in (ReadOnlySpan<float>)[0.1f, 0.32f, 0.61f, 0.82f])
                p.Window(left + width * share, top, width * 0.085f, width * 0.13f, tones);
    }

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
        for (var i = -2; i <= 2; i++)
            p.Window(x + height * (i * 0.08f - 0.016f), y - height * 0.45f, height * 0.032f, height * 0.1f, tones);
    }

    public static void Skyscraper(this Painting p, float x, float y, float width, float height, float distance)
    {
        var (tones, glass) = (p.Light.At(distance), p.OneOf<Rgb>(0x5C88B4, 0x7C94B0, 0x44689C, 0xA8A4AC));
        if (p.Chance(0.5f))
            p.Box(x + width * 0.2f, y - height - width * 0.35f, width * 0.6f, width * 0.4f, tones.Of(glass, 0.4f));
        if (p.Chance(0.3f))
            p.Limb(Curve.Stem(x + width / 2, y - height, width * 1.4f, 0), width * 0.14f, 1, tones.Of(glass, 0.4f));
        p.Box(x, y - height, width, height, tones.Of(glass, 0.1f));
        p.Box(x + width * 0.68f, y - height, width * 0.32f, height, tones.Of(glass * 1.2f, 0.9f));
        var (bay, storey) = (width / p.OneOf(5, 6, 7), 17 - 11 * distance);
        for (var top = y - height + storey; top < y - storey; top += storey)
        {
            p.Box(x, top, width, storey * 0.4f, tones.Of(glass * 1.5f, 0.7f), 0.16f);
            var busy = p.Between(-0.1f, 0.8f) * p.Light.Darkness;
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

    /// <summary>Stone arches from one edge of the picture to the other.</summary>
    public static void Bridge(this Painting p, float waterline, float height, float distance)
    {
        const string Span = "M-101 0V-100H101V0H80C80-100-80-100-80 0Z";
        var tones = p.Light.At(distance);
        for (var x = p.Between(-height, 0); x < Width + height; x += height * 2)
        {
            p.Figure(Span, x + height * 0.08f, waterline, height, tones.Of(Pigment.Stone * 0.6f, 0));
            p.Figure(Span, x, waterline, height, tones.Of(Pigment.Stone, 0.45f));
            p.Figure(
                "M-101-106H101V-98H-101Z M-101 0V-98H-92V0Z",
                x,
                waterline,
                height,
                tones.Of(Pigment.Stone, 0.85f)
            );
            p.Line(
                new(x - height * 0.96f, waterline - height),
                new(x - height * 0.96f, waterline - height * 1.4f),
                3,
                tones.Of(Pigment.Slate, 0)
            );
            p.Lantern(x - height * 0.96f, waterline - height * 1.42f, 5);
        }
    }

    public static void SuspensionBridge(this Painting p, float waterline, float height, float distance)
    {
        var steel = p.Light.At(distance).Of(0xD04C38, 0.5f);
        var (deck, top) = (waterline - height * 0.22f, waterline - height);
        foreach (var x in (ReadOnlySpan<float>)[-560, 180, 920])
        {
            var cable = new Curve(new(x, top), new(x + 370, deck + height * 0.62f), new(x + 740, top));
            for (var t = 0f; t < 0.99f; t += 0.04f)
            {
                var at = cable.At(t);
                p.Line(at, cable.At(t + 0.04f), 4, steel);
                p.Line(at, at with { Y = deck }, 1.4f, steel);
                p.Lantern(at.X, at.Y, 2.2f);
            }
            p.Figure(
                "M-6 0L-4-102H4L6 0H3L2-94H-2L-3 0Z M-4-78H4V-74H-4Z M-4-54H4V-50H-4Z",
                x,
                waterline,
                height,
                steel
            );
        }
        p.Box(0, deck, Width, 13, steel);
    }

    public static void Lighthouse(this Painting p, float x, float y, float height, float distance)
    {
        var tones = p.Light.At(distance);
        p.Figure("M-12 6L-7-72H7L12 6Z", x, y, height, tones.Of(Rgb.White, 0.4f));
        p.Figure("M2 6V-72H7L12 6Z", x, y, height, tones.Of(Rgb.White, 1));
        p.Figure(
            "M-10.7-14L-9.8-28H9.8L10.7-14Z M-8.9-43L-8-57H8L8.9-43Z M-11-72V-76H11V-72Z M-8-87L0-99L8-87Z",
            x,
            y,
            height,
            tones.Of(0xD83C38, 0.6f)
        );
        p.Box(
            x - height * 0.055f,
            y - height * 0.87f,
            height * 0.11f,
            height * 0.11f,
            p.Light.LampsAreLit ? Pigment.Lamp : tones.Of(Pigment.Slate)
        );
        if (!p.Light.LampsAreLit)
            return;
        p.Lantern(x, y - height * 0.82f, height * 0.06f);
        p.Glow(x, y - height * 0.82f, 900, Pigment.Lamp, 0.6f, 0.06f);
    }

    public static void Windmill(this Painting p, float x, float y, float height, float distance)
    {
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

    public static void Pagoda(this Painting p, float x, float y, float height, float distance)
    {
        var tones = p.Light.At(distance);
        for (var storey = 0; storey < 5; storey++)
        {
            var (floor, size) = (y - height * 0.16f * storey, height * (1 - storey * 0.1f));
            p.Box(x - size * 0.14f, floor - height * 0.12f, size * 0.28f, height * 0.14f, tones.Of(0xD04030, 0.3f));
            p.Box(x + size * 0.05f, floor - height * 0.12f, size * 0.09f, height * 0.14f, tones.Of(0xD04030, 0.95f));
            p.Window(x - size * 0.05f, floor - height * 0.075f, size * 0.06f, height * 0.05f, tones);
            p.Figure(
                "M-29-4Q-16-3-9-11H9Q16-3 29-4Q26 1 18 1H-18Q-26 1-29-4Z",
                x,
                floor - height * 0.1f,
                size,
                tones.Of(Pigment.Slate, 0.3f)
            );
        }
        p.Limb(Curve.Stem(x, y - height * 0.79f, height * 0.21f, 0), height * 0.02f, 1, tones.Of(Pigment.Straw));
    }

    public static void Castle(this Painting p, float x, float y, float height, float distance)
    {
        var tones = p.Light.At(distance);
        p.Figure(
            "M-70 8V-58H-64V-53H-59V-58H-53V-53H-48V-58H-42V-30H-26V-92H-19V-86H-13V-92H-6V-86H0V-92H7V-86H12V-92H18V-36H25V-41H31V-36H38V-41H44V-60H68V8Z",
            x,
            y,
            height,
            tones.Of(Pigment.Stone, 0.2f)
        );
        p.Figure(
            "M-51 8V-53H-48V-58H-42V8Z M4 8V-92H7V-86H12V-92H18V8Z M58 8V-60H68V8Z",
            x,
            y,
            height,
            tones.Of(Pigment.Stone, 0.9f)
        );
        p.Figure("M41-60L56-88L71-60Z M-5-92V-118L10-113L-4-108V-92Z", x, y, height, tones.Of(Pigment.Slate));
        foreach (
            var (aside, up) in (ReadOnlySpan<(float, float)>)
                [(-0.14f, 0.72f), (-0.14f, 0.48f), (-0.6f, 0.4f), (0.49f, 0.48f)]
        )
            p.Window(x + height * aside, y - height * up, height * 0.05f, height * 0.11f, tones);
    }

    public static void SteppedTemple(this Painting p, float x, float y, float height, float distance)
    {
        var tones = p.Light.At(distance);
        for (var step = 0; step < 7; step++)
        {
            var (half, top) = (height * (0.62f - step * 0.075f), y - height * (step + 1) / 7.5f);
            p.Box(x - half, top, half * 2, height * 0.135f, tones.Of(Pigment.Stone, 0.2f));
            p.Box(x + half * 0.4f, top, half * 0.6f, height * 0.135f, tones.Of(Pigment.Stone, 0.85f));
            p.Box(x - half - 2, top, half * 2 + 4, height * 0.02f, tones.Of(Pigment.Moss, 0.7f));
        }
        p.Figure("M-20 0L-9-80H3L2 0Z", x, y, height, tones.Of(Pigment.Stone, 0.6f));
        p.Window(x - height * 0.06f, y - height * 0.89f, height * 0.07f, height * 0.09f, tones);
    }

    public static void Pyramid(this Painting p, float x, float y, float height, float distance)
    {
        var tones = p.Light.At(distance);
        p.Figure("M-125 0L0-100L125 0Z", x, y, height, tones.Of(Pigment.Sand, 1));
        p.Figure("M-125 0L0-100L30 0Z", x, y, height, tones.Of(Pigment.Sand * 0.9f, 0.1f));
        for (var down = 0.06f; down < 1; down += 0.06f)
            p.Box(
                x - height * down * 1.24f,
                y - height * (1 - down),
                height * down * 2.48f,
                1.5f,
                tones.Of(Pigment.Bark),
                0.12f
            );
    }

    public static void Haystack(this Painting p, float x, float y, float height, float distance)
    {
        var tones = p.Light.At(distance);
        p.Dab(x - height * 0.45f, y, height * 0.95f, height * 0.1f, tones.Of(Pigment.Straw * 0.6f, 0), alpha: 0.6f);
        p.Figure("M-52 0Q-56-70 0-100Q56-70 52 0Q0 10-52 0Z", x, y, height, tones.Of(Pigment.Straw * 0.85f, 0.15f));
        for (var i = 0; i < height * 3; i++)
        {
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
        p.Glow(x, y, size * 11, 0xFFB040, 0.75f);
        p.Dab(x, y, size, size, 0xFFF0B8);
    }

    private static void Window(this Painting p, float left, float top, float width, float height, Tones tones)
    {
        var isLit = p.Light.LampsAreLit && p.Chance(0.62f);
        p.Box(left, top, width, height, isLit ? Pigment.Lamp : tones.Of(Pigment.Slate, 0.1f));
        if (isLit)
            p.Glow(left + width / 2, top + height / 2, height * 2.6f, 0xFF9C30, 0.45f);
    }
}
