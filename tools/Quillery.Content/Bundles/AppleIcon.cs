using System.Buffers.Binary;
using System.Text;

namespace Quillery.Content.Bundles;

/// <summary>
/// Writes macOS's icon file: a header, then one block a size, each a four-letter type, its length and a PNG.
/// </summary>
internal static class AppleIcon
{
    private const int HeaderBytes = 8;

    /// <summary>The types that take PNG data, by the side in pixels that each holds. The "@2x" ones repeat a side.</summary>
    public static readonly (string Type, int Side)[] Sizes =
    [
        ("icp4", 16),
        ("ic11", 32),
        ("icp5", 32),
        ("ic12", 64),
        ("ic07", 128),
        ("ic08", 256),
        ("ic13", 256),
        ("ic09", 512),
        ("ic14", 512),
        ("ic10", 1024),
    ];

    /// <param name="draw">Draws the picture as a PNG of this many pixels a side.</param>
    public static byte[] Of(Func<int, byte[]> draw)
    {
        var pictures = Sizes.Select(size => size.Side).Distinct().ToDictionary(side => side, draw);
        using var file = new MemoryStream();
        var total = HeaderBytes + Sizes.Sum(size => HeaderBytes + pictures[size.Side].Length);
        WriteBlockHeader(file, "icns", total);
        foreach (var (type, side) in Sizes)
        {
            WriteBlockHeader(file, type, HeaderBytes + pictures[side].Length);
            file.Write(pictures[side]);
        }
        return file.ToArray();
    }

    private static void WriteBlockHeader(Stream file, string type, int length)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }
}
