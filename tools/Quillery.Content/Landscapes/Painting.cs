using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillery.Content.Landscapes;

/// <summary>A picture being painted from back to front, with its light and its dice. Y runs down.</summary>
internal sealed partial class Painting : IDisposable
{
    public const int Width = 1080;
    public const int Height = 1920;

    private readonly Random _random;
    private readonly SKCanvas _canvas;
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    public Painting(Light light, int view, int seed)
    {
        (Light, View) = (light, view);
        _random = new Random(seed);
        _canvas = new SKCanvas(Bitmap);
    }

    public SKBitmap Bitmap { get; } = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Light Light { get; }

    public int View { get; }

    /// <summary>Most places have three layouts, 0 to 2, and two views of each.</summary>
    public int Layout => View % 3;

    /// <summary>Where the light comes from; set by the sky.</summary>
    public SKPoint Sun { get; set; }

    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(Bitmap.GetPixelSpan());

    /// <summary>The choice that belongs to this picture's view.</summary>
    public T ByView<T>(params ReadOnlySpan<T> choices) => choices[View % choices.Length];

    public float Between(float from, float to) => from + (to - from) * _random.NextSingle();

    public float Within(float spread) => Between(-spread, spread);

    public bool Chance(float probability) => _random.NextSingle() < probability;

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[_random.Next(choices.Length)];

    /// <summary>A fresh offset into the noise, so that no two layers share a pattern.</summary>
    public float Elsewhere() => Between(0, 64);

    public void Dispose()
    {
        _paint.Dispose();
        _canvas.Dispose();
        Bitmap.Dispose();
    }
}
