using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quillery.Content.Baking;

/// <summary>Rewrites a sprite's SVG so that it stands alone and the renderer draws it as it was meant.</summary>
internal static partial class SpriteMarkup
{
    private const int DeepestUse = 4;

    public static XElement Prepare(XElement sprite, XElement shared)
    {
        Splice(sprite, shared);
        ExpandUses(sprite);
        LayBackdrops(sprite);
        SeparateFilters(sprite);
        return sprite;
    }

    /// <summary>Copies in the definitions that the sprite refers to, directly or through another one.</summary>
    private static void Splice(XElement sprite, XElement shared)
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
    }

    private static IEnumerable<string> References(XElement element) =>
        Reference().Matches(element.ToString()).Select(match => match.Groups[1].Value);

    /// <summary>Writes out each use of a shape, so that the steps below can treat every one on its own.</summary>
    private static void ExpandUses(XElement sprite)
    {
        var svg = sprite.Name.Namespace;
        var shapes = sprite.Descendants().Attributes("id").ToDictionary(id => $"#{id.Value}", id => id.Parent!);
        for (var depth = 0; sprite.Descendants(svg + "use").ToList() is [_, ..] uses; depth++)
        {
            if (depth == DeepestUse)
                throw new InvalidDataException("A shape uses itself.");
            foreach (var use in uses)
            {
                var href = use.Attribute("href") ?? throw new InvalidDataException("A use needs a plain href.");
                var shift = $"translate({use.Attribute("x")?.Value ?? "0"} {use.Attribute("y")?.Value ?? "0"})";
                use.Add(new XElement(svg + "g", new XAttribute("transform", shift), Copy(shapes[href.Value])));
                use.Name = svg + "g";
                href.Remove();
            }
        }
    }

    /// <summary>
    /// The renderer drops opacities and filters inside a filtered group. So a filter of the class "behind" is
    /// applied to a copy, and the group itself is drawn over that, untouched. Clips are dropped too, so the copy
    /// goes without what is clipped.
    /// </summary>
    private static void LayBackdrops(XElement sprite)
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
            var backdrop = Copy(filter.Parent!);
            backdrop.Descendants().Where(part => part.Attribute("clip-path") is not null).Remove();
            filter.Parent!.AddBeforeSelf(backdrop);
            filter.Remove();
        }
    }

    /// <summary>
    /// The renderer reuses a filter's result for a second shape of the same bounds, whatever its paint. So each
    /// element gets a filter of its own.
    /// </summary>
    private static void SeparateFilters(XElement sprite)
    {
        var filters = sprite
            .Descendants(sprite.Name.Namespace + "filter")
            .ToDictionary(filter => $"url(#{filter.Attribute("id")?.Value})");
        foreach (var (index, reference) in sprite.Descendants().Attributes("filter").ToList().Index())
        {
            if (!filters.TryGetValue(reference.Value, out var filter))
                continue;
            var own = new XElement(filter);
            own.SetAttributeValue("id", $"own-filter-{index}");
            filter.AddAfterSelf(own);
            reference.Value = $"url(#own-filter-{index})";
        }
    }

    private static XElement Copy(XElement element)
    {
        var copy = new XElement(element);
        copy.DescendantsAndSelf().Attributes("id").Remove();
        return copy;
    }

    [GeneratedRegex("""(?:url\(|href=")#([\w-]+)""")]
    private static partial Regex Reference();
}
