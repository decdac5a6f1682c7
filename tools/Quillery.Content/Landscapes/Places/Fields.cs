/*
 * Builds pictures of farmed land on a Painting, from the sky forward to the nearest field. Meadow,
 * Harvest and Vineyard share Downs for their middle distance: they hand it three colours and a
 * lambda that plants one tree, then paint a nearer hill in front. Lavender and Tulips place their
 * trees and buildings by a single level, edge, from which the crop rows start. No state is kept
 * between calls, so the order of calls within a scene decides what covers what.
 */
using Quillery.Content.Landscapes.Brushes;
using static Quillery.Content.Landscapes.Pigment;

namespace Quillery.Content.Landscapes.Places;

/// <summary>Farmed and open country.</summary>
internal static class Fields
{
    public static void Meadow(Painting p)
    {
        p.Sky(1030);
        p.Mountains(1140, 0.78f, Rock.Green, p.ByView(0.7f, 9), p.Chain(4, p.ByView(300, 190), 1.7f));
        Downs(
            p,
            [Grass, 0x98BC48, 0x5CA448],
            (x, y, size, distance) => p.Tree(x, y, size, p.OneOf<Rgb>(SummerLeaves), distance)
        );
        // The pond has to come after the downs and before the near hill, whose level of 1370 or
        // more lies below 1310 and so closes the water off in front.
        if (p.Layout == 2)
            p.Water(1310, FreshWater, 0.1f);
        var near = p.Hill(p.Rolling(p.ByView(1400, 1370, 1520), 34, p.ByView(120, -90)), Grass, 0.27f);
        var x = p.ByView(150, 930, 200, 120, 900, 170);
        if (p.Layout == 1)
            p.House(x - 130, near[x - 130] + 20, 150, 60, Plaster, RoofTile, 0.27f);
        if (p.Layout == 2)
            p.Balloon(260, 820, 170, 0xE85040, 0.34f);
        else
            p.Tree(x, near[x] + 24, p.ByView(680, 320, 0), SummerLeaves[0], 0.25f);
        // The view picks a whole palette, not single colours. The explicit type argument gives the
        // bracketed lists a type, so that their hex literals convert to Rgb.
        p.Flowers(
            near,
            4200,
            p.ByView<Rgb[]>(
                [0xFFFFFF, 0xFFD840],
                [0xF03828, 0xF85038],
                [0xFFC828, 0xFFE070],
                [0x7890FF, 0xFFFFFF, 0xF078B0]
            )
        );
        p.Fireflies(1200, 70);
        p.Birds(p.Sun.X - 230, 720, 4);
    }

    public static void Harvest(Painting p)
    {
        p.Sky(1050);
        p.FarRidge(1070, 0.82f);
        Downs(p, [Straw, 0xA8B048, 0xECC860], (x, y, size, distance) => p.Tree(x, y, size, SummerLeaves[0], distance));
        var field = p.Hill(p.Rolling(1340, 24, p.ByView(70, -60)), Straw, 0.3f);
        var x = p.ByView(220, 120, 260);
        if (p.Layout == 0)
        {
            // The tree is painted first and its foot is set 8 below the field's outline against 16
            // for the house, which puts it behind the building.
            p.Tree(x - 130, field[x - 130] + 8, 300, SummerLeaves[2], 0.3f);
            p.House(x, field[x] + 16, 210, 90, 0xC03C30, Slate, 0.3f);
        }
        else if (p.Layout == 1)
            p.Tree(x, field[x] + 16, 540, SummerLeaves[0], 0.28f);
        else
            p.Windmill(x, field[x] + 14, 400, 0.3f);
        p.Grass(field, 16, Straw, 0.3f, 900);
        // The remainder wraps the stacks back into the picture's width of 1080: with x = 220 they
        // land at 520, 910, 220, 610 and 1000. Meanwhile y runs from 1400 to 1536 and the size
        // from 60 to 148, so lower stacks look nearer.
        for (var i = 0; i < 5; i++)
            p.Haystack((x + 300 + i * 390) % 1080, 1400 + i * 34, 60 + i * 22, 0.28f);
        p.Grass(p.Hill(p.Rolling(1640, 30), Straw, 0.2f), 120, Straw, 0.21f, 1200);
        p.Stalks(-20, 1100, 170, 400, Straw * 0.9f, Straw * 1.1f, 0.18f);
        p.Birds(p.Sun.X - 260, 740, 7);
    }

    public static void Lavender(Painting p)
    {
        // Buildings and trees stand on this level itself, not on a sampled outline, and the rows
        // painted after them begin there too. Change it and the whole scene moves.
        var edge = p.ByView(1210, 1170, 1250);
        p.Sky(edge - 130);
        if (p.View % 2 == 0)
            p.FarRidge(edge - 130, 0.78f);
        else
            p.Mountains(edge - 20, 0.68f, Rock.Granite, 0.75f, p.Chain(4, 360, 1.6f));
        p.Woods(p.Hill(p.Rolling(edge - 50, 26), Grass, 0.58f, 0.4f), 13, SummerLeaves, 0.58f, 0.8f);
        var x = p.ByView(260, 820, 330, 200, 300, 380);
        if (p.Layout == 1)
            p.Steeple(x - 50, edge, 320, 0.4f);
        // Layout 2 goes without house and cypresses, and the single tree below takes a size of 460
        // instead of 190.
        if (p.Layout != 2)
        {
            p.House(x, edge, 150, 66, 0xE8C898, RoofTile, 0.38f);
            p.Cypress(x + 110, edge, 190, 0.38f);
            p.Cypress(x + 150, edge, 140, 0.38f);
        }
        p.Tree(x - 130, edge, p.Layout == 2 ? 460 : 190, SummerLeaves[0], 0.36f);
        p.Rows(edge, p.ByView(620, 120, 980, 540), 3.2f, 0xA070F0, 0x9060E4);
        p.Fireflies(edge, 26);
    }

