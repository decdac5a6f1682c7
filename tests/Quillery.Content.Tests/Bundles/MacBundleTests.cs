/*
 * Runs the bundle command in process and takes apart what it wrote. The constructor makes a new
 * bundle for each test and requires exit code 0, so both tests start from a finished bundle. One
 * reads the property list, the other walks the icon file block by block.
 */
using System.Buffers.Binary;
using System.Text;
using System.Xml.Linq;
using Quillery.Content.Bundles;
using SkiaSharp;

namespace Quillery.Content.Tests.Bundles;

/// <summary>Describes a bundle as Finder reads it, and gives it an icon that macOS can take apart.</summary>
public sealed class MacBundleTests : IDisposable
{
    /// <summary>
    /// The bundle sits inside a temporary folder of its own, and Dispose deletes that parent
    /// folder.
    /// </summary>
    private readonly string _bundle = Path.Combine(
        Directory.CreateTempSubdirectory("quillery-bundle-").FullName,
        "Quillery.app"
    );

    public MacBundleTests() =>
        Assert.Equal(
            0,
            MacBundleCommand
                .Create()
                .Parse([_bundle, "--executable", "Quillery.Desktop", "--version", "1.2.3"])
                .Invoke()
        );

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(_bundle)!, recursive: true);

    [Fact]
    public void The_description_names_the_program_and_claims_high_resolution()
    {
        // A property list's dict holds keys and values as alternate siblings, so each key's value
        // is the next node. Loading drops the white space between them, which the cast to XElement
        // relies on.
        var keys = XDocument
            .Load(Path.Combine(_bundle, "Contents/Info.plist"))
            .Root!.Element("dict")!
            .Elements("key")
            .ToDictionary(key => key.Value, key => (XElement)key.NextNode!);

        Assert.Equal("Quillery.Desktop", keys["CFBundleExecutable"].Value);
        Assert.Equal("APPL", keys["CFBundlePackageType"].Value);
        Assert.Equal("1.2.3", keys["CFBundleShortVersionString"].Value);
        // A boolean is an empty element named true, so its name is checked and not its text.
        Assert.Equal("true", keys["NSHighResolutionCapable"].Name.LocalName);
        Assert.True(File.Exists(Path.Combine(_bundle, $"Contents/Resources/{keys["CFBundleIconFile"].Value}.icns")));
    }

    [Fact]
    public void Each_block_of_the_icon_is_a_picture_of_its_size()
    {
        var file = File.ReadAllBytes(Path.Combine(_bundle, "Contents/Resources/Quillery.icns"));
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));

        var sides = new Dictionary<string, int>();
        // The file header takes 8 bytes. Each block then has a four-letter type and a big-endian
        // length that counts its own 8-byte header, so a block of length 108 holds 100 bytes of
        // picture.
        for (var at = 8; at < file.Length; at += BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)))
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            using var picture = SKBitmap.Decode(file.AsSpan(at + 8, length - 8));
            Assert.Equal(picture.Width, picture.Height);
            Assert.NotEqual(0, picture.GetPixel(picture.Width / 2, picture.Height / 2).Alpha);
            sides[Encoding.ASCII.GetString(file, at, 4)] = picture.Width;
        }

        // Only these four types have their sizes compared, but the loop has already decoded every
        // block and found it square.
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["icp4"] = 16,
                ["ic07"] = 128,
                ["ic13"] = 256,
                ["ic10"] = 1024,
            },
            sides.Where(side => side.Key is "icp4" or "ic07" or "ic13" or "ic10").ToDictionary()
        );
    }
}
