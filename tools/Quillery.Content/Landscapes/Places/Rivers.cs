/*
 * Paints three scenes beside water, each as one ordered run of drawing calls on the Painting
 * passed in. A method first picks the height of its water line, and the layers after it are placed
 * as offsets from that line; y grows downwards, so a subtraction moves up. Layers run broadly from
 * far to near, with falling distance values, so moving a call changes what covers what. Calls that
 * build ground return its outline, which later calls read by x to stand trees, buildings and ferns
 * on it.
 */
using Quillery.Content.Landscapes.Brushes;
using static Quillery.Content.Landscapes.Pigment;

namespace Quillery.Content.Landscapes.Places;

/// <summary>Places by running water.</summary>
internal static class Rivers
{
    public static void KarstRiver(Painting p)
    {
        var shore = p.ByView(1220, 1260, 1190);
        p.Sky(shore - 190, cumulus: false);
        p.Towers(shore, 0.86f, p.Chain(10, 360, 0.34f));
        p.Towers(shore, 0.68f, p.Chain(6, 430, 0.33f));
        p.Mist(shore - 60, 110, 0.5f);
        // The near row of towers and the point with its pagoda exclude each other: layout 1 gets
        // the point, the other layouts get this row.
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
        // Painted after the water because the point lies 110 below the shore line, out in the
        // river.
        if (p.Layout == 1)
            p.Point(
                420,
                shore + 110,
                70,
                0.3f,
                (crest, left, right) =>
                {
                    // The base height is read from the crest at the pagoda's own x, so both 210s
                    // must change together.
                    p.Pagoda(210, crest[210], 330, 0.32f);
                    p.Woods(crest, 30, JungleLeaves, 0.3f, 1, left, right);
                }
            );
        // The raft follows the sun: the lantern at x + 62 ends up 8 left of Sun.X, 26 above the
        // raft's line.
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
        // The third argument takes its sign from the side of x = 540 the cane stands on, so the
        // two sides lean opposite ways. A cane at 70 gets 9.4 to 94, one at 1060 gets -10.4 to
        // -104.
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

    public static void Waterfall(Painting p)
    {
        var pool = p.ByView(1330, 1290, 1360);
        // Both lists have six entries in the same order, so x 420 belongs with height 480 and x
        // 360 with 680. Edit them as pairs.
        var (x, height) = (p.ByView(420, 460, 360, 500, 450, 400), p.ByView(480, 300, 680, 400, 620, 340));
        p.Sky(pool - height + 20);
        p.FarRidge(pool - height + 10, 0.8f);
        p.Pines(p.Hill(p.Rolling(pool - height + 110, 40, 90), Needles, 0.62f, 0.7f), 44, 0.6f);
        // The with expression makes a changed copy, so the SeaWorn preset keeps its own values.
        // The foreground cliffs below use the same copy.
        var rock = Rock.SeaWorn with { Face = 0x808488, CoverSlope = 3 };
        var lip = p.Cliffs(pool + 16, 0.42f, rock, 0.08f, new Peak(200, height, 560), new(900, height * 0.62f, 420));
        // Two calls leave a gap of 400 in the trees, centred on x, where the main fall goes over
        // the lip. The surf, 170 to either side of x, stays inside that gap.
        p.Woods(lip, 26, SummerLeaves, 0.42f, 1, right: x - 200);
        p.Woods(lip, 26, SummerLeaves, 0.42f, 1, left: x + 200);
        p.Fall(x, lip, pool, p.ByView(150, 340, 90, 220, 110, 300), 0.34f);
        p.Fall(p.Between(840, 900), lip, pool, 56, 0.38f);
        p.Mist(pool - 10, 90, 0.5f);
        p.Water(pool, Jade, 0.25f);
        p.Surf(x - 170, x + 170, pool, 0.3f);
        // Cliffs is an argument of Woods, so the rocks are painted first and their crest then
        // carries the trees. The limit of 90 keeps those trees on the left rock, away from the one
        // at 1150.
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
        // Islets run from far to near: the offset below the shore grows while the distance falls.
        // The middle one alone has a negative left edge, and the code inside uses that as its
        // mark.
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
                    // Tree size shrinks with distance, and the middle islet gets a further 1.7.
                    // The factors are 0.44, 1.02 and 0.73, so its trees reach about 337 while the
                    // nearest islet's stop at about 241.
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
                    // The windmill needs the wide middle islet; its x falls between 250 and 390,
                    // and its base is read from the outline there.
                    if (p.Layout == 2 && left < 0)
                        p.Windmill(right - 170, spit[right - 170], 300, distance);
                    // Grass comes after the trees and windmill so that it overlaps their feet, and
                    // unlike the trees it runs to both ends of the islet.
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
            // Drawn inside the loop, so each bank of mist veils its own islet but stays behind the
            // next, nearer one.
            p.Mist(shore + below, 44, 0.25f);
        }
        // Figure and height are chosen as one pair, so a heron cannot get the raft's height.
        var (figure, height) = p.ByView((Life.Heron, 150), (Life.Raft, 80), (Life.Heron, 100));
        p.Afloat(shore + 200, () => p.Silhouette(figure, p.ByView(660, 640, 300), shore + 198, height, 0.2f));
        p.LilyPads(shore + 250, p.View == 2 ? 90 : 44);
        p.Stalks(-30, 170, 34, 720, Moss, Bark, 0.08f);
        p.Stalks(930, 1090, 24, 560, Moss, Bark, 0.08f);
        p.Fireflies(shore - 100);
        p.Birds(p.Sun.X - 280, shore - 400, 7);
    }
}
