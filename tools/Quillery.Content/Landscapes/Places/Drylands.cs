/*
 * Paints dry-country scenes onto the Painting it is given; the class holds no state and its
 * methods do not call one another. Every scene paints the sky first and then works broadly from
 * far to near, so a later layer can cover the foot of an earlier one. View and Layout pick the
 * variant. Calls such as Dunes, Hill and Bank return the outline they painted, and indexing that
 * by x gives the y at which a figure stands; y grows downwards.
 */
using Quillery.Content.Landscapes.Brushes;
using static Quillery.Content.Landscapes.Pigment;

namespace Quillery.Content.Landscapes.Places;

/// <summary>Deserts and dry plains.</summary>
internal static class Drylands
{
    public static void Dunes(Painting p)
    {
        p.Sky(1040, cumulus: false);
        p.Hill(p.Rolling(1060, 14), Sand, 0.56f);
        if (p.Layout == 1)
        {
            p.Pyramid(540, 1090, 150, 0.56f);
            p.Pyramid(290, 1110, 280, 0.44f);
        }
        p.Dunes(1220, 0.46f, p.Chain(4, p.Layout == 1 ? 60 : 100, 2.4f));
        var ridge = p.Dunes(
            1420,
            0.36f,
            new Peak(p.ByView(280, 180, 120, 380, 330, 200), p.ByView(290, 110, 190), 420),
            new(1020, 150, 320)
        );
        // The camels stand at x = 640, 706, 772 and 838. Their y comes from the dune just painted,
        // plus 3 so that the feet sink in a little. The two nearer dunes follow and may overlap
        // them.
        if (p.View is 0 or 2 or 3 or 5)
            for (var x = 640; x < 880; x += 66)
                p.Silhouette(Life.Camel, x, ridge[x] + 3, 58, 0.26f);
        p.Dunes(1740, 0.26f, new Peak(p.Between(700, 980), p.ByView(230, 200, 170), 480), new(-40, 160, 380));
        p.Dunes(2130, 0.17f, new Peak(p.Between(80, 300), 310, 620));
    }

    public static void Oasis(Painting p)
    {
        // Moving the shore moves the sky, dunes, groves and water together; only the front bank
        // and its plants have levels of their own.
        var shore = p.ByView(1290, 1250, 1320);
        p.Sky(shore - 230, cumulus: false);
        p.Hill(p.Rolling(shore - 200, 14), Sand, 0.58f);
        p.Dunes(shore - 40, 0.48f, p.Chain(3, 140, 2.2f));
        if (p.Layout == 1)
            p.Cliffs(shore, 0.42f, Rock.Sandstone, 0.3f, new Peak(110, 480, 300));
        else if (p.View == 5)
            p.Pyramid(440, shore - 90, 320, 0.45f);
        p.Dunes(shore + 60, 0.34f, new Peak(p.Between(100, 320), p.ByView(230, 90, 140), 420), new(1060, 120, 300));
        var edge = p.Rolling(shore - 10, 4);
        if (p.View % 2 == 0)
            p.Dome(p.ByView(600, 0, 540, 0, 580), shore - 14, p.ByView(180, 240, 280), 0x28A8B8, 0.34f);
        else
            p.Silhouette(Life.Camel, 640, shore - 10, 84, 0.28f);
        // The undergrowth reaches 70 further left and 50 further right than the palms, so it spans
        // -30 to 450 and 790 to 1110 and leaves the middle open for the dome or the camel. Size
        // and lean are drawn inside the lambda, so they can differ from palm to palm.
        foreach (var (left, right, count) in (ReadOnlySpan<(float, float, int)>)[(40, 400, 7), (860, 1060, 4)])
        {
            p.Scatter(edge, count, 2, (x, y) => p.Palm(x, y, p.Between(170, 340), p.Within(0.2f), 0.3f), left, right);
            p.Woods(edge, 24, SummerLeaves, 0.3f, 0.8f, left - 70, right + 50);
        }
        p.Water(shore, Jade, 0.04f);
        var bank = p.Bank(Sand, 1560, 1640, 0.16f);
        p.Palm(-10, bank[0] + 60, p.ByView(860, 1000, 740), 0.14f, 0.08f);
        p.Fern(1020, bank[1020] + 90, 240, 0.1f);
        p.Fern(70, bank[70] + 200, 260, 0.08f);
    }

