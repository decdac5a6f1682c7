/*
 * Splits each art folder into numbered pages and draws every page as a grid of captioned
 * thumbnails.
 */
using SkiaSharp;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>Contact sheets of the baked backgrounds and sprites.</summary>
internal sealed class ArtRoom : Room
{
    protected override void Draw()
    {
        DrawSheets("backgrounds", perSheet: 72, columns: 12, cell: (162, 288));
        DrawSheets("sprites", perSheet: 140, columns: 14, cell: 132);
    }

    private void DrawSheets(string folder, int perSheet, int columns, Vec2 cell)
    {
        var files = Directory
            .GetFiles(Path.Combine(Resources.Folder, folder), "*", SearchOption.AllDirectories)
            .Where(file => !file.EndsWith("_preview.jpg"));
        // Ordinal order keeps a picture on the same sheet whatever the culture or the order in
        // which the disk lists files. With 72 a sheet, the 73rd file opens sheet 2.
        foreach (var (index, page) in files.Order(StringComparer.Ordinal).Chunk(perSheet).Index())
        {
            // Files are decoded in parallel, and AsOrdered still yields them in file order.
            var pictures = page.AsParallel()
                .AsOrdered()
                .Select(file => (Path.GetFileNameWithoutExtension(file), Thumbnail(file, cell)));
            ContactSheet.Draw(Gallery.PathOf($"sheet-{folder}-{index + 1}"), pictures, columns, cell);
        }
    }

    private static SKImage Thumbnail(string file, Vec2 cell)
    {
        using var codec = SKCodec.Create(file);
        // Asks for 1.5 times the cell's width and never enlarges: a cell of 162 wants 243 pixels,
        // so a picture 1080 wide is scaled by 0.225.
        var size = codec.GetScaledDimensions(Math.Min(1, 1.5f * cell.X / codec.Info.Width));
        using var bitmap = SKBitmap.Decode(codec, new SKImageInfo(size.Width, size.Height));
        return SKImage.FromBitmap(bitmap);
    }
}
