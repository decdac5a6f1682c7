/*
 * Paints woodland scenes by stacking ranks of ground and trees, with the haze thinning and the
 * trees growing as the ranks come nearer. Pinewood and Jungle compute these ranks in loops of
 * their own. BirchGrove and OldForest leave that to Stand, which works out where each trunk goes
 * and calls back a lambda to paint it. Winter is laid out by hand around a house, a village or a
 * river. Foreground plants, framing pines and drifting leaves or snow come late in a scene so that
 * they lie over the rest.
 */
using Quillery.Content.Landscapes.Brushes;
using static Quillery.Content.Landscapes.Pigment;

namespace Quillery.Content.Landscapes.Places;

/// <summary>Places among trees.</summary>
internal static class Forests
{
    public static void Pinewood(Painting p)
    {
        var top = p.ByView(930, 980, 900);
        p.Sky(top, cumulus: false);
        if (p.View % 2 == 1)
            p.Mountains(top + 160, 0.72f, Rock.Granite, 0.55f, p.Chain(3, 460, 1.4f));
        else
            p.FarRidge(top, 0.88f);
        var hasTarn = p.Layout == 1;
        // The gaps between folds widen: they lie 80, 171, 284, 419 and 576 below top, at distances
        // from 0.76 down to 0.26. Pine size grows by half each time, from 30 to about 152. The
        // tarn needs the lower ground, so that layout stops after three folds.
        for (var fold = 0; fold < (hasTarn ? 3 : 5); fold++)
        {
            var (level, distance) = (top + 80 + fold * (80 + fold * 11), 0.76f - fold * 0.125f);
            p.Pines(
                p.Hill(p.Rolling(level, 60, fold % 2 == 0 ? 190 : -170), Needles, distance, 0.5f),
                30 * MathF.Pow(1.5f, fold),
                distance
            );
            // Painted after its own fold and before the next, so the mist settles in the valley
            // between them. Its strength drops from 0.62 to 0.18; at a seventh fold it would turn
            // negative.
            p.Mist(level + 130, 120, 0.62f - fold * 0.11f);
        }
        if (hasTarn)
        {
            p.Pines(p.Hill(p.Rolling(top + 400, 6), Needles, 0.34f), 120, 0.34f, depth: 0.1f);
            p.Water(top + 420, FreshWater, 0.05f);
        }
        p.Sunbeams(0.22f);
        var bank = p.Bank(Moss, 1700, 1600);
        if (p.View is 2 or 3)
            p.Silhouette(Life.Deer, 790, bank[790] + 8, 230, 0.03f);
        p.FramingPines(bank, p.ByView(1150, 950, 1300));
        p.Fireflies(1300, 30);
        p.Birds(p.Sun.X - 250, top - 260, 5);
    }

    public static void Winter(Painting p)
    {
        p.Sky(1000, cumulus: false);
        p.Mountains(1180, 0.68f, Rock.Granite, 0.15f, p.Chain(4, p.ByView(400, 300, 460), 1.4f));
        p.Pines(p.Hill(p.Rolling(1150, 40, -80), Snow, 0.6f), 40, 0.6f, true);
        var slope = p.Hill(p.Rolling(1250, 40, 130), Snow, 0.42f);
        // The two calls keep x from 420 to 880 free of trees on this slope.
        p.Pines(slope, 92, 0.42f, true, right: 420);
        p.Pines(slope, 80, 0.42f, true, left: 880);
        var yard = p.Hill(p.Rolling(1345, 24, -60), Snow, 0.3f);
        var x = p.ByView(760, 420, 800, 740, 380, 700);
        p.Pine(x + 140, yard[x + 140] + 14, 270, 0.3f, true);
        if (p.Layout == 1)
        {
            p.River(1380, 600, FreshWater);
            p.Silhouette(Life.Deer, x - 60, yard[x - 60] + 14, 130, 0.26f);
        }
        else
        {
            // The village extends up to 420 to the left of x, so x must be well over 420 in this
            // layout. The steeple comes before the houses and has a larger distance than they do,
            // so they may cover its foot.
            if (p.Layout == 2)
            {
                p.Steeple(x - 250, yard[x - 250] + 6, 330, 0.34f);
                foreach (var aside in (ReadOnlySpan<float>)[-420, -300, -160])
                    p.House(
                        x + aside,
                        yard[x + aside] + 12,
                        110,
                        50,
                        p.OneOf<Rgb>(0xB04434, 0xD8A050),
                        Snow * 1.1f,
                        0.32f
                    );
            }
            // The smoke goes first, so that the house painted next hides its lower end.
            p.Smoke(x - 44, yard[x] - 130, 240, p.Light.CloudLit);
            p.House(x, yard[x] + 18, 170, 70, 0x985434, Snow * 1.1f, 0.3f);
            // This nearer slope belongs to the layouts without a river, since at 1520 it would
            // cover the one that starts at 1380.
            p.Hill(p.Rolling(1520, 50, 140), Snow, 0.22f);
        }
        p.FramingPines(p.Bank(Snow, distance: 0.15f), p.ByView(800, 950, 700), true);
        p.Flurry(260, 4.2f, 1, Rgb.White);
    }

