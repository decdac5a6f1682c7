using SkiaSharp;

namespace Quillery.Playtest.Bench;

/// <summary>
/// A bare Skia loop with nothing of the engine in it: a background, 60 lettered tiles, a disc and 200 particles. It is
/// sampled now and then between the game's frames, and quoted as the median sample, so that one slow moment of a shared
/// machine moves no limit.
/// </summary>
internal static class Yardstick
{
    /// <summary>The picture that the game's frames are measured at, and the one a tall display gets by default.</summary>
    public static readonly SKImageInfo Small = new(540, 960);
    public static readonly SKImageInfo Tall = new(1080, 1920);

    /// <summary>Each sample is the median of so many draws.</summary>
    private const int DrawsPerSample = 15;

    /// <summary>Taken at once when a figure needs the yardstick and fewer were taken between frames.</summary>
    private const int FewestSamples = 9;

    private const int Tiles = 60;
    private const int TilesPerRow = 10;
    private const int Particles = 200;

    /// <summary>
    /// A list and not a dictionary: Skia's own hash of its structs seeds itself from the system's cryptographic library,
    /// which would load it into the process whose memory is measured, and the game never loads it.
    /// </summary>
    private static readonly (SKImageInfo Size, List<double> Taken)[] Samples = [(Small, []), (Tall, [])];
    private static int _frame;

    /// <summary>The median sample at that size, in milliseconds, after taking samples enough.</summary>
    public static double Median(SKImageInfo size)
    {
        while (TakenAt(size).Count < FewestSamples)
            Sample();
        return TakenAt(size).Percentile(50);
    }

    public static (double Least, double Most, int Count) Spread(SKImageInfo size) =>
        (TakenAt(size).Min(), TakenAt(size).Max(), TakenAt(size).Count);

    private static List<double> TakenAt(SKImageInfo size) => Array.Find(Samples, each => each.Size == size).Taken;

    /// <summary>Draws a few frames at each size, and keeps the median of each.</summary>
    public static void Sample()
    {
        foreach (var (size, samples) in Samples)
            samples.Add(Measure(size));
    }

    private static double Measure(SKImageInfo size)
    {
        using var surface = SKSurface.Create(size);
        surface.Canvas.Clear(SKColors.SteelBlue);
        using var background = surface.Snapshot();
        using var typeface = SKTypeface.FromFile(Resources.Find("fonts/Inter-Bold", ".ttf"));
        using var font = new SKFont(typeface, 32);
        using var paint = new SKPaint { IsAntialias = true };
        var canvas = surface.Canvas;
        var scale = (float)size.Width / Small.Width;
        return Enumerable.Range(0, DrawsPerSample).Select(_ => Draw(_frame++)).Percentile(50);

        double Draw(int frame)
        {
            var start = BenchClock.Now;
            canvas.ResetMatrix();
            canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
            canvas.Scale(scale);
            for (var i = 0; i < Tiles; i++)
            {
                var tile = SKRect.Create(22 + i % TilesPerRow * 50, 120 + i / TilesPerRow * 50, 46, 46);
                paint.Color = SKColors.Ivory;
                canvas.DrawRoundRect(tile, 8, 8, paint);
                paint.Color = SKColors.MidnightBlue;
                canvas.DrawText(
                    $"{(char)('A' + i % 26)}",
                    tile.MidX,
                    tile.Bottom - 11,
                    SKTextAlign.Center,
                    font,
                    paint
                );
            }
            paint.Color = SKColors.White.WithAlpha(200);
            canvas.DrawCircle(270, 740, 160, paint);
            paint.Color = SKColors.Gold.WithAlpha(200);
            for (var i = 0; i < Particles; i++)
                canvas.DrawCircle((i * 37.3f + frame) % 540, (i * 91.7f + frame * 2) % 960, 5, paint);
            return (BenchClock.Now - start).TotalMilliseconds;
        }
    }
}
