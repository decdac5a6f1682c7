/*
 * Paints two waterfront scenes, an old town on terraces and a city of towers, on the Painting
 * passed in. Each method picks the quay's height, lays sky and any mountains, then builds rows of
 * buildings in a loop from far to near, so that nearer rows overlap farther ones. The quay's water
 * follows the rows, and the bridge or boat and the near bank go on top of it. Widths and gaps are
 * drawn at random as a row is filled.
 */
using Quillery.Content.Landscapes.Brushes;
using static Quillery.Content.Landscapes.Pigment;

namespace Quillery.Content.Landscapes.Places;

/// <summary>Skylines, seen across the water.</summary>
internal static class Towns
{
    private static readonly Rgb[] Walls = [Plaster, 0xF0C478, 0xE89C80, 0xF4D8B0, 0xA8C4C8];

    public static void OldTown(Painting p)
    {
        var quay = p.ByView(1300, 1270, 1330);
        p.Sky(quay - 260);
        p.FarRidge(quay - 250, 0.84f);
        if (p.Layout == 2)
            p.Mountains(quay - 60, 0.68f, Rock.Granite, 0.6f, p.Chain(3, 560, 1.3f));
        // Starting at 2 leaves just the two nearest streets, and with them no castle or dome,
        // which belong to streets 0 and 1.
        for (var street = p.ByView(0, 0, 2); street < 4; street++)
        {
            var (distance, width) = (0.62f - street * 0.1f, 50 + street * 17);
            // Terraces step down by 69, from 222 to 15 above the quay, and flatten as they come
            // nearer: the second figure goes 18, 12, 6, 0. A fifth street would make it negative.
            var ground = p.Hill(
                p.Rolling(quay - 222 + street * 69, 18 - street * 6, 210 - street * 70),
                Stone,
                distance
            );
            var landmark = p.Between(120, 520);
            // Landmarks go in before the street's trees and houses, which then stand in front of
            // their feet.
            if (street == 0)
                p.Castle(p.Between(90, 260), ground[170] - 20, 180, distance);
            if (street == 1)
                p.Dome(landmark + 60, ground[landmark] - 20, 270, 0x3C9484, distance);
            if (street == 2)
                p.Steeple(p.ByView(930, 170, 980), ground[540], 440, distance);
            p.Scatter(ground, 9, 0, (x, y) => p.Tree(x, y - 20, width * 1.2f, SummerLeaves[0], distance));
            // Houses start left of the picture and run past its right edge so that no end of the
            // row shows. The ground is therefore read at x below 0 and beyond Painting.Width.
            for (var x = p.Between(-30, 0); x < Painting.Width + width; x += width * p.Between(0.85f, 1.1f))
                p.House(
                    x,
                    ground[x] + 2,
                    width * p.Between(0.9f, 1.1f),
                    width * p.Between(0.55f, 1.1f),
                    p.OneOf<Rgb>(Walls),
                    RoofTile * p.Between(0.8f, 1.1f),
                    distance
                );
        }
        // This band reaches 2 below the quay line, so the water has to be painted after it. The
        // next box lays a thin edge along its top.
        p.Box(0, quay - 14, Painting.Width, 16, p.Light.At(0.3f).Of(Stone, 0.3f));
        p.Box(0, quay - 16, Painting.Width, 3, p.Light.At(0.3f).Of(Stone, 1));
        p.Water(quay, FreshWater, 0.12f);
        if (p.Layout != 1)
            p.Afloat(quay + 190, () => p.Bridge(quay + 190, 120, 0.23f));
        else
            p.Sailboat(900, quay + 140, 130, Plaster);
        p.Woods(p.Bank(Moss, 1740, 1790), 60, SummerLeaves, 0.08f);
        p.Birds(p.Sun.X - 200, quay - 620, 6);
    }

    public static void City(Painting p)
    {
        var quay = p.ByView(1270, 1230, 1300);
        var centre = p.ByView(380, 460, 300);
        p.Sky(quay - 190);
        if (p.Layout == 2)
            p.Mountains(quay - 40, 0.8f, Rock.Granite, 0.6f, p.Chain(3, 560, 1.4f));
        for (var block = 0; block < 4; block++)
        {
            var distance = 0.82f - block * 0.16f;
            // The loop has no step of its own because each advance depends on the width just
            // drawn.
            for (var x = p.Between(-50, 0); x < Painting.Width; )
            {
                var width = p.Between(44, 70) + block * 9;
                // The skyline is a base of 130 with a broad hump at centre and a narrow one at
                // 1060. The nearest row is cut to between 0.2 and 0.45 of that sum, so it doesn't
                // hide the towers behind.
                var height =
                    (130 + p.ByView(520, 640, 280) * Ease.Bell((x - centre) / 380) + 200 * Ease.Bell((x - 1060) / 140))
                    * p.Between(0.45f, 1)
                    * (block == 3 ? 0.45f : 1);
                p.Skyscraper(x, quay, width, height, distance);
                // Gaps can widen in nearer rows, up to 1.95 widths in the last, letting the
                // farther rows show through.
                x += width * p.Between(0.9f, 1.2f + block * 0.25f);
            }
            p.Mist(quay, 190 - block * 45, 0.45f);
        }
        p.Woods(p.Rolling(quay - 8, 2), 15, SummerLeaves, 0.32f, 0.6f);
        for (var x = 20; x < Painting.Width; x += 52)
            p.Lantern(x, quay - 14, 3);
        p.Water(quay, FreshWater, 0.16f);
        if (p.Layout == 0)
            p.Afloat(quay + 130, () => p.SuspensionBridge(quay + 130, 400, 0.26f));
        else
            p.Sailboat(p.Between(820, 960), quay + 90, 90, Plaster);
        var bank = p.Bank(Moss, 1720, 1790);
        p.Tree(0, bank[0] + 30, 480, SummerLeaves[2], 0.08f);
        p.Woods(bank, 50, SummerLeaves, 0.07f);
    }
}
