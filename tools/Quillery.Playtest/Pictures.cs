/*
 * Encodes a drawn image straight into a PNG file, replacing any already there.
 */
using SkiaSharp;

namespace Quillery.Playtest;

/// <summary>Saving what was drawn.</summary>
internal static class Pictures
{
    public static void SavePng(this SKImage picture, string file)
    {
        // The path is made full first, since a bare file name has an empty folder part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = picture.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
