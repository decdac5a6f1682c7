using Quillery.Content.Landscapes.Places;
using SkiaSharp;
using static Quillery.Content.Landscapes.Painting;

namespace Quillery.Content.Landscapes;

/// <summary>Paints a recipe and makes the picture fit to play on.</summary>
internal static class Painter
{
    public const int PreviewWidth = 270;
    public const int PreviewHeight = 480;
    private const int JpegQuality = 88;

    /// <summary>The full picture and its preview, as JPEG files.</summary>
    public static byte[][] Paint(Recipe recipe, Light light)
    {
        if (recipe.View is < 0 or >= Recipe.Views)
            throw new InvalidDataException($"There is no view {recipe.View}.");
        using var painting = new Painting(light, recipe.View, recipe.Seed);
        Atlas.Find(recipe.Place)(painting);
        Varnish(painting, recipe.Mirrored);

        // Halving twice averages every pixel, which a single linear step would not.
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        using var half = painting.Bitmap.Resize(new SKSizeI(Width / 2, Height / 2), sampling);
        using var preview = half.Resize(new SKSizeI(PreviewWidth, PreviewHeight), sampling);
        return [Encode(painting.Bitmap), Encode(preview)];
    }

    // Darkens the top, under the white text, and the bottom, under the pale wheel; the grain hides banding.
    private static void Varnish(Painting p, bool mirrored)
    {
        if (p.Light.Body == SkyBody.Sun)
            p.Glow(p.Sun.X, p.Sun.Y, 560, p.Light.Glow, 0.12f + p.Light.Veil);
        var tint = p.Light.Air.Mix(0x70485C, 0.45f) * 0.72f;
        for (var y = 0; y < Height; y++)
        {
            var row = p.Pixels.Slice(y * Width, Width);
            var shade = 0.2f * Ease.Step(360, 0, y) + 0.66f * Ease.Step(1300, 2050, y);
            var corners = 0.1f + 0.2f * Ease.Step(1000, Height, y);
            for (var x = 0; x < Width; x++)
            {
                var side = x * (2f / Width) - 1;
                row[x] = (Rgb.FromPixel(row[x]) * Rgb.White.Mix(tint, shade + corners * side * side)).ToPixel(
                    Noise.Speckle(x, y) * 3 - 1
                );
            }
            if (mirrored)
                row.Reverse();
        }
    }

    private static byte[] Encode(SKBitmap bitmap)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return data.ToArray();
    }
}