    public static void Jungle(Painting p)
    {
        p.Sky(960);
        if (p.Layout == 0)
        {
            var plateau = p.Cliffs(1160, 0.6f, Rock.Limestone, 0.25f, new Peak(300, 520, 230));
            p.Fall(380, plateau, 1100, 40, 0.55f);
        }
        else
            p.Mountains(1140, 0.76f, Rock.Green, 9, p.Chain(4, 340, 1.5f));
        var hasRiver = p.Layout == 1;
        // Levels are 1080, 1189, 1326 and 1491. With a river the loop ends at 1326, which leaves
        // room for the water at 1400.
        for (var fold = 0; fold < (hasRiver ? 3 : 4); fold++)
        {
            var (level, distance) = (1080 + fold * (95 + fold * 14), 0.66f - fold * 0.14f);
            var crest = p.Hill(p.Rolling(level, 50, fold % 2 == 0 ? 150 : -130), Needles, distance);
            // The temple is set on the second crest before that fold's palms and undergrowth,
            // which can then grow over its base.
            if (fold == 1 && p.Layout == 2)
                p.SteppedTemple(520, crest[520] + 10, 340, 0.38f);
            p.Scatter(
                crest,
                5,
                4,
                (x, y) => p.Palm(x, y, (70 + fold * 50) * p.Between(0.8f, 1.2f), p.Within(0.2f), distance)
            );
            p.Woods(crest, 20 + fold * 14, JungleLeaves, distance, 5);
            p.Mist(level + 120, 100, 0.55f - fold * 0.14f);
        }
        if (hasRiver)
            p.Water(1400, Jade, 0.08f);
        p.Sunbeams(0.2f);
        p.Palm(-30, 1900, p.ByView(700, 1150, 640), 0.12f, 0.08f);
        // Lianas lengthen towards the sides: the factor before scaling is 215 at x = 25 but 90 at
        // x = 150. It would be negative for x between 240 and 840, so new ones must stay outside
        // that range.
        foreach (var x in (ReadOnlySpan<float>)[25, 80, 150, 960, 1015, 1060])
            p.Liana(x, p.Between(0.5f, 1) * (MathF.Abs(x - 540) - 300) * p.ByView(2.6f, 3.6f), 0.14f);
        p.Fern(540, 2010, 330, 0.08f);
        p.BroadLeaves(40, 1950, 560, 0.11f);
        p.BroadLeaves(1060, 1950, 520, 0.11f);
        p.Fireflies(1150);
    }

