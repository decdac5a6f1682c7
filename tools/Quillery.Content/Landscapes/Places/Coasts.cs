/*
 * Paints seascapes from back to front: the sky, then water and land, then the shore and plants
 * nearest the viewer. SeaCliffs and ChalkCoast share Headlands, while the others compose their own
 * scenes. Sky goes first because it sets p.Sun, from which birds and some boats are placed. Most
 * positions hang on the horizon; y runs down, so nearer land has a lower foot and a smaller
 * distance. Random draws come in call order, so moving a call can change the picture.
 */
using Quillery.Content.Landscapes.Brushes;
using static Quillery.Content.Landscapes.Pigment;

namespace Quillery.Content.Landscapes.Places;

/// <summary>Places by the sea.</summary>
internal static class Coasts
{
    public static void SeaCliffs(Painting p) =>
        Headlands(p, Rock.SeaWorn, Ocean, lighthouse: p.Layout != 2, boats: p.View % 2);

    /// <summary>
    /// Only view 5 has the lighthouse; its layout is 2, so Headlands puts it on a stack.
    /// </summary>
    public static void ChalkCoast(Painting p)
    {
        Headlands(p, Rock.Chalk, Ocean.Mix(Shallows, 0.45f), lighthouse: p.View == 5, boats: p.View == 1 ? 4 : 2);
        p.Flowers(p.Hill(p.Rolling(1720, 30, 220), Grass, 0.16f), 700, 0xF8E060, 0xF8F0F0);
    }

    public static void Islands(Painting p)
    {
        var horizon = p.ByView(1120, 1160, 1090);
        p.Sky(horizon - 10);
        p.Mountains(
            horizon + 6,
            0.66f,
            Rock.Green,
            9,
            new Peak(p.Between(200, 400), p.ByView(250, 170, 330), 380),
            new(60, 150, 260),
            new(1060, 90, 200)
        );
        p.Water(horizon, Shallows.Mix(Ocean, 0.3f), 0.6f);
        var (left, line) = (p.ByView(700, 360, 700, 430, 420, 400), horizon + 110);
        p.Afloat(
            line,
            () =>
            {
                var cay = p.Islet(left, left + 360, line, 22, 0xF4DCA8, 0.33f);
                // Keeps the palms 90 pixels from either end of the 360-pixel cay. Palm's fourth
                // argument is 0 at the middle and about 0.27 either way at the limits.
                p.Scatter(
                    cay,
                    6,
                    2,
                    (x, y) => p.Palm(x, y, p.Between(110, 190), (x - left - 180) / 330, 0.33f),
                    left + 90,
                    left + 270
                );
                p.Woods(cay, 17, JungleLeaves, 0.33f, 0.8f, left + 70, left + 290);
            },
            0.5f
        );
        p.Sailboat(p.ByView(560, 900, 600, 930, 720, 880), horizon + 55, 66, Plaster);
        if (p.Layout == 2)
        {
            p.Afloat(
                horizon + 250,
                () => p.Towers(horizon + 260, 0.28f, new Peak(30, 520, 190), new(230, 170, 90)),
                0.5f
            );
            p.Beach(1680);
        }
        else
        {
            // The last choices are 0 because they are never taken: a three-way ByView picks by
            // layout, and layout 2 goes to the other branch.
            p.Beach(p.ByView(1500, 1400, 0));
            p.Palm(10, 1800, p.ByView(1000, 1180, 0), 0.17f, 0.12f);
            p.Palm(-20, 1860, p.ByView(560, 660, 0), 0.34f, 0.08f);
        }
        if (p.View % 2 == 1)
            p.Palm(1110, 1920, 760, -0.14f, 0.08f);
        p.BroadLeaves(40, 1950, 330, 0.08f);
        p.Birds(p.Sun.X - 180, horizon - 380, 4);
    }

    public static void Lagoon(Painting p)
    {
        var horizon = p.ByView(1130, 1090, 1170);
        p.Sky(horizon - 20);
        p.Towers(horizon + 4, 0.76f, p.Chain(5, 170, 0.5f));
        p.Water(horizon, Shallows, 0.42f);
        p.Afloat(
            horizon + 44,
            () =>
                p.Towers(
                    horizon + 50,
                    0.5f,
                    new Peak(p.Between(400, 520), p.Between(170, 300), 104),
                    new(1010, 260, 110)
                ),
            0.5f
        );
        p.Afloat(
            horizon + 160,
            () =>
                p.Towers(
                    horizon + 170,
                    0.3f,
                    new Peak(p.Between(0, 90), p.ByView(640, 300, 780), 230),
                    new(300, p.ByView(250, 420, 150), 104)
                ),
            0.55f
        );
        p.Sailboat(p.Sun.X + 70, horizon + 170, 130, p.View == 3 ? 0xF03030 : 0xE87C3C);
        p.Beach(1600);
        // Even views only, yet each choice has its use: view 0 takes 560, view 4 takes 1180 and
        // view 2 takes 1040.
        if (p.View % 2 == 0)
            p.Palm(1120, 1930, p.ByView(560, 1180, 1040), -0.12f, 0.08f);
        p.BroadLeaves(20, 1950, 360, 0.08f);
        p.Fireflies(horizon + 200, 30);
    }

