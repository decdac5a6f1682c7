/*
 * Places small figures, mostly path outlines handed to Figure and coloured by the light at their
 * distance. The outlines share one convention: x = 0 is the middle, y = 0 the ground or waterline,
 * and up is negative, to about -100. Callers pass an animal or the raft to Silhouette, while the
 * other methods hold their own shapes. Fireflies and Flurry use no outline and strew lanterns or
 * dabs over the picture.
 */
using SkiaSharp;
using static System.MathF;
using static Quillery.Content.Landscapes.Painting;

namespace Quillery.Content.Landscapes.Brushes;

/// <summary>The small moving things that give a landscape its scale.</summary>
internal static class Life
{
    /// <summary>
    /// The hooves end at y = 0, which Silhouette sets 2 rows into the ground. An outline with its
    /// feet elsewhere would float or sink.
    /// </summary>
    public const string Deer =
        "M-30-46Q-28-52-18-51L8-51Q14-56 16-67L11-73L17-71L13-80L5-85L6-87L13-83L10-97L12-98L15-86L19-94L21-93L16-82L20-73L23-82L22-95L24-95L25-85L32-92L33-90L26-81L23-71L35-64L34-61L25-61Q24-44 17-35L16 0H13L11-31Q0-28-14-33L-19-19L-17 0H-20L-23-20L-22-28L-28-18L-28 0H-31L-32-20L-29-33Z M6-33L8-16L5 0H2L4-16L1-33Z";
    public const string Camel =
        "M-40-56Q-36-68-26-70Q-14-90-2-72Q8-66 14-60Q24-54 27-66Q28-82 37-83L50-79L50-74L38-73Q38-46 14-44L14-24L19 0H15L9-24L7-38L2-22L0 0H-4L-2-24L-1-43Q-12-40-23-46L-25-24L-19 0H-23L-30-24L-31-36L-37-22L-39 0H-43L-41-24Z M-21-76L-18-95Q-19-103-14-103Q-9-103-11-95L-6-76Z";
    public const string Giraffe =
        "M-22-42Q-20-48-10-50L4-57L22-91L20-96L23-95L24-100L26-95L37-88L36-85L27-86L14-50Q14-42 12-37L14 0H11L8-33L4 0H1L3-36L-11-35L-14-19L-11 0H-14L-18-19L-18-28L-22-18L-23 0H-26L-25-19L-22-37L-26-26L-27-27Z";
    public const string Heron =
        "M-30-36Q-16-62 2-62Q12-64 7-74Q0-90 10-97Q16-100 20-95L38-91L18-89Q10-88 13-78Q21-58 10-48Q6-42 1-40L2 0H0L-2-39L-5-38L-8-20L-6 0H-8L-10-20L-8-38Z";
    /// <summary>
    /// Reaches below zero, down to 6, so its underside dips beneath the line it is placed on.
    /// </summary>
    public const string Raft =
        "M-120-16Q-60-2 0-4Q70-2 125-20Q100 4 60 4H-70Q-104 2-120-16Z M-12-4L-9-40L-12-62L-4-72L-20-73L0-88L20-73L5-72L12-62L30-54L28-49L11-54L12-4H5L1-32L-4-4Z M12-110L14-110L58 6H55Z";

    public static void Silhouette(this Painting p, string outline, float x, float y, float height, float distance) =>
        p.Figure(outline, x, y + 2, height, p.Light.At(distance).Of(Pigment.Bark, 0.1f));

    /// <summary>A loose skein of birds; they roost after dark.</summary>
    public static void Birds(this Painting p, float x, float y, int count)
    {
        if (p.Light.Darkness > 0.8f)
            return;
        // Each bird is 36 pixels further right and 9 higher than the last, before the jitter: the
        // fifth starts 144 right and 36 up.
        for (var i = 0; i < count; i++)
        {
            var outline = p.OneOf(
                "M0 0Q-40-50-100-28Q-45-28 0 18Q45-28 100-28Q40-50 0 0Z",
                "M0 0Q-30-50-84-66Q-40-30 0 18Q40-30 84-66Q30-50 0 0Z"
            );
            var bird = new SKPoint(x + i * 36 + p.Within(22), y - i * 9 + p.Within(42));
            // Birds within 90 pixels of the sun are dropped, not moved, so fewer than count may
            // appear.
            if (SKPoint.Distance(bird, p.Sun) > 90)
                p.Figure(outline, bird.X, bird.Y, p.Between(9, 19), p.Light.Deep.Mix(p.Light.Air, 0.35f), p.Within(20));
        }
    }