    public static void BirchGrove(Painting p)
    {
        // Views 1 and 5 get the yellow pair. The same array colours the far woods, the crowns and
        // the falling leaves, so they match.
        Rgb[] leaves = p.View % 4 == 1 ? [0xF0C030, 0xE0A028] : [0x8CC040, 0x68AC3C];
        p.Sky(1080, cumulus: false);
        p.Woods(p.Hill(p.Rolling(1130, 20), Grass, 0.72f), 44, leaves, 0.74f);
        Stand(
            p,
            Grass,
            (x, y, distance) =>
            {
                // The power makes trunks thicken quickly as they approach: about 13 wide at
                // distance 0.72 and 53 at 0.165.
                p.Trunk(x, y, 66 * MathF.Pow(1 - distance, 1.6f) + 4, 0xE4E0D4, distance, birch: true);
                // Crowns hang lower on far trees, down to y = 646 at distance 0.72 but only 302 at
                // 0.165. Capping the distance at 0.6 alters the farthest rank alone, whose leaves
                // come out less hazy than its trunks.
                for (var i = 0; i < 8; i++)
                    p.Foliage(
                        x + p.Within(80),
                        p.Between(-40, 200 + 620 * distance),
                        p.Between(50, 100),
                        p.Between(50, 90),
                        p.OneOf<Rgb>(leaves),
                        Math.Min(0.6f, distance),
                        dense: false
                    );
            }
        );
        if (p.Layout != 1)
            p.Flowers(p.Rolling(1560, 30), 1100, p.ByView<Rgb>(0xFFFFFF, 0xFFD840, 0x8C90FF));
        p.Flurry(30, 9, 0.55f, leaves);
        p.Fireflies(1100);
    }

    public static void OldForest(Painting p)
    {
        p.Sky(1000, cumulus: false);
        p.Pines(p.Hill(p.Rolling(1160, 20), Needles, 0.84f), 300, 0.84f);
        Stand(
            p,
            Moss,
            (x, y, distance) =>
            {
                // A steeper power than a birch gets: these trunks run from about 27 wide in the
                // farthest rank to 180 in the nearest.
                p.Trunk(x, y, 250 * MathF.Pow(1 - distance, 2.2f) + 12, 0xA05434, distance);
                for (var i = 0; i < 5; i++)
                    p.Foliage(
                        x + p.Within(100),
                        p.Between(-30, 100 + 640 * distance),
                        p.Between(80, 150),
                        p.Between(22, 40),
                        Needles,
                        distance,
                        dense: false
                    );
                p.Fern(x + p.Within(60), y + 12, 190 * (1 - distance), distance);
            }
        );
        foreach (var x in (ReadOnlySpan<float>)[330, 740, 90, 1000])
            p.Fern(x, 1960, p.Between(280, 380), 0.1f);
        p.Fireflies(900, 60);
    }

    // Ranks of trunks that stand ever further apart, leaving a glade open in the middle.
    private static void Stand(Painting p, Rgb ground, Action<float, float, float> plant)
    {
        for (var rank = 0; rank < 4; rank++)
        {
            // The ranks run at distances 0.72, 0.535, 0.35 and 0.165, and the half-width of the
            // glade grows through 110, 225, 340 and 455.
            var (distance, glade) = (0.72f - rank * 0.185f, 110 + rank * 115);
            var floor = p.Hill(p.Rolling(1190 + rank * (50 + rank * 36), 24), ground, distance, 0.2f);
            for (var i = 0; i < 2 * (4 - rank); i++)
            {
                // Even i goes left of 540 and odd i goes right. Each side is cut into 4 - rank
                // equal slots with one trunk in each, and the margin of 0.1 at both ends stops
                // neighbours from touching centres. In the nearest rank the single slot gives an
                // offset between 465.5 and 549.5, so a trunk may stand partly past the picture's
                // side.
                var x = 540 + (i % 2 * 2 - 1) * float.Lerp(glade, 560, (i / 2 + p.Between(0.1f, 0.9f)) / (4 - rank));
                plant(x, floor[x] + p.Between(20, 60), distance);
            }
            p.Grass(floor, 14 + rank * 14, ground, distance, 600);
            if (rank == 3 && p.Layout == 1)
                p.River(1300, 540, FreshWater, 150);
            // House and deer go in after the second rank, where the glade is clear from 315 to
            // 765, and before the nearer ranks, which may overlap them.
            if (rank == 1 && p.Layout == 2)
                p.House(590, floor[590] + 14, 170, 70, 0x985434, Slate, 0.44f);
            if (rank == 1 && p.Layout == 0)
                p.Silhouette(Life.Deer, 560, floor[560] + 10, 140, 0.42f);
            if (rank < 2)
                p.Mist(floor[540], 190, 0.36f);
            // Beams fall between the third and fourth ranks, so the nearest trunks stand in front
            // of the light.
            if (rank == 2)
                p.Sunbeams(0.36f);
        }
    }
}
