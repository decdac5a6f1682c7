using SkiaSharp;

namespace Quillery.Engine.Tests;

/// <summary>The stage as drawn now, read by canvas units from the centre, y up.</summary>
internal sealed class Picture
{
    private readonly Viewport _viewport;
    private readonly SKColor[] _pixels;

    /// <param name="renderer">One that has drawn earlier frames, and may have kept copies from them.</param>
    public Picture(int width = 540, int height = 960, Renderer? renderer = null)
    {
        using var image = (renderer ?? new Renderer()).Capture(_viewport = new Viewport(width, height));
        using var bitmap = SKBitmap.FromImage(image);
        _pixels = bitmap.Pixels;
    }

    private Picture(Viewport viewport, SKColor[] pixels) => (_viewport, _pixels) = (viewport, pixels);

    /// <summary>The stage drawn through a recording, as on a canvas whose pixels cannot be reached directly.</summary>
    public static Picture Recorded(int width = 540, int height = 960)
    {
        var viewport = new Viewport(width, height);
        using var recorder = new SKPictureRecorder();
        new Renderer().Draw(recorder.BeginRecording(SKRect.Create(width, height)), viewport);
        using var recording = recorder.EndRecording();
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawPicture(recording);
        return new Picture(viewport, bitmap.Pixels);
    }

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    /// <summary>The most any channel of any pixel differs from the other picture's.</summary>
    public int Difference(Picture other) =>
        _pixels
            .Zip(
                other._pixels,
                (a, b) =>
                    Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue))
            )
            .Max();

    public double MeanDifference(Picture other) =>
        _pixels
            .Zip(
                other._pixels,
                (a, b) => (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)) / 3.0
            )
            .Average();

    public SKColor At(float x, float y) =>
        _pixels[
            (int)(_viewport.Height / 2 - y * _viewport.Scale) * _viewport.Width
                + (int)(_viewport.Width / 2 + x * _viewport.Scale)
        ];

    public Picture Has(Color color, params Vec2[] points)
    {
        foreach (var point in points)
            Assert.True(
                IsNear(At(point.X, point.Y), color.ToSkia()),
                $"{point} is {At(point.X, point.Y)}, not {color.ToSkia()}."
            );
        return this;
    }

    /// <summary>The smallest rectangle around everything of that colour; empty when there is none.</summary>
    public Rect Extent(Color color)
    {
        var wanted = color.ToSkia();
        var points = Enumerable
            .Range(0, _pixels.Length)
            .Where(i => IsNear(_pixels[i], wanted))
            .Select(i => _viewport.ToWorld(i % _viewport.Width + 0.5f, i / _viewport.Width + 0.5f) - Stage.Size / 2)
            .DefaultIfEmpty()
            .ToList();
        var min = new Vec2(points.Min(point => point.X), points.Min(point => point.Y));
        return new Rect(min, new Vec2(points.Max(point => point.X), points.Max(point => point.Y)) - min);
    }

    private static bool IsNear(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 12;
}
