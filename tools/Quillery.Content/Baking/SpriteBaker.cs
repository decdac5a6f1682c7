/*
 * Plans one job for each SVG below a folder, except the _defs.svg files, whose definitions serve
 * the sprites beside and below them. Preparing a sprite loads it with those definitions and leaves
 * the rewriting to SpriteMarkup; drawing renders the result with Skia and encodes it. The planned
 * jobs and the public Draw share both steps, but each looks up the definitions itself, so the two
 * lookups must keep the same scope and order.
 */
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quillery.Content.Baking;

/// <summary>Draws each SVG sprite to a PNG of the same size, with the shared definitions spliced in.</summary>
internal static class SpriteBaker
{
    private const string SharedFile = "_defs.svg";

    public static IEnumerable<BakeJob> Plan() => Plan(Repository.PathOf("content/sprites"));

    public static IEnumerable<BakeJob> Plan(string folder)
    {
        // Of the tool's code, only files named Sprite*.cs in this folder count, so a change to
        // drawing code under another name would not cause a new bake.
        var code = Fingerprint.OfFiles([.. Repository.Files("tools/Quillery.Content/Baking", "Sprite*.cs")]);
        var files = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories);
        // Among the folders above one sprite, a longer path is a deeper one. SpriteMarkup takes
        // the first element that has a wanted id, so this order lets a near definition override a
        // farther one. The scope keeps its trailing separator: a/_defs.svg gives a/, which matches
        // a/b.svg but not ab/c.svg.
        var definitions = files
            .Where(file => Path.GetFileName(file) == SharedFile)
            .OrderByDescending(file => file.Length)
            .Select(file => (File: file, Scope: file[..^SharedFile.Length], Print: Fingerprint.OfFiles([file])))
            .ToList();
        foreach (var file in files.Where(file => Path.GetFileName(file) != SharedFile))
        {
            // Those of the sprite's own folder and of every folder above it, the nearest first.
            var shared = definitions.FindAll(it => file.StartsWith(it.Scope, StringComparison.Ordinal));
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, file), "png").Replace('\\', '/');
            yield return new BakeJob(
                file,
                Fingerprint.Of([code, .. shared.Select(it => it.Print), File.ReadAllText(file)]),
                [$"sprites/{name}"],
                () => [Draw(Prepare(file, shared.Select(it => it.File)))]
            );
        }
    }

    /// <summary>Draws one sprite of the folder at a multiple of its size.</summary>
    public static byte[] Draw(string file, float scale)
    {
        // Scopes are compared as text, so the file must be given with the same root and spelling
        // as the paths found here.
        var shared = Directory
            .GetFiles(Repository.PathOf("content/sprites"), SharedFile, SearchOption.AllDirectories)
            .Where(it => file.StartsWith(it[..^SharedFile.Length], StringComparison.Ordinal))
            .OrderByDescending(it => it.Length);
        return Draw(Prepare(file, shared), scale);
    }

    private static XElement Prepare(string file, IEnumerable<string> sharedFiles) =>
        SpriteMarkup.Prepare(XElement.Load(file), new XElement("shared", sharedFiles.Select(LoadShared)));

    private static XElement LoadShared(string path)
    {
        try
        {
            return XElement.Load(path);
        }
        catch (System.Xml.XmlException exception)
        {
            // A failed job is reported under the sprite's path, so the message has to name the
            // definitions file that is really at fault.
            throw new InvalidDataException($"{path}: {exception.Message}");
        }
    }

    private static byte[] Draw(XElement sprite, float scale = 1)
    {
        using var svg = new SKSvg();
        using var source = new MemoryStream(Encoding.UTF8.GetBytes(sprite.ToString()));
        var picture = svg.Load(source) ?? throw new InvalidDataException("This is not an SVG picture.");
        using var bitmap = new SKBitmap(
            (int)MathF.Round(Size(sprite, "width") * scale),
            (int)MathF.Round(Size(sprite, "height") * scale)
        );
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // Scaling the canvas draws the shapes themselves at the new size, so an enlarged
            // sprite stays sharp.
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        }
        // Clear leaves every byte zero, so a bitmap that still has no other value received no
        // visible drawing.
        if (!bitmap.GetPixelSpan().ContainsAnyExcept((byte)0))
            throw new InvalidDataException("The picture is empty.");
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>
    /// Accepts "24", but refuses "24px", "24.5", "0" and a missing attribute, since the bitmap's
    /// size is computed from this number.
    /// </summary>
    private static int Size(XElement sprite, string side) =>
        int.TryParse(sprite.Attribute(side)?.Value, out var pixels) && pixels > 0
            ? pixels
            : throw new InvalidDataException($"The picture needs a {side} in whole pixels.");
}
