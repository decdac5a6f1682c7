/*
 * Reads icon files back byte by byte to check what the program writes. One test runs the command
 * and looks at the sizes of the game's icon. The other passes a drawing function to WindowsIcon.Of
 * and compares pixels with the same drawing. Both go through Read, which follows the directory to
 * each picture and decodes it as PNG or, through FromBitmap, as raw rows.
 */
using System.Buffers.Binary;
using Quillery.Content.Bundles;
using SkiaSharp;

namespace Quillery.Content.Tests.Bundles;

/// <summary>Writes the game's icon as Windows reads it: a directory of sizes, bitmaps with their masks, and a PNG.</summary>
public sealed class WindowsIconTests
{
    /// <summary>
    /// The first four bytes of a PNG, enough to tell one from a bitmap, which starts with its
    /// header's length.
    /// </summary>
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    [Fact]
    public void The_command_writes_the_games_icon_at_each_size_that_Windows_asks_for()
    {
        var folder = Directory.CreateTempSubdirectory("quillery-icon-").FullName;
        try
        {
            var path = Path.Combine(folder, "Quillery.ico");
            Assert.Equal(0, WindowsIconCommand.Create().Parse([path]).Invoke());

            var icon = Read(File.ReadAllBytes(path));
            Assert.Equal([16, 32, 48, 256], icon.Select(picture => picture.Width));
            Assert.All(
                icon,
                picture => Assert.NotEqual(0, picture.GetPixel(picture.Width / 2, picture.Height / 2).Alpha)
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A picture that is not the same upside down, so that rows written in the wrong order show.</summary>
    [Fact]
    public void Each_picture_holds_what_was_drawn_the_right_way_up_with_its_clear_pixels_masked()
    {
        var file = WindowsIcon.Of(TopLeftCorner);

        var pictures = Read(file);
        for (var index = 0; index < pictures.Length; index++)
        {
            using var drawn = SKBitmap.Decode(TopLeftCorner(WindowsIcon.Sides[index]));
            Assert.Equal(drawn.Width, pictures[index].Width);
            // An opaque corner, a clear corner and a point with unequal coordinates, which shows
            // swapped axes. At side 16 that point is (4, 5), with green 63 and blue 79.
            foreach (
                var (x, y) in new[]
                {
                    (0, 0),
                    (drawn.Width - 1, drawn.Height - 1),
                    (drawn.Width / 4, drawn.Height / 4 + 1),
                }
            )
                Assert.Equal(drawn.GetPixel(x, y), pictures[index].GetPixel(x, y));
        }

        // The mask of the 16-pixel bitmap: the clear bottom right is set, the opaque top left is not.
        var (offset, side) = (BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(6 + 12)), 16);
        // The mask follows the 40-byte header and 16 * 16 * 4 = 1024 bytes of colour. A row of 16
        // pixels needs 2 bytes but is padded to 4, so the mask takes 64 bytes and the top row,
        // written last, starts at byte 60.
        var mask = file.AsSpan(offset + 40 + side * side * 4, 4 * side);
        Assert.Equal(0xFF, mask[0]); // the bottom row, written first
        Assert.Equal(0x00, mask[4 * (side - 1)]); // the top row's left half
    }

    private static byte[] TopLeftCorner(int side)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        bitmap.Erase(SKColors.Transparent);
        // Paints only the top left quarter. Green grows with x and blue with y, so a pixel that
        // has moved changes colour.
        for (var y = 0; y < side / 2; y++)
        for (var x = 0; x < side / 2; x++)
            bitmap.SetPixel(x, y, new SKColor(200, (byte)(x * 255 / side), (byte)(y * 255 / side)));
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>Each picture of an icon file, as Windows takes it apart.</summary>
    private static SKBitmap[] Read(byte[] file)
    {
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(2)));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        return Enumerable
            .Range(0, count)
            .Select(index =>
            {
                var entry = file.AsSpan(6 + 16 * index, 16);
                // The width has a single byte, which ends at 255, so 0 stands for 256.
                var side = entry[0] == 0 ? 256 : entry[0];
                // The entry keeps the data's length at byte 8 and its offset from the start of the
                // file at byte 12.
                var data = file.AsSpan(
                    BinaryPrimitives.ReadInt32LittleEndian(entry[12..]),
                    BinaryPrimitives.ReadInt32LittleEndian(entry[8..])
                );
                return data.StartsWith(PngSignature) ? SKBitmap.Decode(data) : FromBitmap(data, side);
            })
            .ToArray();
    }

    private static SKBitmap FromBitmap(ReadOnlySpan<byte> data, int side)
    {
        Assert.Equal(side, BinaryPrimitives.ReadInt32LittleEndian(data[4..]));
        // An icon's bitmap header counts the colour rows and the mask rows together, hence twice
        // the side.
        Assert.Equal(2 * side, BinaryPrimitives.ReadInt32LittleEndian(data[8..]));
        Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(data[14..]));
        var picture = new SKBitmap(new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
        {
            // Rows are stored from the bottom up. At side 16 the top left pixel is in the last
            // row, at 40 + 15 * 16 * 4 = 1000. Its bytes run blue, green, red, alpha, while
            // SKColor takes red first.
            var at = 40 + ((side - 1 - y) * side + x) * 4;
            picture.SetPixel(x, y, new SKColor(data[at + 2], data[at + 1], data[at], data[at + 3]));
        }
        return picture;
    }
}
