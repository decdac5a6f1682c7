/*
 * Paints scenes around a body of water, with heights counted from the level called shore. Far
 * ranges and shoreline woods go in before the water, and whatever stands in front of the far shore
 * is added after it. Islets, spits and steep walls are painted through Afloat, which receives a
 * waterline and an action, while headlands go through Point, whose callback receives the outline
 * and the bounds for planting. Banks, framing trees and falling petals or leaves close off the
 * front. The scenes are independent and keep no state.
 */
using Quillery.Content.Landscapes.Brushes;
using static Quillery.Content.Landscapes.Pigment;

namespace Quillery.Content.Landscapes.Places;

/// <summary>Places by still water: lakes and fjords.</summary>
internal static class Lakes
{
    public static void Lake(Painting p)
    {
        var shore = p.ByView(1230, 1090, 1280, 1240, 1110, 1210);
        // Chooses between two kinds of lake: a low wooded one with headlands, or an open one with
        // high mountains and an islet. Several distances and sizes below depend on it.
        var wooded = p.Layout == 1;
        p.Sky(shore - (wooded ? 110 : 200));
        p.Mountains(shore, 0.78f, Rock.Granite, 0.7f, p.Chain(5, wooded ? 240 : 360, 1.45f));
        if (p.Layout == 0)
            p.Mountains(
                shore,
                0.5f,
                Rock.Granite,
                0.56f,
                new Peak(p.ByView(330, 400), 520, 640),
                new(40, 390, 460),
                new(590, 270, 330),
                new(1120, 260, 420)
            );
        else if (!wooded)
            p.Mountains(
                shore,
                0.48f,
                Rock.Granite,
                0.5f,
                new Peak(90, 580, 620),
                new(p.Between(380, 460), 400, 440),
                new(1110, 480, 430)
            );
        if (!wooded)
            p.Pines(p.Hill(p.Rolling(shore - 62, 34, 30), Needles, 0.56f, 0.6f), 34, 0.54f);
        p.Mist(shore - 20, 70, 0.4f);
        var woods = wooded ? 0.62f : 0.4f;
        // Tree size follows from distance: about 35 at 0.62 on the wooded lake and 55 at 0.4 on
        // the open one.
        p.Pines(p.Hill(p.Rolling(shore - 16, 8), Needles, woods), 92 * (1 - woods), woods);
        p.Water(shore, FreshWater, wooded ? 0.2f : 0.04f);
        p.Mist(shore + 4, 30, 0.3f);
        if (wooded)
        {
            // The headlands are listed from far to near, and this order must hold for them to
            // overlap properly. Lower ones have larger trees and a smaller distance; the second
            // argument to Point comes to 52, 76 and 117 below.
            foreach (
                var (tip, below, size, distance) in (ReadOnlySpan<(float, float, float, float)>)
                    [(600, 40, 58, 0.5f), (850, 110, 84, 0.38f), (400, 210, 130, 0.26f)]
            )
                p.Point(
                    tip,
                    shore + below,
                    size * 0.9f,
                    distance,
                    (crest, left, right) => p.Pines(crest, size, distance, left: left, right: right, depth: 0.3f)
                );
        }
        else
        {
            // Six pairs of values would be hard to follow, so note that x is read only on the open
            // lake. The islet reaches 170 to either side of it and line lies 100 below the shore.
            var (x, line) = (p.ByView(770, 0, 240, 330, 0, 860), shore + 100);
            p.Afloat(
                line,
                () =>
                {
                    var isle = p.Islet(x - 170, x + 170, line, 24, Moss, 0.28f);
                    // The pines keep to the middle and right of the islet, from x - 10 to x + 120,
                    // beside the house at x - 50.
                    p.Pines(isle, 120, 0.28f, left: x - 10, right: x + 120, depth: 0.1f);
                    if (p.View != 2)
                        p.House(x - 50, line - 16, 86, 36, 0xB04830, Slate, 0.28f);
                },
                0.85f
            );
        }
        if (p.View is 2 or 4)
            p.Sailboat(p.Sun.X + 30, shore + 90, 80, Plaster);
        var bank = p.Bank(Moss);
        p.FramingPines(bank, p.ByView(760, 920, 620, 700, 980, 820));
        p.Grass(bank, 50, Moss, 0.07f);
        p.Birds(p.Sun.X - 220, shore - 520, 5);
    }

