/*
 * Plans a single job that copies two font files out of the resource blob embedded in the package's
 * Avalonia.Fonts.Inter.dll. The library is opened only when the job's delegate runs, and each font
 * is found by its own walk through the blob's index.
 */
using System.Reflection;

namespace Quillery.Content.Baking;

/// <summary>Extracts the two weights of Inter from the package that carries them.</summary>
internal static class FontBaker
{
    public static IEnumerable<BakeJob> Plan()
    {
        // Only the last part of this path becomes the fingerprint, so a package under another root
        // stays fresh, while a new folder name bakes again.
        var package = Repository.BuildSetting("FontPackage");
        string[] files = ["Inter-Bold.ttf", "Inter-SemiBold.ttf"];
        yield return new BakeJob(
            package,
            Path.GetFileName(package),
            [.. files.Select(file => $"fonts/{file}")],
            () => [.. files.Select(file => Extract(package, file))]
        );
    }

    private static byte[] Extract(string package, string file)
    {
        var library = Directory.GetFiles(package, "Avalonia.Fonts.Inter.dll", SearchOption.AllDirectories)[0];
        using var reader = new BinaryReader(
            Assembly.LoadFrom(library).GetManifestResourceStream("!AvaloniaResources")!
        );
        var indexLength = reader.ReadInt32();
        _ = reader.ReadInt32(); // The index's version.
        for (var entries = reader.ReadInt32(); entries > 0; entries--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (Path.GetFileName(path) != file)
                continue;
            // Offsets count from the end of the index, which follows its own four-byte length: an
            // index of 100 bytes and an offset of 20 put the font at 4 + 100 + 20 = 124.
            reader.BaseStream.Position = sizeof(int) + indexLength + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException($"The font package has no {file}.");
    }
}
