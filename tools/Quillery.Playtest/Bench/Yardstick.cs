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
        using var scene = new Scene(size);
        return Enumerable
            .Range(0, DrawsPerSample)
            .Select(_ =>
            {
                var start = BenchClock.Now;
                scene.Draw(surface.Canvas, _frame++);
                return (BenchClock.Now - start).TotalMilliseconds;
            })
            .Percentile(50);
    }

    /// <summary>What the yardstick draws, for a canvas of one size; a bare window draws it too.</summary>
    public sealed class Scene : IDisposable
    {
        private readonly SKImage _background;
        private readonly SKTypeface _typeface = SKTypeface.FromFile(Resources.Find("fonts/Inter-Bold", ".ttf"));
        private readonly SKFont _font;
        private readonly SKPaint _paint = new() { IsAntialias = true };
        private readonly float _scale;

        public Scene(SKImageInfo size)
        {
            using (var surface = SKSurface.Create(size))
            {
                surface.Canvas.Clear(SKColors.SteelBlue);
                _background = surface.Snapshot();
            }
            _font = new SKFont(_typeface, 32);
            _scale = (float)size.Width / Small.Width;
        }

        public void Draw(SKCanvas canvas, int frame)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(_background, 0, 0, SKSamplingOptions.Default);
            canvas.Scale(_scale);
            for (var i = 0; i < Tiles; i++)
            {
                var tile = SKRect.Create(22 + i % TilesPerRow * 50, 120 + i / TilesPerRow * 50, 46, 46);
                _paint.Color = SKColors.Ivory;
                canvas.DrawRoundRect(tile, 8, 8, _paint);
                _paint.Color = SKColors.MidnightBlue;
                canvas.DrawText(
                    $"{(char)('A' + i % 26)}",
                    tile.MidX,
                    tile.Bottom - 11,
                    SKTextAlign.Center,
                    _font,
                    _paint
                );
            }
            _paint.Color = SKColors.White.WithAlpha(200);
            canvas.DrawCircle(270, 740, 160, _paint);
            _paint.Color = SKColors.Gold.WithAlpha(200);
            for (var i = 0; i < Particles; i++)
                canvas.DrawCircle((i * 37.3f + frame) % 540, (i * 91.7f + frame * 2) % 960, 5, _paint);
        }

        public void Dispose()
        {
            _paint.Dispose();
            _font.Dispose();
            _typeface.Dispose();
            _background.Dispose();
        }
    }
}
