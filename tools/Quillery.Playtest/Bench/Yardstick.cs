using SkiaSharp;

namespace Quillery.Playtest.Bench;

/// <summary>A bare Skia loop with nothing of the engine in it: a background, 60 lettered tiles, a disc and 200 particles.</summary>
internal static class Yardstick
{
    private const int Draws = 500;
    private const int Tiles = 60;
    private const int TilesPerRow = 10;
    private const int Particles = 200;

    /// <summary>The median draw, in milliseconds.</summary>
    public static double Measure()
    {
        using var surface = SKSurface.Create(FrameMeter.Picture);
        surface.Canvas.Clear(SKColors.SteelBlue);
        using var background = surface.Snapshot();
        using var typeface = SKTypeface.FromFile(Resources.Find("fonts/Inter-Bold", ".ttf"));
        using var font = new SKFont(typeface, 32);
        using var paint = new SKPaint { IsAntialias = true };
        var canvas = surface.Canvas;
        return Enumerable.Range(0, Draws).Select(Draw).Percentile(50);

        double Draw(int frame)
        {
            var start = BenchClock.Now;
            canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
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
