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
        var shared = Path.Combine(folder, SharedFile);
        var common = Fingerprint.OfFiles([shared, .. Repository.Files("tools/Quillery.Content/Baking", "Sprite*.cs")]);
        foreach (var file in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Where(f => f != shared))
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, file), "png").Replace('\\', '/');
            yield return new BakeJob(
                file,
                Fingerprint.Of(common, File.ReadAllText(file)),
                [$"sprites/{name}"],
                () => [Draw(SpriteMarkup.Prepare(XElement.Load(file), LoadShared(shared)))]
            );
        }
    }

    private static XElement LoadShared(string path)
    {
        try
        {
            return XElement.Load(path);
        }
        catch (System.Xml.XmlException exception)
        {
            throw new InvalidDataException($"{SharedFile}: {exception.Message}");
        }
    }

    private static byte[] Draw(XElement sprite)
    {
        using var svg = new SKSvg();
        using var source = new MemoryStream(Encoding.UTF8.GetBytes(sprite.ToString()));
        var picture = svg.Load(source) ?? throw new InvalidDataException("This is not an SVG picture.");
        using var bitmap = new SKBitmap(Size(sprite, "width"), Size(sprite, "height"));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.DrawPicture(picture);
        }
        if (!bitmap.GetPixelSpan().ContainsAnyExcept((byte)0))
            throw new InvalidDataException("The picture is empty.");
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private static int Size(XElement sprite, string side) =>
        int.TryParse(sprite.Attribute(side)?.Value, out var pixels) && pixels > 0
            ? pixels
            : throw new InvalidDataException($"The picture needs a {side} in whole pixels.");
}
