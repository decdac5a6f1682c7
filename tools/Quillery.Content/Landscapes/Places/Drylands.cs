using Quillery.Content.Landscapes.Brushes;
using static Quillery.Content.Landscapes.Pigment;

namespace Quillery.Content.Landscapes.Places;

/// <summary>Deserts and dry plains.</summary>
internal static class Drylands
{
    public static void Dunes(Painting p)
    {
        p.Sky(1040, cumulus: false);
        p.Hill(p.Rolling(1060, 14), Sand, 0.75f);
        p.Dunes(1190, 0.62f, p.Chain(4, 90, 2.2f));
        var ridge = p.Dunes(
            1420,
            0.44f,
            new Peak(p.ByView(280, 180, 120, 380, 330, 200), p.ByView(250, 210, 230), 400),
            new(1020, 150, 320)
        );
        if (p.View is 0 or 2 or 3 or 5)
            for (var x = 640; x < 880; x += 66)
                p.Silhouette(Life.Camel, x, ridge[x] + 3, 58, 0.3f);
        p.Dunes(1740, 0.3f, new Peak(p.Between(760, 940), 260, 480), new(-40, 160, 380));
        p.Dunes(2130, 0.17f, new Peak(p.Between(80, 300), 310, 620));
    }

    public static void Oasis(Painting p)
    {
        var shore = p.ByView(1290, 1250, 1320);
        p.Sky(shore - 230, cumulus: false);
        p.Hill(p.Rolling(shore - 200, 14), Sand, 0.75f);
        p.Dunes(shore - 40, 0.58f, p.Chain(3, 140, 2.2f));
        p.Dunes(shore + 60, 0.42f, new Peak(p.Between(100, 320), 200, 420), new(1060, 120, 300));
        var edge = p.Rolling(shore - 10, 4);
        if (p.View % 2 == 0)
            p.Dome(p.ByView(560, 0, 470, 0, 520), shore - 14, 190, 0x28A8B8, 0.34f);
        else
            p.Silhouette(Life.Camel, 640, shore - 10, 84, 0.28f);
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
        var gap = p.ByView(640, 580, 700, 560, 620, 680);
        p.Sky(980);
        p.Hill(p.Rolling(1040, 6), Rock.Sandstone.Face, 0.8f);
        p.Cliffs(1130, 0.76f, Rock.Sandstone, 0.35f, new Peak(gap - 440, 170, 340), new(gap + 360, 140, 230));
        p.Hill(p.Rolling(1125, 4), Rock.Sandstone.Cover, 0.6f);
        p.Hill(p.Rolling(1330, 10), Rock.Sandstone.Cover * 0.85f, 0.36f);
        p.River(1126, gap, Jade, 200);
        p.Cliffs(1250, 0.58f, Rock.Sandstone, 0.35f, new Peak(gap - 560, 320, 340), new(gap + 520, 270, 280));
        p.Cliffs(
            1450,
            0.38f,
            Rock.Sandstone,
            0.3f,
            new Peak(gap - 700, p.ByView(580, 640, 520), 330),
            new(gap + 680, 470, 250)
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
        p.Scatter(
            plain,
            90,
            330,
            (at, y) => p.Foliage(at, y, 7 + (y - 1280) * 0.08f, 4 + (y - 1280) * 0.04f, 0x848C50, 0.3f)
        );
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
        p.Acacia(p.ByView(230, 120, 180), near[200] + 10, p.ByView(520, 440, 600), 0.15f);
        p.Grass(near, 60, Straw, 0.23f, 1200);
        p.Grass(p.Hill(p.Rolling(1740, 40), Straw, 0.12f), 190, Straw, 0.12f, 1100);
        p.Birds(p.Sun.X - 140, 780, 6);
    }
}