    public static void Blossom(Painting p)
    {
        var shore = p.ByView(1240, 1200, 1270);
        p.Sky(shore - 170, cumulus: false);
        if (p.Layout == 2)
            p.Towers(shore - 20, 0.66f, p.Chain(6, 380, 0.5f));
        else
            p.Cone(
                shore - 20,
                p.ByView(0.52f, 0.66f),
                new Rock(0x5868A0, 0x5868A0),
                0.62f,
                new Peak(p.ByView(430, 380, 0, 400, 340), p.ByView(500, 360, 0), 820)
            );
        p.Hill(p.Rolling(shore - 80, 40, 0, 14), Needles, 0.62f, 0.8f);
        p.Woods(p.Hill(p.Rolling(shore - 28, 10), Moss, 0.45f), 26, Petals, 0.44f, 1);
        p.Water(shore, FreshWater, 0.05f);
        var line = shore + 90;
        p.Afloat(
            line,
            () =>
            {
                // The spit starts at -300, beyond the left side, so it appears to run in from
                // outside the picture.
                var spit = p.Islet(-300, 420, line, 44, Grass, 0.3f);
                // The outline is read at 170 whether the pagoda stands at 150 or 200. It is
                // painted before the blossom trees, which may hide its base.
                if (p.View != 1)
                    p.Pagoda(p.ByView(150, 200), spit[170], p.View is 2 or 3 ? 440 : 270, 0.32f);
                p.Scatter(
                    spit,
                    5,
                    10,
                    (x, y) => p.Tree(x, y, p.Between(100, 160), p.OneOf<Rgb>(Petals), 0.29f),
                    -20,
                    340
                );
            }
        );
        if (p.Layout == 1)
            p.Point(
                700,
                shore + 170,
                40,
                0.26f,
                (crest, left, right) =>
                    p.Scatter(
                        crest,
                        4,
                        8,
                        (x, y) => p.Tree(x, y, p.Between(200, 300), p.OneOf<Rgb>(Petals), 0.26f),
                        left + 60,
                        right
                    )
            );
        var bank = p.Bank(Moss, 1780, 1660, 0.1f);
        if (p.Layout != 1)
            p.Tree(1040, bank[1040], p.ByView(560, 700), Petals[0], 0.2f);
        p.Grass(bank, 55, Moss, 0.09f);
        // Both branches start at x = -40, so their cut ends stay out of sight.
        p.Branch(new(-40, p.ByView(330, 460, 270)), 1.55f, p.ByView(230, 190), Petals, 0.27f);
        p.Branch(new(-40, p.ByView(200, 330, 420)), 2, 170, Petals, 0.25f);
        p.Flurry(p.View == 5 ? 190 : 70, 9, 0.55f, Petals);
    }

