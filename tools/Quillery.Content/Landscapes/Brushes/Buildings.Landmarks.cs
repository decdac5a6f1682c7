/*
 * Paints large structures as flat layers: usually a shaded shape, then a brighter one over its
 * right side, then details and windows. Figure paths have their origin at the foot and use 100
 * units for the given height, with negative numbers going up, so a fraction of height in the code
 * matches a hundredth in a path. Each method takes its colours from the light at its distance.
 * Lantern and Window come from the other half of the class and decide for themselves whether lamps
 * show.
 */
using static Quillery.Content.Landscapes.Painting;

namespace Quillery.Content.Landscapes.Brushes;

// The landmarks: bridges, towers, castles and temples.
internal static partial class Buildings
{
    /// <summary>Stone arches from one edge of the picture to the other.</summary>
    public static void Bridge(this Painting p, float waterline, float height, float distance)
    {
        // The opening is a curve whose crown reaches three quarters of the way to its control
        // points, 75 units up, which leaves 25 units of stone above it.
        const string Span = "M-101 0V-100H101V0H80C80-100-80-100-80 0Z";
        var tones = p.Light.At(distance);
        // Spans are 202 units wide but set 200 apart, so neighbours overlap without a seam.
        // Starting at or left of zero and running to a height past the right edge covers the whole
        // width.
        for (var x = p.Between(-height, 0); x < Width + height; x += height * 2)
        {
            // The dark copy, moved to the right, shows through the opening as the inner side of
            // the arch. It must be painted before the face.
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
        // Towers are 740 apart, the length of one cable. The first stands outside the picture and
        // is there for the cable that comes down from it to the second.
        foreach (var x in (ReadOnlySpan<float>)[-560, 180, 920])
        {
            // The middle point lies 0.4 of the height below the waterline, well under the deck,
            // and pulls the cable down between the towers.
            var cable = new Curve(new(x, top), new(x + 370, deck + height * 0.62f), new(x + 740, top));
            // The limit gives 25 pieces, the last from 0.96 to 1; a limit of 1 could let rounding
            // add another beyond the end.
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
        // The deck goes on after the hangers, so it covers their lower ends.
        p.Box(0, deck, Width, 13, steel);
    }

    public static void Lighthouse(this Painting p, float x, float y, float height, float distance)
    {
        var tones = p.Light.At(distance);
        p.Figure("M-12 6L-7-72H7L12 6Z", x, y, height, tones.Of(Rgb.White, 0.4f));
        p.Figure("M2 6V-72H7L12 6Z", x, y, height, tones.Of(Rgb.White, 1));
        // The red bands follow the taper of the tower, which narrows from 12 units at -6 below the
        // foot line to 7 at 72 up: 14 units up its half width is 10.7. Change the outline and
        // these numbers must change too.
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
        // Glow does not look at the lamps itself, so the wide beam needs this test, although
        // Lantern has its own.
        if (!p.Light.LampsAreLit)
            return;
        p.Lantern(x, y - height * 0.82f, height * 0.06f);
        p.Glow(x, y - height * 0.82f, 900, Pigment.Lamp, 0.6f, 0.06f);
    }

    public static void Pagoda(this Painting p, float x, float y, float height, float distance)
    {
        var tones = p.Light.At(distance);
        for (var storey = 0; storey < 5; storey++)
        {
            // Storeys rise by equal steps while their width shrinks by a tenth of the first. Going
            // upwards lets each wall cover the peak of the roof below.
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
        // The spire starts at 0.79, just inside the top roof, and its 0.21 brings the whole to the
        // given height.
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
        // These right-hand faces repeat the battlements of the outline above, so the two paths
        // have to be changed together.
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
            // Steps are 1/7.5, about 0.133, of the height apart and 0.135 tall, so the slight
            // overlap leaves no gap between them.
            p.Box(x - half, top, half * 2, height * 0.135f, tones.Of(Pigment.Stone, 0.2f));
            p.Box(x + half * 0.4f, top, half * 0.6f, height * 0.135f, tones.Of(Pigment.Stone, 0.85f));
            p.Box(x - half - 2, top, half * 2 + 4, height * 0.02f, tones.Of(Pigment.Moss, 0.7f));
        }
        p.Figure("M-20 0L-9-80H3L2 0Z", x, y, height, tones.Of(Pigment.Stone, 0.6f));
        // The opening sits in the seventh step, just above the head of the stairs, which end at
        // 0.8 of the height.
        p.Window(x - height * 0.06f, y - height * 0.89f, height * 0.07f, height * 0.09f, tones);
    }

    public static void Pyramid(this Painting p, float x, float y, float height, float distance)
    {
        var tones = p.Light.At(distance);
        p.Figure("M-125 0L0-100L125 0Z", x, y, height, tones.Of(Pigment.Sand, 1));
        // The shaded face covers all but the strip from 30 to 125 units along the base, which
        // stays sunlit.
        p.Figure("M-125 0L0-100L30 0Z", x, y, height, tones.Of(Pigment.Sand * 0.9f, 0.1f));
        // Faint courses of stone. Their half width grows by 1.24 for each unit down against 1.25
        // for the outline, so they stay inside it.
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
}