    public static void Arctic(Painting p)
    {
        var horizon = p.ByView(1170, 1130, 1210);
        p.Sky(horizon - 50, cumulus: false);
        p.Mountains(horizon + 4, 0.68f, Rock.Granite, 0, p.Chain(6, 190, 1.6f));
        p.Water(horizon, FreshWater, 0.06f);
        p.Afloat(
            horizon + 34,
            () => p.Cliffs(horizon + 44, 0.48f, Rock.Ice, 0, new Peak(1020, p.Between(80, 130), 170), new(560, 44, 50))
        );
        // Drawn before the branch, so every view uses up one random number here, even view 2,
        // which ignores it.
        var (x, height) = (p.Between(170, 340), p.ByView(420, 330, 260, 460, 350, 380));
        // Layout 1 gets a block of ice, view 2 open water with more floes, and the others an ice
        // mountain. View 5 shares layout 2 with view 2 but keeps the mountain.
        if (p.Layout == 1)
            p.Afloat(
                horizon + 140,
                () => p.Cliffs(horizon + 160, 0.3f, Rock.Ice, 0, new Peak(x - 120, height * 0.8f, 300))
            );
        else if (p.View != 2)
            p.Afloat(
                horizon + 130,
                () =>
                    p.Mountains(
                        horizon + 140,
                        0.3f,
                        Rock.Ice,
                        0.75f,
                        new Peak(x, height, 270),
                        new(x - 150, height * 0.7f, 220),
                        new(x + 170, height * 0.5f, 190)
                    )
            );
        p.Floes(horizon + 150, p.View == 2 ? 70 : 36);
        p.Bank(Snow, 1740, 1790, 0.13f);
    }

    private static void Headlands(Painting p, Rock rock, Rgb sea, bool lighthouse, int boats)
    {
        var horizon = p.ByView(1080, 1130, 1040);
        // Slides the land sideways, so that two views of one layout differ: views 0 and 3 get 0
        // and -20.
        var reach = p.ByView(0, -70, 40, -20, 60, -50);
        p.Sky(horizon - 10);
        p.Water(horizon, sea, 0.85f);
        Headland(horizon + 30, 0.68f, new Peak(170 + reach, 130, 430));
        if (p.Layout == 2)
        {
            // Seen from the beach, where the sea has left only stacks.
            var skerry = Headland(horizon + 110, 0.48f, new Peak(110, 250, 90), new(570, 120, 56));
            Headland(horizon + 270, 0.3f, new Peak(230 + reach, 440, 80), new(420 + reach, 230, 36), new(60, 150, 50));
            // 570 repeats the X of the second stack in skerry, which reach doesn't move; change
            // them together.
            if (lighthouse)
                p.Lighthouse(570, skerry[570] + 4, 130, 0.46f);
            p.Beach(1500);
        }
        else
            Cape();
        // Alternates two lanes: boat 0 is small and far at about x 980, boat 1 larger and 90
        // pixels lower at about 875.
        for (var boat = 0; boat < boats; boat++)
            p.Sailboat(980 - boat * 105 + p.Within(24), horizon + 40 + boat % 2 * 90, 54 + boat % 2 * 40, Plaster);
        p.Grass(p.Bank(Moss, 1660, 1760, 0.08f), 70, Grass, 0.08f);
        p.Birds(p.Sun.X - 240, horizon - 330, 6);

        void Cape()
        {
            var far = p.Layout == 1;
            var cape = Headland(
                horizon + 120,
                far ? 0.42f : 0.48f,
                new Peak(50 + reach, 270, 400),
                new(540 + reach, 130, 24)
            );
            var (x, size, distance) = far ? (340 + reach, 150, 0.4f) : (170 + reach, 220, 0.3f);
            // In layout 1 the buildings stay on the farther cape. Otherwise the nearer headland
            // replaces cape, so that they take their footing from the rock they stand on.
            if (far)
                Headland(horizon + 420, 0.2f, new Peak(1070, 250, 90), new(900, 90, 30));
            else
                cape = Headland(
                    horizon + 300,
                    0.3f,
                    new Peak(-90 + reach, 490, 370),
                    new(430 + reach, 260, 40),
                    new(530 + reach, 80, 22)
                );
            if (!lighthouse)
                return;
            // Left of the tower by 0.4 of its size, 88 pixels for 220, and painted first so that
            // the tower covers any overlap.
            p.House(
                x - size * 0.4f,
                cape[x - size * 0.4f] + 8,
                size * 0.38f,
                size * 0.16f,
                Plaster,
                RoofTile,
                distance
            );
            p.Lighthouse(x, cape[x] + 2, size, distance);
        }

        Crest Headland(float foot, float distance, params Peak[] blocks)
        {
            Crest? crest = null;
            // The waterline lies 14 pixels above the foot, so the rock starts under water.
            var line = foot - 14;
            // Cliffs runs inside the callback and hands its crest out through the local, so Afloat
            // must call it before returning. The surf comes after, to lie over the rock.
            p.Afloat(line, () => crest = p.Cliffs(foot, distance, rock, 0.07f, blocks), 0.4f);
            foreach (var block in blocks)
                p.Surf(block.X - block.Radius - 50, block.X + block.Radius + 50, line, distance);
            return crest!;
        }
    }
}