    public static void Autumn(Painting p)
    {
        var shore = p.ByView(1260, 1220, 1300);
        p.Sky(shore - 290);
        if (p.Layout == 1)
            p.Mountains(shore - 120, 0.62f, Rock.Granite, 0.55f, p.Chain(3, 480, 1.3f));
        else
            p.FarRidge(shore - 290, 0.82f);
        // The far fold comes first. With a shore of 1260 the folds lie at 1055 and 1140, and each
        // has its mist 110 lower, at 1165 and 1250. The last value has opposite signs so that the
        // two outlines do not run parallel.
        foreach (
            var (rise, size, distance, fall) in (ReadOnlySpan<(float, float, float, float)>)
                [(205, 17, 0.62f, 170), (120, 26, 0.46f, -120)]
        )
        {
            p.Woods(
                p.Hill(p.Rolling(shore - rise, 44, fall), AutumnLeaves[3], distance),
                size,
                AutumnLeaves,
                distance,
                6
            );
            p.Mist(shore - rise + 110, 90, 0.45f);
        }
        var edge = p.Hill(p.Rolling(shore - 12, 5), Straw, 0.32f);
        p.Scatter(edge, 9, 4, (x, y) => p.Pine(x, y, p.Between(120, 190), 0.36f));
        // The colour is picked inside the lambda, so neighbouring trees can differ. These broad
        // trees follow the pines and stand in front of them.
        p.Scatter(edge, 17, 6, (x, y) => p.Tree(x, y, p.Between(80, 160), p.OneOf<Rgb>(AutumnLeaves), 0.32f));
        if (p.View % 2 == 0)
            p.House(p.Between(700, 900), shore - 8, 96, 40, Plaster, Slate, 0.3f);
        if (p.Layout == 2)
        {
            p.River(shore, 600, FreshWater);
            // Listed by growing depth below the shore, so the nearer tree is painted later. Size
            // grows with that depth: 50 gives 235, 70 gives 261 and 170 gives 391.
            foreach (var (x, below) in (ReadOnlySpan<(float, float)>)[(880, 50), (200, 70), (1020, 170)])
                p.Tree(x, shore + below, 170 + below * 1.3f, p.OneOf<Rgb>(AutumnLeaves), 0.27f);
        }
        else
            p.Water(shore, FreshWater, 0.05f);
        var bank = p.Bank(AutumnLeaves[3], distance: 0.1f);
        // Here the view settles the leaf colour, whereas the trees on the far shore take theirs
        // from OneOf.
        p.Tree(20, bank[20] + 20, p.ByView(820, 620, 940), p.ByView<Rgb>(AutumnLeaves), 0.19f);
        p.Grass(bank, 70, Straw, 0.1f);
        p.Flurry(p.View == 4 ? 120 : 45, 12, 0.5f, AutumnLeaves);
        p.Birds(p.Sun.X - 260, shore - 600, p.View == 5 ? 11 : 3);
    }

    public static void Fjord(Painting p)
    {
        var shore = p.ByView(1160, 1210, 1130);
        // The opening between the walls. The green peaks stand 350 to its left and 430 to its
        // right and the boat sails 110 to the right of it, so all three move together.
        var gap = p.Between(620, 720);
        p.Sky(shore - 130, cumulus: false);
        p.Mountains(shore, 0.8f, Rock.Granite, 0.5f, p.Chain(4, 300, 1.3f));
        p.Mountains(shore, 0.62f, Rock.Green, 0.75f, new Peak(gap - 350, 430, 350), new(gap + 430, 400, 360));
        p.Water(shore, FreshWater, 0.08f);
        // The wall comes after the water because it rises in front of the far shore. Its foot is
        // 15 below the waterline given to Afloat, and 20 below for the left wall that follows;
        // change line and foot together.
        p.Afloat(shore + 40, () => p.Mountains(shore + 55, 0.46f, Rock.Green, 0.85f, new Peak(1190, 620, 400)));
        if (p.Layout != 1)
            p.Afloat(
                shore + 90,
                () => p.Mountains(shore + 110, 0.36f, Rock.Green, 0.85f, new Peak(-50, p.ByView(800, 700, 860), 500))
            );
        // In layout 1, where the left wall is missing, the village sits 40 lower and is 1.7 times
        // as large.
        var (line, size) = p.Layout == 1 ? (shore + 230, 1.7f) : (shore + 190, 1);
        p.Afloat(
            line,
            () =>
            {
                var spit = p.Islet(-250, 350 * size, line, 34 * size, Grass, 0.26f);
                // Positions are given for a size of 1 and scaled along with the spit. At 1.7 the
                // houses stand at 68, 221 and 365.5 on a spit that ends at 595, so they stay on
                // land. Red is listed twice among the colours to make it commoner than yellow.
                foreach (var x in (ReadOnlySpan<float>)[40, 130, 215])
                    p.House(
                        x * size,
                        spit[x * size] + 10,
                        p.Between(62, 80) * size,
                        34 * size,
                        p.OneOf<Rgb>(0xC8362C, 0xC8362C, 0xE8B040),
                        Slate,
                        0.27f
                    );
            }
        );
        p.Sailboat(gap + 110, shore + 130, 74, Plaster);
        p.FramingPines(p.Bank(Moss, 1780, 1740), 420);
    }
}
