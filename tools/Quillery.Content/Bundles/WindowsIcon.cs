using System.Buffers.Binary;
using SkiaSharp;

namespace Quillery.Content.Bundles;

/// <summary>
/// Writes a Windows icon file: a directory of its pictures, then each picture. The largest is a PNG, as Explorer
/// reads it; the smaller ones are bitmaps with a transparency mask, which every part of Windows reads.
/// </summary>
internal static class WindowsIcon
{
    /// <summary>The sides in pixels that the title bar, the taskbar, Explorer's lists and its large tiles ask for.</summary>
    public static readonly int[] Sides = [16, 32, 48, 256];

    private const int DirectoryBytes = 6;
    private const int EntryBytes = 16;
    private const int BitmapHeaderBytes = 40;
    private const int LargestBitmapSide = 255;

    /// <param name="draw">Draws the picture as a PNG of this many pixels a side.</param>
    public static byte[] Of(Func<int, byte[]> draw)
    {
        var pictures = Sides.Select(side => side > LargestBitmapSide ? draw(side) : Bitmap(draw(side))).ToArray();
        using var file = new MemoryStream();
        Span<byte> header = stackalloc byte[DirectoryBytes];
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)Sides.Length);
        file.Write(header);

        var offset = DirectoryBytes + EntryBytes * Sides.Length;
        Span<byte> entry = stackalloc byte[EntryBytes];
        for (var index = 0; index < Sides.Length; index++)
        {
            entry.Clear();
            // A side of 256 does not fit in a byte, and is written as 0.
            entry[0] = entry[1] = (byte)Sides[index];
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], pictures[index].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            file.Write(entry);
            offset += pictures[index].Length;
        }
        foreach (var picture in pictures)
            file.Write(picture);
        return file.ToArray();
    }

    /// <summary>
    /// A bitmap header that counts the mask's rows in its height, the colour rows from the bottom up, then a mask
    /// of one bit a pixel, set where the picture is clear, each row padded to four bytes.
    /// </summary>
    private static byte[] Bitmap(byte[] png)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(png));
        using var picture = SKBitmap.Decode(
            codec,
            codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul)
        );
        var (width, height) = (picture.Width, picture.Height);
        var colourBytes = width * height * 4;
        var maskRowBytes = (width + 31) / 32 * 4;
        var bytes = new byte[BitmapHeaderBytes + colourBytes + maskRowBytes * height];

        BinaryPrimitives.WriteInt32LittleEndian(bytes, BitmapHeaderBytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), width);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), height * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(12), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(14), 32);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(20), colourBytes + maskRowBytes * height);

        var pixels = picture.GetPixelSpan();
        for (var row = 0; row < height; row++)
        {
            var source = pixels.Slice((height - 1 - row) * picture.RowBytes, width * 4);
            source.CopyTo(bytes.AsSpan(BitmapHeaderBytes + row * width * 4));
            var mask = bytes.AsSpan(BitmapHeaderBytes + colourBytes + row * maskRowBytes, maskRowBytes);
            for (var x = 0; x < width; x++)
                if (source[x * 4 + 3] == 0)
                    mask[x / 8] |= (byte)(0x80 >> (x % 8));
        }
        return bytes;
    }
}
