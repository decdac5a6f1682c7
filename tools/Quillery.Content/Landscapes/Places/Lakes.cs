using Quillery.Content.Landscapes.Brushes;
using static Quillery.Content.Landscapes.Pigment;

namespace Quillery.Content.Landscapes.Places;

/// <summary>Places by fresh water.</summary>
internal static class Lakes
{
    public static void Lake(Painting p)
    {
        var shore = p.ByView(1230, 1090, 1280, 1240, 1110, 1210);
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
        p.Pines(p.Hill(p.Rolling(shore - 16, 8), Needles, woods), 92 * (1 - woods), woods);
        p.Water(shore, FreshWater, wooded ? 0.2f : 0.04f);
        p.Mist(shore + 4, 30, 0.3f);
        if (wooded)
        {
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
            var (x, line) = (p.ByView(770, 0, 240, 330, 0, 860), shore + 100);
            p.Afloat(
                line,
                () =>
                {
                    var isle = p.Islet(x - 170, x + 170, line, 24, Moss, 0.28f);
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
                var spit = p.Islet(-300, 420, line, 44, Grass, 0.3f);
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
        p.Scatter(edge, 17, 6, (x, y) => p.Tree(x, y, p.Between(80, 160), p.OneOf<Rgb>(AutumnLeaves), 0.32f));
        if (p.View % 2 == 0)
            p.House(p.Between(700, 900), shore - 8, 96, 40, Plaster, Slate, 0.3f);
        if (p.Layout == 2)
        {
            p.River(shore, 600, FreshWater);
            foreach (var (x, below) in (ReadOnlySpan<(float, float)>)[(880, 50), (200, 70), (1020, 170)])
                p.Tree(x, shore + below, 170 + below * 1.3f, p.OneOf<Rgb>(AutumnLeaves), 0.27f);
        }
        else
            p.Water(shore, FreshWater, 0.05f);
        var bank = p.Bank(AutumnLeaves[3], distance: 0.1f);
        p.Tree(20, bank[20] + 20, p.ByView(820, 620, 940), p.ByView<Rgb>(AutumnLeaves), 0.19f);
        p.Grass(bank, 70, Straw, 0.1f);
        p.Flurry(p.View == 4 ? 120 : 45, 12, 0.5f, AutumnLeaves);
        p.Birds(p.Sun.X - 260, shore - 600, p.View == 5 ? 11 : 3);
    }

    public static void KarstRiver(Painting p)
    {
        var shore = p.ByView(1220, 1260, 1190);
        p.Sky(shore - 190, cumulus: false);
        p.Towers(shore, 0.86f, p.Chain(10, 360, 0.34f));
        p.Towers(shore, 0.68f, p.Chain(6, 430, 0.33f));
        p.Mist(shore - 60, 110, 0.5f);
        if (p.Layout != 1)
            p.Towers(
                shore,
                0.46f,
                new Peak(p.Between(170, 330), p.Between(460, 640), 160),
                new(20, 380, 140),
                new(420, 230, 110),
                new(1060, 400, 130)
            );
        p.Mist(shore - 20, 80, 0.5f);
        p.Woods(p.Rolling(shore - 12, 8), 22, JungleLeaves, 0.42f, 1);
        p.Water(shore, Jade, 0.06f);
        if (p.Layout == 1)
            p.Point(
                420,
                shore + 110,
                70,
                0.3f,
                (crest, left, right) =>
                {
                    p.Pagoda(210, crest[210], 330, 0.32f);
                    p.Woods(crest, 30, JungleLeaves, 0.3f, 1, left, right);
                }
            );
        var (x, line) = (p.Sun.X - 70, shore + 70);
        p.Afloat(
            line,
            () =>
            {
                p.Silhouette(Life.Raft, x, line, 66, 0.15f);
                p.Lantern(x + 62, line - 26, 6);
            }
        );
        p.Grass(p.Bank(Moss), 90, Moss, 0.06f);
        foreach (var cane in (ReadOnlySpan<float>)[70, 15, 1060, -20])
            p.Bamboo(
                cane,
                p.Between(0.7f, 1) * p.ByView(1100, 900, 1600),
                (540 - cane) * p.Between(0.02f, 0.2f),
                p.Between(0.05f, 0.14f)
            );
        p.Fireflies(shore - 300, 26);
        p.Birds(p.Sun.X - 200, shore - 500, 4);
    }

    public static void Fjord(Painting p)
    {
        var shore = p.ByView(1160, 1210, 1130);
        var gap = p.Between(620, 720);
        p.Sky(shore - 130, cumulus: false);
        p.Mountains(shore, 0.8f, Rock.Granite, 0.5f, p.Chain(4, 300, 1.3f));
        p.Mountains(shore, 0.62f, Rock.Green, 0.75f, new Peak(gap - 350, 430, 350), new(gap + 430, 400, 360));
        p.Water(shore, FreshWater, 0.08f);
        p.Afloat(shore + 40, () => p.Mountains(shore + 55, 0.46f, Rock.Green, 0.85f, new Peak(1190, 620, 400)));
        if (p.Layout != 1)
            p.Afloat(
                shore + 90,
                () => p.Mountains(shore + 110, 0.36f, Rock.Green, 0.85f, new Peak(-50, p.ByView(800, 700, 860), 500))
            );
        var (line, size) = p.Layout == 1 ? (shore + 230, 1.7f) : (shore + 190, 1);
        p.Afloat(
            line,
            () =>
            {
                var spit = p.Islet(-250, 350 * size, line, 34 * size, Grass, 0.26f);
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

    public static void Waterfall(Painting p)
    {
        var pool = p.ByView(1330, 1290, 1360);
        var (x, height) = (p.ByView(420, 460, 360, 500, 450, 400), p.ByView(480, 300, 680, 400, 620, 340));
        p.Sky(pool - height + 20);
        p.FarRidge(pool - height + 10, 0.8f);
        p.Pines(p.Hill(p.Rolling(pool - height + 110, 40, 90), Needles, 0.62f, 0.7f), 44, 0.6f);
        var rock = Rock.SeaWorn with { Face = 0x808488, CoverSlope = 3 };
        var lip = p.Cliffs(pool + 16, 0.42f, rock, 0.08f, new Peak(200, height, 560), new(900, height * 0.62f, 420));
        p.Woods(lip, 26, SummerLeaves, 0.42f, 1, right: x - 200);
        p.Woods(lip, 26, SummerLeaves, 0.42f, 1, left: x + 200);
        p.Fall(x, lip, pool, p.ByView(150, 340, 90, 220, 110, 300), 0.34f);
        p.Fall(p.Between(840, 900), lip, pool, 56, 0.38f);
        p.Mist(pool - 10, 90, 0.5f);
        p.Water(pool, Jade, 0.25f);
        p.Surf(x - 170, x + 170, pool, 0.3f);
        p.Afloat(
            pool + 110,
            () =>
                p.Woods(
                    p.Cliffs(pool + 130, 0.24f, rock, 0.15f, new Peak(-90, height + 200, 200), new(1150, 300, 150)),
                    44,
                    SummerLeaves,
                    0.23f,
                    1.2f,
                    right: 90
                )
        );
        var bank = p.Bank(Moss);
        p.Fern(70, bank[70] + 30, 300, 0.1f);
        p.Fern(1020, bank[1020] + 30, 260, 0.1f);
        p.Fireflies(pool - 100, 24);
    }

    public static void Wetland(Painting p)
    {
        var shore = p.ByView(1110, 1160, 1080);
        p.Sky(shore - 50, cumulus: p.Layout == 0);
        if (p.Layout == 1)
            p.Mountains(shore, 0.74f, Rock.Green, 9, p.Chain(3, 300, 1.9f));
        p.Woods(p.Hill(p.Rolling(shore - 26, 14), Moss, 0.75f), 22, SummerLeaves, 0.75f);
        p.Mist(shore, 50, 0.5f);
        p.Water(shore, FreshWater, 0.02f);
        foreach (
            var (below, left, right, distance) in (ReadOnlySpan<(float, float, float, float)>)
                [(35, 860, 1400, 0.56f), (80, -300, p.Between(420, 560), 0.4f), (190, 880, 1400, 0.27f)]
        )
        {
            p.Afloat(
                shore + below,
                () =>
                {
                    var spit = p.Islet(left, right, shore + below, 16, Moss, distance);
                    p.Scatter(
                        spit,
                        5,
                        2,
                        (x, y) =>
                            p.Tree(
                                x,
                                y,
                                p.Between(130, 330) * (1 - distance) * (left < 0 ? 1.7f : 1),
                                p.OneOf<Rgb>(SummerLeaves),
                                distance
                            ),
                        left + 150,
                        right - 150
                    );
                    if (p.Layout == 2 && left < 0)
                        p.Windmill(right - 170, spit[right - 170], 300, distance);
                    p.Scatter(
                        spit,
                        420,
                        8,
                        (x, y) =>
                            p.Limb(
                                Curve.Stem(x, y, p.Between(25, 75) * (1 - distance), p.Within(12)),
                                3,
                                0.4f,
                                p.Light.At(distance).Of(Straw.Mix(Grass, 0.6f), p.Between(0.1f, 1))
                            ),
                        left,
                        right
                    );
                },
                0.85f
            );
            p.Mist(shore + below, 44, 0.25f);
        }
        var (figure, height) = p.ByView((Life.Heron, 150), (Life.Raft, 80), (Life.Heron, 100));
        p.Afloat(shore + 200, () => p.Silhouette(figure, p.ByView(660, 640, 300), shore + 198, height, 0.2f));
        p.LilyPads(shore + 250, p.View == 2 ? 90 : 44);
        p.Stalks(-30, 170, 34, 720, Moss, Bark, 0.08f);
        p.Stalks(930, 1090, 24, 560, Moss, Bark, 0.08f);
        p.Fireflies(shore - 100);
        p.Birds(p.Sun.X - 280, shore - 400, 7);
    }
}
