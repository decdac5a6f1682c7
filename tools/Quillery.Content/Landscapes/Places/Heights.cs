/*
 * Paints mountain scenes, in which a chosen summit, shore or foot level fixes where the other
 * parts go. Ranges are placed by lists of peaks, and mist, cloud or water is then laid over their
 * feet. Glacier differs in that it supplies its own height function, IceAt, from which a Massif
 * shapes the ice. CloudSea repeats a local function for its cloud layers. The methods share no
 * state and are independent of each other; within one, the order of calls settles what hides what.
 */
using Quillery.Content.Landscapes.Brushes;
using static Quillery.Content.Landscapes.Pigment;

namespace Quillery.Content.Landscapes.Places;

/// <summary>Places in the mountains.</summary>
internal static class Heights
{
    public static void Peaks(Painting p)
    {
        p.Sky(1010, cumulus: false);
        p.Mountains(1220, 0.8f, Rock.Granite, 0.45f, p.Chain(5, 400, 1.2f));
        var x = p.ByView(380, 300, 470, 420, 260, 500);
        // The main summit comes first and its flanks are set 340 to the left and 330 to the right,
        // so they follow it from view to view. The last peak stays at 1150.
        p.Mountains(
            1340,
            0.44f,
            Rock.Granite,
            0.4f,
            new Peak(x, p.ByView(700, 620, 780, 740, 660, 820), 640),
            new(x - 340, 500, 480),
            new(x + 330, 380, 420),
            new(1150, 420, 420)
        );
        p.Mist(1320, 130, 0.7f);
        switch (p.Layout)
        {
            case 0:
                p.Pines(p.Hill(p.Rolling(1290, 40, -160, 20), Needles, 0.5f, 0.7f), 46, 0.48f);
                p.Mist(1450, 110, 0.4f);
                p.Pines(p.Hill(p.Rolling(1490, 40, 300, 20), Needles, 0.3f, 0.4f), 96, 0.29f);
                break;
            case 1:
                p.Pines(p.Hill(p.Rolling(1310, 6), Needles, 0.46f), 44, 0.44f);
                p.Water(1335, Jade, 0.03f);
                break;
            // This layout looks down on clouds. It returns early because its own near crags take
            // the place of the bank, framing pines and birds below.
            default:
                // The outline is a function of x; this one swings between 1190 and 1270, with one
                // wave about as long as the picture is wide.
                p.CloudBank(at => 1230 + 40 * MathF.Sin(at / 170), 130, 1800);
                p.CloudBank(_ => 1430, 220, 2400, gloom: 0.7f);
                p.Mountains(
                    1990,
                    0.17f,
                    Rock.Granite with
                    {
                        CoverSlope = 0,
                    },
                    0.45f,
                    new Peak(40, 700, 560),
                    new(1080, 520, 480)
                );
                return;
        }
        p.FramingPines(p.Bank(Moss), p.ByView(560, 720, 440));
        p.Birds(p.Sun.X - 160, 560, 2);
    }

    public static void Glacier(Painting p)
    {
        var shore = p.ByView(1290, 1250, 1320);
        p.Sky(shore - 330, cumulus: false);
        p.Mountains(shore - 190, 0.72f, Rock.Granite, 0.1f, p.Chain(4, 340, 1.4f));
        // These are drawn once, outside IceAt, which captures seed and wall. Drawing them inside
        // would give unrelated heights for neighbouring points of the ice.
        var (seed, source, wall) = (p.Elsewhere(), p.Between(520, 680), p.ByView(80, 150, 60));
        p.Mountains(
            shore - 130,
            0.56f,
            Rock.Granite,
            0.25f,
            new Peak(source - 330, 560, 600),
            new(source + 420, 400, 520)
        );
        // The ice comes after the two peaks on either side of source and before the front
        // shoulders, which can cover its edges.
        new Massif(shore + 14, 640, IceAt) { Tilt = 0.27f }.Paint(p, Rock.Ice with { CoverSlope = 0.8f }, 0.34f);
        if (p.Layout != 1)
            p.Mountains(
                shore + 12,
                0.38f,
                Rock.Granite,
                0.5f,
                new Peak(-60, p.ByView(460, 700), 420),
                new(1170, 380, 360)
            );
        p.Water(shore, Jade.Mix(Ocean, 0.5f), 0.07f);
        p.Floes(shore + 30, 40);
        p.Mountains(1960, 0.1f, Rock.Granite, 0.75f, new Peak(-20, 400, 400), new(1110, 270, 320));

        float IceAt(float x, float z)
        {
            // A sheet of ice that breaks into blocks where it meets the water.
            var blocks = Noise.Ridged(x / 150 + seed, z / 100) - 0.7f;
            // Decides where the ice ends. With blocks and the sine at zero the step runs from z =
            // 40 to 90; a blocks value of 0.3 shifts it 33 closer to z = 0, and the sine moves it
            // by up to 24, which makes the edge ragged.
            var front = Ease.Step(0, 50, z - 40 + blocks * 110 + 24 * MathF.Sin(x / 130 + seed));
            // The noise changes over 34 units in z but 260 in x, so the cracks run mostly across
            // the ice.
            var crevasses = 9 * Noise.Ridged(x / 260 + seed, z / 34);
            // Front multiplies the wall, the blocks and the cracks together, so where it is zero
            // just the constant 1 remains.
            return (wall * Ease.Step(900, 0, z) + blocks * 90 * Ease.Step(760, 0, z) + crevasses) * front + 1;
        }
    }

