/*
 * Keeps one window-sized picture and shows it wherever the canvas leaves the window uncovered.
 * Draw compares the backdrop and viewport with those the picture was made for and calls Paint only
 * when either differs, so other frames cost one clipped image. Paint works at about an eighth of
 * the window's size and enlarges the result.
 */
using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>Fills the window around the canvas with the background, blurred and dimmed.</summary>
internal sealed class Surround
{
    private const float BlurFraction = 0.015f;

    /// <summary>
    /// Alpha 0x99 is 153 of 255, so this colour makes up 60% of the result and the picture 40%.
    /// </summary>
    private static readonly SKColor Dimming = new(0x08, 0x0A, 0x1E, 0x99);

    private (Sprite Sprite, Viewport Viewport)? _madeFor;
    private SKImage? _picture;

    public void Draw(SKCanvas canvas, Viewport viewport, Sprite backdrop)
    {
        if (_madeFor != (backdrop, viewport))
        {
            _picture?.Dispose();
            _picture = Paint(backdrop, viewport);
            _madeFor = (backdrop, viewport);
        }
        canvas.Save();
        canvas.ClipRect(viewport.Canvas, SKClipOperation.Difference);
        canvas.DrawImage(_picture, 0, 0, SKSamplingOptions.Default);
        canvas.Restore();
    }

    private static SKImage Paint(Sprite backdrop, Viewport viewport)
    {
        // Blurring a small copy and enlarging it looks the same and keeps resizing the window smooth.
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        // The + 1 keeps a side under 8 pixels from becoming zero.
        var size = new Vec2(viewport.Width / 8 + 1, viewport.Height / 8 + 1);
        // The larger ratio covers both sides and the overhang is split evenly: a 1920 by 1080
        // window gives a 241 by 136 copy, where a square backdrop becomes 241 by 241 with its
        // corner at y = -52.5.
        var cover = backdrop.Size * Math.Max(size.X / backdrop.Size.X, size.Y / backdrop.Size.Y);
        var (sigma, corner) = (size.Length * BlurFraction, (size - cover) / 2);
        using var small = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var blur = SKImageFilter.CreateBlur(
            sigma,
            sigma,
            SKShaderTileMode.Clamp,
            null,
            SKRect.Create(size.X, size.Y)
        );
        using var paint = new SKPaint { ImageFilter = blur };
        if (backdrop.ImageAt(1 / 8f) is { } image)
            small.Canvas.DrawImage(image, SKRect.Create(corner.X, corner.Y, cover.X, cover.Y), smooth, paint);
        small.Canvas.DrawColor(Dimming, SKBlendMode.SrcOver);

        using var blurred = small.Snapshot();
        using var full = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        full.Canvas.DrawImage(blurred, SKRect.Create(viewport.Width, viewport.Height), smooth);
        return full.Snapshot();
    }
}
