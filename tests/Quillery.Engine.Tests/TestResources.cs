using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillery.Engine.Tests;

/// <summary>A few resources whose every pixel and sample is known, put among the shipped ones beside the tests.</summary>
internal static class TestResources
{
    /// <summary>200 square: white inside a red border of 20.</summary>
    public static Sprite Framed => Sprite.Load("test/framed");

    /// <summary>256 square and plain green; each is drawn by one test alone, so nothing of it is decoded before.</summary>
    public static Sprite Badge(string name) => Sprite.Load($"badges/{name}");

    /// <summary>One second of mono that rises evenly from 0 to a half.</summary>
    public static AudioClip Ramp => AudioClip.Load("test/ramp")!;

    /// <summary>
    /// Opaque and as large as the canvas, as a background is; five of them are one more than are kept decoded.
    /// </summary>
    public static Sprite Backdrop(int number) => Sprite.Load($"backdrops/test_{number}");

    [ModuleInitializer]
    public static void Write()
    {
        Save("test/framed.png", PaintFramed());
        foreach (var badge in (string[])["faint", "shown", "hidden"])
            Save($"badges/{badge}.png", PaintBadge());
        for (var number = 0; number < 5; number++)
            Save($"backdrops/test_{number}.png", PaintBackdrop(number));
        Save("test/ramp.wav", RecordRamp());
        Save("test/points/b.json", """{ "x": 2 }"""u8);
        Save("test/points/a.json", """{ "x": 1, "y": 5 }"""u8);
        Save(
            "Texts/test.json",
            """
            {
              "TestHello": { "en": "Hello, {0}", "ru": "Привет, {0}" },
              "TestDays": { "en": ["{0} day", "{0} days"], "fr": ["{0} jour", "{0} jours"], "ru": ["{0} день", "{0} дня", "{0} дней"] }
            }
            """u8
        );
    }

    private static byte[] PaintBackdrop(int number)
    {
        var info = new SKImageInfo((int)Stage.Width, (int)Stage.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(new SKColor((byte)(40 * number), 90, 160));
        using var image = surface.Snapshot();
        return image.Encode().ToArray();
    }

    private static byte[] PaintBadge()
    {
        using var surface = SKSurface.Create(new SKImageInfo(256, 256));
        surface.Canvas.Clear(SKColors.Lime);
        using var image = surface.Snapshot();
        return image.Encode().ToArray();
    }

    private static byte[] PaintFramed()
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        surface.Canvas.Clear(SKColors.Red);
        surface.Canvas.ClipRect(new SKRect(20, 20, 180, 180));
        surface.Canvas.Clear(SKColors.White);
        using var image = surface.Snapshot();
        return image.Encode().ToArray();
    }

    private static byte[] RecordRamp()
    {
        const int Rate = Mixer.SampleRate;
        short[] samples = [.. Enumerable.Range(0, Rate).Select(i => (short)(i * (short.MaxValue / 2) / Rate))];
        return
        [
            .. "RIFF"u8,
            .. Words(36 + 2 * Rate),
            .. "WAVEfmt "u8,
            .. Words(16, 0x1_0001, Rate, 2 * Rate, 0x10_0002),
            .. "data"u8,
            .. Words(2 * Rate),
            .. MemoryMarshal.AsBytes(samples.AsSpan()),
        ];

        static byte[] Words(params int[] values) => [.. values.SelectMany(BitConverter.GetBytes)];
    }

    private static void Save(string path, ReadOnlySpan<byte> bytes)
    {
        var file = new FileInfo(Path.Combine(Resources.Folder, path));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }
}