    /// <summary>
    /// The drawing is passed to Afloat as an action, so everything that belongs to the boat has to
    /// be painted inside it. The sails come before the hull and mast, whose dark shape covers their
    /// inner edges.
    /// </summary>
    public static void Sailboat(this Painting p, float x, float waterline, float height, Rgb sail) =>
        p.Afloat(
            waterline,
            () =>
            {
                var tones = p.Light.At(0.3f);
                p.Figure("M-2-14V-100Q-30-60-40-14Z", x, waterline, height, tones.Of(sail, 0.55f));
                p.Figure("M2-92Q34-54 36-14Q16-20 2-13Z", x, waterline, height, tones.Of(sail, 1));
                p.Figure("M-42-10H-1V-102H1V-10L44-12L32 0H-36Z", x, waterline, height, tones.Of(Pigment.Bark, 0.3f));
            },
            0.5f
        );

    /// <summary>
    /// Painted from the widest shape to the narrowest: the shaded cloth, its lit right half, the
    /// pale band, then the middle strip. In another order the wide shapes would hide the narrow
    /// ones. The basket and ropes come first, so the cloth covers the rope ends.
    /// </summary>
    public static void Balloon(this Painting p, float x, float y, float height, Rgb cloth, float distance)
    {
        var tones = p.Light.At(distance);
        p.Figure("M-5 0L-6-8H-5L-8-18H-7L-4-8H4L7-18H8L5-8H6L5 0Z", x, y, height, tones.Of(Pigment.Bark));
        p.Figure("M-8-17C-56-56-36-100 0-100C36-100 56-56 8-17Z", x, y, height, tones.Of(cloth, 0.35f));
        p.Figure("M0-17V-100C36-100 56-56 8-17Z", x, y, height, tones.Of(cloth, 0.95f));
        p.Figure("M-5-17C-36-56-24-98 0-100C24-98 36-56 5-17Z", x, y, height, tones.Of(Pigment.Plaster, 0.8f));
        p.Figure("M-2-17C-13-56-10-96 0-100C10-96 13-56 2-17Z", x, y, height, tones.Of(cloth, 0.75f));
        // The flame hangs between the basket and the mouth of the cloth: at height 200 it is 30
        // pixels up, with the mouth at about 34.
        p.Lantern(x, y - height * 0.15f, height * 0.025f);
    }

    public static void Fireflies(this Painting p, float top, int count = 46)
    {
        // The lowest 60 rows stay empty, so top has to lie above them.
        for (var i = 0; i < count; i++)
            p.Lantern(p.Between(0, Width), p.Between(top, Height - 60), p.Between(1.2f, 3.4f));
    }

    /// <summary>Petals, leaves or snow on the wind.</summary>
    public static void Flurry(this Painting p, int count, float size, float slimness, params Rgb[] pigments)
    {
        for (var i = 0; i < count; i++)
        {
            // The width is a share of this random length, so small flakes keep the shape of large
            // ones.
            var length = size * p.Between(0.35f, 1);
            // Centres start at row 260, which leaves the top of the sky clear. Each flake takes
            // its own pigment, angle and opacity, but all are toned for the same distance.
            p.Dab(
                p.Between(0, Width),
                p.Between(260, Height),
                length,
                length * slimness,
                p.Light.At(0.25f).Of(p.OneOf<Rgb>(pigments), 0.95f),
                p.Within(PI),
                p.Between(0.4f, 0.9f)
            );
        }
    }
}