    public static void Canyon(Painting p)
    {
        // The axis of the canyon: the river and the first two pairs of walls are offsets from it
        // and shift together between views.
        var gap = p.ByView(640, 580, 700, 560, 620, 680);
        p.Sky(980);
        p.Hill(p.Rolling(1040, 6), Rock.Sandstone.Face, 0.8f);
        p.Cliffs(1130, 0.76f, Rock.Sandstone, 0.35f, new Peak(gap - 440, 170, 340), new(gap + 360, 140, 230));
        p.Hill(p.Rolling(1125, 4), Rock.Sandstone.Cover, 0.54f);
        p.Hill(p.Rolling(1230, 10), Rock.Sandstone.Cover, 0.44f);
        p.Scrub(p.Hill(p.Rolling(1370, 14), Rock.Sandstone.Cover, 0.33f), 150, 520);
        p.River(1126, gap, Jade, 200);
        p.Cliffs(1250, 0.54f, Rock.Sandstone, 0.35f, new Peak(gap - 560, 320, 340), new(gap + 520, 270, 280));
        // The front left wall moves right by the whole of narrowing, the right wall left by half
        // of it: 90 turns gap - 700 into gap - 610 and gap + 680 into gap + 635. The right wall
        // also gets 0.8 of the height, so 820 gives 656. Layout 1 reads only the height, for its
        // slim peak at 230.
        var (narrowing, height) = p.ByView((0, 580), (0, 300), (90, 820));
        if (p.Layout == 1)
            p.Cliffs(
                1420,
                0.38f,
                Rock.Sandstone,
                0.3f,
                new Peak(130, 620, 44),
                new(230, height, 30),
                new(1000, 380, 40)
            );
        else
            p.Cliffs(
                1450,
                0.38f,
                Rock.Sandstone,
                0.3f,
                new Peak(gap - 700 + narrowing, height, 330),
                new(gap + 680 - narrowing / 2, height * 0.8f, 250)
            );
        p.Cliffs(1990, 0.15f, Rock.Sandstone, 0.25f, new Peak(-210, p.ByView(760, 620), 250), new(1290, 560, 230));
        p.Birds(gap - 80, 760, 3);
    }

    public static void Buttes(Painting p)
    {
        p.Sky(1100);
        p.Hill(p.Rolling(1140, 5), Rock.Sandstone.Cover, 0.72f);
        p.Cliffs(
            1165,
            0.72f,
            Rock.Sandstone,
            0.4f,
            new Peak(p.Between(520, 620), 130, 50),
            new(1000, 120, 130),
            new(60, 110, 120)
        );
        p.Hill(p.Rolling(1210, 8), Rock.Sandstone.Cover, 0.5f);
        // Both values drive two peaks: a slim one stands 160 to 215 to the right of the main one
        // and takes 0.86 of its height, so 430 gives about 370.
        var (x, height) = (p.ByView(260, 340, 200, 380, 240, 300), p.ByView(430, 380, 470, 520));
        p.Cliffs(
            1300,
            0.42f,
            Rock.Sandstone,
            0.42f,
            new Peak(x, height, p.ByView(110, 150, 90)),
            new(x + p.ByView(175, 215, 160), height * 0.86f, 22),
            new(p.Between(930, 1020), 260, 56)
        );
        var plain = p.Hill(p.Rolling(1300, 12), Rock.Sandstone.Cover, 0.33f);
        p.Scrub(plain, 90, 330);
        // Plants lower on the plain count as nearer and grow larger: y = 1280 gives 44 and y =
        // 1340 gives 80. The size would reach zero near y = 1207, so the plain has to stay well
        // below that level.
        p.Scatter(plain, 6, 170, (at, y) => p.Saguaro(at, y, 44 + (y - 1280) * 0.6f, 0.28f));
        var bank = p.Bank(Rock.Sandstone.Face, distance: 0.1f);
        p.Saguaro(p.ByView(110, 90), bank[110] + 30, p.ByView(600, 440, 520), 0.1f);
        p.Saguaro(990, bank[990] + 30, 330, 0.1f);
        p.Grass(bank, 60, Straw, 0.09f, 300);
    }

    public static void Savanna(Painting p)
    {
        p.Sky(1150, cumulus: p.View % 2 == 1);
        if (p.View % 2 == 1)
            p.Cone(1200, 0.72f, Rock.Granite, 0.72f, new Peak(p.Between(380, 520), 330, 900));
        p.Hill(p.Rolling(1170, 22, 0, 8), Moss, 0.76f, 0.6f);
        p.Scatter(p.Hill(p.Rolling(1215, 8), Straw, 0.58f), 9, 24, (x, y) => p.Acacia(x, y, p.Between(30, 62), 0.58f));
        var plain = p.Hill(p.Rolling(1280, 14), Straw, 0.38f);
        p.Acacia(1000, plain[1000] + 10, 130, 0.36f);
        // Both animals keep their places beside the sun wherever it stands, and their feet are
        // read from the plain at that same x. The view scales the pair alike: at 1.2 the heights
        // 170 and 110 become 204 and 132.
        foreach (var (aside, height) in (ReadOnlySpan<(float, float)>)[(-70, 170), (50, 110)])
            p.Silhouette(
                Life.Giraffe,
                p.Sun.X + aside,
                plain[p.Sun.X + aside] + 6,
                height * p.ByView(1, 0.8f, 1.2f),
                0.26f
            );
        p.Grass(plain, 18, Straw, 0.36f);
        var near = p.Hill(p.Rolling(1430, 26, 60), Straw, 0.24f);
        p.Acacia(p.ByView(230, 60, 120), near[200] + 10, p.ByView(520, 300, 800), 0.15f);
        p.Grass(near, 60, Straw, 0.23f, 1200);
        p.Grass(p.Hill(p.Rolling(1740, 40), Straw, 0.12f), 190, Straw, 0.12f, 1100);
        p.Birds(p.Sun.X - 140, 780, 6);
    }
}
