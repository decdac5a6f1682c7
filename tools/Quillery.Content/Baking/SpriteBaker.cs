using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quillery.Content.Baking;

/// <summary>Draws each SVG sprite to a PNG of the same size, with the shared definitions spliced in.</summary>
internal static partial class SpriteBaker
{
    private const string SharedFile = "_defs.svg";

    public static IEnumerable<BakeJob> Plan() => Plan(Repository.PathOf("content/sprites"));

    public static IEnumerable<BakeJob> Plan(string folder)
    {
        var shared = Path.Combine(folder, SharedFile);
        var common = Fingerprint.OfFiles(shared, Repository.PathOf("tools/Quillery.Content/Baking/SpriteBaker.cs"));
        foreach (var file in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Where(f => f != shared))
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, file), "png").Replace('\\', '/');
            yield return new BakeJob(
                file,
                Fingerprint.Of(common, File.ReadAllText(file)),
                [$"sprites/{name}"],
                () => [Draw(LayBackdrops(Splice(XElement.Load(file), LoadShared(shared))))]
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

    /// <summary>Copies in the definitions that the sprite refers to, directly or through another one.</summary>
    private static XElement Splice(XElement sprite, XElement shared)
    {
        if (sprite.Descendants().Any(element => element.Name.LocalName == "text"))
            throw new InvalidDataException("Text would depend on the machine's fonts; draw it as paths.");

        var known = sprite.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        var wanted = new Queue<string>(References(sprite));
        var definitions = new XElement(sprite.Name.Namespace + "defs");
        while (wanted.TryDequeue(out var id))
        {
            if (!known.Add(id))
                continue;
            var definition =
                shared.Descendants().FirstOrDefault(element => element.Attribute("id")?.Value == id)
                ?? throw new InvalidDataException($"Nothing defines #{id}.");
            definitions.Add(definition);
            foreach (var next in References(definition))
                wanted.Enqueue(next);
        }
        sprite.AddFirst(definitions);
        return sprite;
    }

    private static IEnumerable<string> References(XElement element) =>
        Reference().Matches(element.ToString()).Select(match => match.Groups[1].Value);

    /// <summary>
    /// The renderer drops opacities and filters inside a filtered group. So a filter of the class "behind" is
    /// applied to a copy, and the group itself is drawn over that, untouched.
    /// </summary>
    private static XElement LayBackdrops(XElement sprite)
    {
        var backdrops = sprite
            .Descendants()
            .Where(element => element.Attribute("class")?.Value == "behind")
            .Select(filter => $"url(#{filter.Attribute("id")?.Value})")
            .ToHashSet();
        foreach (var filter in sprite.Descendants().Attributes("filter").Reverse().ToList())
        {
            if (!backdrops.Contains(filter.Value))
                continue;
            var element = filter.Parent!;
            var copy = new XElement(element);
            copy.DescendantsAndSelf().Attributes("id").Remove();
            var id = element.Attribute("id");
            id?.Remove();
            filter.Remove();
            element.ReplaceWith(new XElement(sprite.Name.Namespace + "g", id, copy, element));
        }
        return sprite;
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

    [GeneratedRegex("""(?:url\(|href=")#([\w-]+)""")]
    private static partial Regex Reference();
}