    public static void Tulips(Painting p)
    {
        var edge = p.ByView(1220, 1260, 1190);
        p.Sky(edge - 40);
        p.Woods(p.Hill(p.Rolling(edge - 20, 5), Grass, 0.66f), 17, SummerLeaves, 0.66f, 0.8f);
        p.Windmill(p.ByView(960, 560, 620), edge - 4, 110, 0.55f);
        var x = p.ByView(240, 200, 300);
        p.Tree(x - 170, edge, 170, SummerLeaves[1], 0.38f);
        p.House(x + 140, edge, 100, 38, 0x3C8460, RoofTile, 0.36f);
        p.Windmill(x, edge, p.ByView(330, 470, 210), 0.32f);
        // A colour may be listed twice to give it more weight, as the red in the second palette
        // is.
        p.Rows(
            edge,
            p.ByView(600, 980, 160, 800),
            1.7f,
            p.ByView<Rgb[]>(
                [0xF03038, 0xFFC828, 0xF868A8, 0xA050D8],
                [0xF03038, 0xF03038, 0xFFC828],
                [0xF868A8, 0xFFE0E8, 0xE03070, 0xFF8830]
            )
        );
        p.Birds(p.Sun.X - 130, 760, 5);
    }

    public static void Vineyard(Painting p)
    {
        p.Sky(1010);
        if (p.Layout == 2)
            p.Mountains(1140, 0.72f, Rock.Granite, 0.7f, p.Chain(4, 380, 1.5f));
        else
            p.FarRidge(1020, 0.84f);
        Downs(p, [0x90AC48, 0xC8B458, 0x84A844], (x, y, size, distance) => p.Cypress(x, y, size * 1.2f, distance));
        // The sign of furrows is opposite to that of the near hill further down in either view
        // choice (0.8 with -0.6, -0.9 with 0.7), so the two slopes are ploughed in contrary
        // directions. Flip both together.
        var hill = p.Hill(p.Rolling(1290, 40, 170), 0xB8B050, 0.33f, furrows: p.ByView(0.8f, -0.9f));
        var x = p.ByView(230, 300, 180);
        if (p.Layout == 1)
            p.Castle(x + 20, hill[x] + 4, 270, 0.35f);
        else if (p.Layout == 2)
            p.Steeple(x + 80, hill[x + 80] + 8, 330, 0.33f);
        else
            p.House(x + 70, hill[x + 70] + 8, 80, 120, 0xF0CC90, RoofTile, 0.33f);
        p.House(x, hill[x] + 18, 150, 72, 0xF0CC90, RoofTile, 0.33f);
        // The offsets skip everything between -110 and 150, where the house and the taller
        // building stand.
        foreach (var aside in (ReadOnlySpan<float>)[-150, -110, 150, 205, 270, 345])
            p.Cypress(x + aside, hill[x + aside] + 12, p.Between(130, 190), 0.32f);
        var near = p.Hill(p.Rolling(1540, 30, -200), 0xC0A050, 0.22f, furrows: p.ByView(-0.6f, 0.7f));
        p.Cypress(1010, near[1010] + 60, p.ByView(860, 500), 0.15f);
        p.Cypress(915, near[915] + 30, 380, 0.18f);
        p.Woods(p.Bank(Moss, 1740, 1820), 60, SummerLeaves, 0.1f);
        p.Birds(p.Sun.X - 200, 700, 4);
    }

    // The three folds of hills that lie behind a near field, dotted with trees.
    private static void Downs(Painting p, Rgb[] pigments, Action<float, float, float, float> plant)
    {
        // Callers paint the sky and far ridges beforehand and a nearer hill afterwards. The steps
        // suit three colours: levels 1115, 1187 and 1259. A sixth fold would have a distance of
        // 0.01 and no scattered trees.
        for (var fold = 0; fold < pigments.Length; fold++)
        {
            // Distance goes 0.66, 0.53, 0.40 while size goes 30, 56, 82, so trees grow as the
            // folds come closer.
            var (distance, size) = (0.66f - fold * 0.13f, 30 + fold * 26);
            var crest = p.Hill(
                p.Rolling(1115 + fold * 72, 46, fold % 2 == 0 ? 90 : -120),
                pigments[fold],
                distance,
                0.45f
            );
            // A copse is 280 wide, so a start of at most 800 keeps its right end within 1080.
            var copse = p.Between(0, 800);
            p.Woods(crest, size * 0.3f, SummerLeaves, distance, 1, copse, copse + 280);
            // Fewer trees go on the nearer folds (10, 8, 6) because they are larger. On the last
            // fold a size of 82 varies from about 57 to 98.
            p.Scatter(crest, 10 - fold * 2, 30, (x, y) => plant(x, y, size * p.Between(0.7f, 1.2f), distance));
        }
    }
}
