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
        p.Pines(p.Hill(p.Rolling(1340, 50, -220, 20), Needles, 0.5f, 0.7f), 46, 0.48f);
        p.Mist(1480, 110, 0.4f);
        p.Pines(p.Hill(p.Rolling(1510, 40, 300, 20), Needles, 0.3f, 0.4f), 96, 0.29f);
        p.FramingPines(p.Bank(Moss), p.ByView(560, 720, 440));
        p.Birds(p.Sun.X - 60, 640, p.View == 2 ? 2 : 0);
    }

    public static void Glacier(Painting p)
    {
        var shore = p.ByView(1290, 1250, 1320);
        p.Sky(shore - 330, cumulus: false);
        p.Mountains(shore - 130, 0.72f, Rock.Granite, 0.2f, p.Chain(4, 400, 1.3f));
        p.Mountains(
            shore - 60,
            0.5f,
            Rock.Granite,
            0.3f,
            new Peak(p.Between(40, 260), p.Between(520, 640), 540),
            new(1130, 430, 440)
        );
        var (seed, wall) = (p.Elsewhere(), p.ByView(150, 120, 180));
        new Massif(shore + 10, 420, IceAt) { Tilt = 0.26f }.Paint(p, Rock.Ice, 0.34f);
        p.Water(shore, Jade.Mix(Ocean, 0.5f), 0.07f);
        p.Mist(shore, 36, 0.35f);
        Coasts.Floes(p, shore + 30, 40);
        p.Mountains(1960, 0.1f, Rock.Granite, 0.75f, new Peak(-20, 400, 400), new(1110, 270, 320));

        float IceAt(float x, float z)
        {
            var seracs = Noise.Ridged(x / 120 + seed, z / 90) - 0.7f;
            return (wall + seracs * 110 * Ease.Step(440, 60, z))
                    * Ease.Step(0, 26, z - 34 + seracs * 70 + 14 * Noise.Smooth(x / 200, seed))
                + 1;
        }
    }

    public static void Volcano(Painting p)
    {
        var peak = new Peak(p.ByView(440, 400, 520, 460, 500, 380), p.ByView(500, 540, 580), 800);
        var (foot, awake) = (1290, p.View != 0);
        var crater = foot - peak.Height;
        p.Sky(1100, cumulus: false);
        p.FarRidge(1150, 0.82f);
        p.Smoke(peak.X, crater + 10, 620, awake ? Ember : p.Light.CloudLit);
        var cone = p.Cone(foot, 0.42f, Rock.Basalt, 9, peak);
        if (awake)
            Erupt(p, peak.X, cone[peak.X] + 8, peak.Height);
        p.Mist(foot, 90, 0.5f);
        p.Mountains(1440, 0.34f, awake ? Rock.Basalt : Rock.Green, 9, p.Chain(5, 220, 2));
        p.Hill(p.Rolling(1410, 16, 0, 16), awake ? Rock.Basalt.Face : Moss, 0.25f);
        if (awake)
            Lava(p, 1430);
        else
            p.Woods(p.Rolling(1430, 30), 46, JungleLeaves, 0.25f, 5);
        p.Mountains(1970, 0.07f, Rock.Basalt, 9, new Peak(-10, 440, 420), new(1100, 330, 380));
    }

    public static void CloudSea(Painting p)
    {
        p.Sky(1060, cumulus: false);
        p.Mountains(1180, 0.76f, Rock.Granite, 0.5f, p.Chain(4, 270, 1.1f));
        Billows(1100, 60, 0);
        Billows(1165, 90, 0.1f);
        p.Mountains(
            1380,
            0.44f,
            Rock.Granite,
            0.55f,
            new Peak(p.Between(120, 340), p.ByView(520, 420, 600), 400),
            new(1060, 330, 280)
        );
        Billows(1270, 140, 0.25f);
        Billows(1430, 210, 0.55f);
        Billows(1650, 300, 0.95f);
        p.Balloon(
            p.ByView(880, 190, 930, 620, 900, 860),
            p.ByView(820, 620, 760),
            230,
            p.ByView<Rgb>(0xE84848, 0xF09020, 0x20A0B0),
            0.28f
        );
        p.Balloon(p.Between(500, 640), p.Between(920, 1000), 90, 0x8058D8, 0.45f);
        p.Balloon(p.Between(960, 1030), 1010, 50, 0xE84878, 0.6f);

        void Billows(float level, float size, float gloom)
        {
            var outline = p.Rolling(level, size * 0.4f);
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
        p.Afloat(
            line,
            () =>
            {
                p.Castle(x, line - 34, p.View == 3 ? 200 : 150, 0.32f);
                p.Woods(p.Islet(x - 230, x + 230, line, 44, Moss, 0.3f), 18, SummerLeaves, 0.3f, 0.5f, x - 190, x - 90);
            }
        );
        var heath = p.Hill(p.Rolling(1520, 40, p.ByView(200, -200), 14), 0x6C5060, 0.24f);
        Rgb[] heather = [0xB060C0, 0x9048A8, 0xC878C0, 0x6C7C3C];
        if (p.View % 3 == 1)
            p.Silhouette(Life.Deer, 930, heath[930] - 6, 170, 0.14f);
        p.Woods(heath, 26, heather, 0.24f, 5);
        p.Woods(p.Hill(p.Rolling(1700, 40, p.ByView(-120, 120)), 0x6C5060, 0.15f), 56, heather, 0.16f, 5);
    }

    private static void Erupt(Painting p, float x, float y, float height)
    {
        for (var flow = 0; flow < 4; flow++)
        {
            var (seed, aside, length) = (
                p.Elsewhere(),
                (flow - 1.5f) * 0.36f + p.Within(0.1f),
                height * p.Between(0.45f, 0.9f)
            );
            for (var down = 0f; down < length; down += 1.5f)
            {
                var (at, left) = (
                    x + aside * (40 + down + down * down / 700) + Noise.Cloudy(down / 130, seed) * down * 0.16f,
                    1 - down / length
                );
                if ((int)down % 12 == 0)
                    p.Glow(at, y + down, 46, Ember, 0.3f * left);
                p.Dab(at, y + down, 1 + 4 * left, 2, Ember.Mix(Lamp, left * left), alpha: Ease.Unit(left * 3));
            }
        }
        p.Glow(x, y, 330, Ember, 0.75f);
        p.Glow(x, y - 4, 110, Lamp, 1, 0.5f);
        for (var spark = 0; spark < 130 * p.Light.Darkness; spark++)
        {
            var at = Curve.Sprout(new(x, y), p.Within(0.6f), p.Between(80, 420), 0.4f).At(p.Between(0.2f, 1));
            p.Dab(at.X, at.Y, 1.8f, 1.8f, Ember.Mix(Lamp, p.Between(0.2f, 1)));
        }
    }

    // Molten rock showing through the cracks of a plain.
    private static void Lava(Painting p, int from)
    {
        var seed = p.Elsewhere();
        var pixels = p.Pixels;
        for (var y = from; y < Painting.Height; y++)
        {
            var (range, fade) = (y - from + 130f, Ease.Step(from, from + 40, y));
            var depth = MathF.Log(range) * 2.6f + seed;
            for (var x = 0; x < Painting.Width; x++)
            {
                var crack = Noise.Cloudy((x - Painting.Width / 2) / range * 0.7f + seed, depth);
                ref var pixel = ref pixels[y * Painting.Width + x];
                pixel = Rgb.FromPixel(pixel)
                    .Mix(Ember, fade * 0.75f * Ease.Bell(crack * 9))
                    .Mix(Lamp, fade * 0.8f * Ease.Bell(crack * 34))
                    .ToPixel();
            }
        }
    }
}