    public static void Volcano(Painting p)
    {
        var peak = new Peak(
            p.ByView(440, 400, 520, 460, 500, 380),
            p.ByView(430, 480, 620, 360, 560, 420),
            p.ByView(700, 800, 860, 560, 800, 640)
        );
        var (foot, awake) = (1290, p.View != 0);
        // The nominal top, for example 1290 - 430 = 860. The smoke needs it because it is painted
        // before the cone, which then hides the lower end of the plume.
        var crater = foot - peak.Height;
        p.Sky(1100, cumulus: false);
        p.FarRidge(1170, 0.82f);
        p.Smoke(peak.X, crater + 10, 620, awake ? Ember : p.Light.CloudLit);
        var cone = p.Cone(foot, 0.42f, Rock.Basalt, 9, peak);
        // By now the cone's real outline is known, so the eruption starts from that and not from
        // the nominal crater.
        if (awake)
            p.Eruption(peak.X, cone[peak.X] + 8, peak.Height);
        p.Mist(foot, 90, 0.5f);
        // View 0, the sleeping volcano, is among the sea views, so the lava branch is reached only
        // when awake is true.
        if (p.View is 0 or 3 or 5)
        {
            p.Water(foot - 14, Ocean, 0.14f);
            p.Point(
                420,
                foot + 130,
                50,
                0.27f,
                (crest, left, right) =>
                    p.Scatter(
                        crest,
                        7,
                        8,
                        (x, y) => p.Palm(x, y, p.Between(130, 240), p.Within(0.25f), 0.26f),
                        left,
                        right
                    )
            );
        }
        else
        {
            p.Mountains(1440, 0.34f, Rock.Basalt, 9, p.Chain(5, 220, 2));
            p.Hill(p.Rolling(1410, 16, 0, 16), Rock.Basalt.Face, 0.25f);
            p.Lava(1430);
        }
        p.Mountains(1970, 0.07f, Rock.Basalt, 9, new Peak(-10, 440, 420), new(1100, 330, 380));
    }

    public static void CloudSea(Painting p)
    {
        p.Sky(1060, cumulus: false);
        p.Mountains(1180, 0.76f, Rock.Granite, 0.5f, p.Chain(4, 270, 1.1f));
        // These two banks lie behind the peaks. The three that follow the layout choice lie in
        // front and bury the peaks' feet, so the position of the calls matters.
        Billows(1100, 60, 0);
        Billows(1165, 90, 0.1f);
        if (p.Layout == 0)
            p.Towers(1380, 0.46f, new Peak(p.Between(140, 280), 560, 150), new(420, 320, 110), new(1040, 380, 130));
        else if (p.Layout == 1)
            p.Mountains(1380, 0.48f, Rock.Granite, 0.5f, new Peak(p.Between(160, 340), 620, 520), new(1060, 330, 280));
        Billows(1250, 140, 0.25f);
        Billows(1430, 210, 0.55f);
        Billows(1650, 300, 0.95f);
        p.Balloon(
            p.ByView(620, 850, 240, 540, 900, 280),
            p.ByView(760, 620, 1000),
            p.ByView(200, 230, 380),
            p.ByView<Rgb>(0xE84848, 0xF09020, 0x20A0B0),
            0.28f
        );
        p.Balloon(p.Between(500, 640), p.Between(920, 1000), 90, 0x8058D8, 0.45f);
        p.Balloon(p.Between(960, 1030), 1010, 50, 0xE84878, 0.6f);

        void Billows(float level, float size, float gloom)
        {
            var outline = p.Rolling(level, size * 0.4f);
            // A bank reaches down far enough to pass under the next one: level 1100 with size 60
            // ends at 1404. The last, with a gloom of 0.95, goes straight to 2400.
            p.CloudBank(x => outline[x], size, gloom > 0.9f ? 2400 : level + size * 3.4f + 100, gloom: gloom);
        }
    }

    public static void Highlands(Painting p)
    {
        var shore = p.ByView(1200, 1160, 1230);
        var moor = new Rock(0x807880, 0x8C8C48, 1.1f);
        p.Sky(shore - 160);
        p.Mountains(shore, 0.74f, moor, 9, p.Chain(4, 300, 2));
        p.Mountains(
            shore + 6,
            0.5f,
            moor,
            9,
            new Peak(p.Between(0, 260), p.Between(320, 420), 700),
            new(1200, 230, 460)
        );
        p.Mist(shore - 20, 70, 0.45f);
        p.Water(shore, FreshWater, 0.12f);
        var (x, line) = (p.ByView(840, 250, 300, 800, 230, 330), shore + 100);
        // The building is painted before the islet, which then covers its foot at line - 34. The
        // islet is an argument of Woods and so is painted first; its outline then carries the
        // shrubs, which stay to the left of x.
        p.Afloat(
            line,
            () =>
            {
                if (p.Layout == 2)
                    p.House(x, line - 34, 120, 44, Plaster, Slate, 0.32f);
                else
                    p.Castle(x, line - 34, p.ByView(250, 150, 0), 0.32f);
                p.Woods(p.Islet(x - 230, x + 230, line, 44, Moss, 0.3f), 18, SummerLeaves, 0.3f, 0.5f, x - 190, x - 90);
            }
        );
        var heath = p.Hill(p.Rolling(1520, 40, p.ByView(200, -200), 14), 0x6C5060, 0.24f);
        Rgb[] heather = [0xB060C0, 0x9048A8, 0xC878C0, 0x6C7C3C];
        // The deer goes between the heath and its heather, so the plants can hide its legs.
        if (p.Layout == 1)
            p.Silhouette(Life.Deer, 930, heath[930] - 6, 170, 0.14f);
        p.Woods(heath, 26, heather, 0.24f, 5);
        p.Woods(p.Hill(p.Rolling(1700, 40, p.ByView(-120, 120)), 0x6C5060, 0.15f), 56, heather, 0.16f, 5);
    }
}
