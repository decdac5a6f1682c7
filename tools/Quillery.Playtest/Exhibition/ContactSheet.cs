/*
 * Lays pictures out in rows, each scaled to fit its cell without distortion and captioned below,
 * and saves the grid as one PNG. The sheet's size follows from the number of pictures, so they are
 * all gathered before the surface is made.
 */
using Quillery.Ui;
using SkiaSharp;

namespace Quillery.Playtest.Exhibition;

/// <summary>Many pictures on one, each with its name.</summary>
internal static class ContactSheet
{
    private const int Gap = 8;
    private const int CaptionHeight = 20;

    /// <summary>Disposes the pictures.</summary>
    public static void Draw(string file, IEnumerable<(string Name, SKImage Picture)> pictures, int columns, Vec2 cell)
    {
        // Enumerated just once, since a lazy sequence could load every picture again.
        var all = pictures.ToList();
        var pitch = cell + (Gap, Gap + CaptionHeight);
        // Rows are rounded up: 8 pictures in 6 columns give (8 + 5) / 6 = 2 rows. Cells of 324 ×
        // 576 then make a sheet of 2000 × 1216, the last gap included.
        var size = pitch * (Math.Min(columns, all.Count), (all.Count + columns - 1) / columns) + Gap;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var typeface = SKTypeface.FromFile(Resources.Find("fonts/Inter-SemiBold", ".ttf"));
        using var font = new SKFont(typeface, 12);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(Palette.SoftInk.Darker(0.4f).ToSkia());
        foreach (var (index, (name, picture)) in all.Index())
        {
            var corner = pitch * (index % columns, index / columns) + Gap;
            var box = SKRect.Create(corner.X, corner.Y, cell.X, cell.Y);
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            surface.Canvas.DrawImage(picture, box.AspectFit(new SKSize(picture.Width, picture.Height)), smooth);
            surface.Canvas.DrawText(name, box.MidX, box.Bottom + CaptionHeight - 4, SKTextAlign.Center, font, ink);
            picture.Dispose();
        }
        using var sheet = surface.Snapshot();
        sheet.SavePng(file);
    }
}
