/*
 * Resolves a collection to its colour in two steps: an entry turns its palette number into a hex
 * string when it is built, and GetColor finds the collection's entry and remembers the parsed
 * colour.
 */
using Newtonsoft.Json;
using Quillery.Infrastructure.Remote;

namespace Quillery.Meta.Cards.Configs;

/// <summary>The colour of each collection.</summary>
internal sealed class CardCollectionPaletteConfig
{
    /// <summary>
    /// Filled by GetColor on the first request for a collection, so the search and the hex parsing
    /// happen once for each id. A later change to the entries would not reach an id that is already
    /// here.
    /// </summary>
    private readonly Dictionary<CollectionId, Color> _colors = [];

    /// <summary>
    /// PaletteConfig defines no equality, so the set compares references: two entries for one
    /// collection both stay in it, and GetColor's Single then throws.
    /// </summary>
    [JsonProperty(Required = Required.Always)]
    private HashSet<PaletteConfig> _palettes = [];

    public static ConfigKey Key { get; } = new("card_collection_palette_config");

    public static CardCollectionPaletteConfig Default =>
        new()
        {
            _palettes =
            [
                new(CollectionId.Gardening, CollectionPaletteId.Green),
                new(CollectionId.Summer, CollectionPaletteId.Orange),
                new(CollectionId.Traveling, CollectionPaletteId.Blue),
                new(CollectionId.Sweets, CollectionPaletteId.Pink),
                new(CollectionId.Arts, CollectionPaletteId.Violet),
                new(CollectionId.Camping, CollectionPaletteId.Green),
                new(CollectionId.Breakfast, CollectionPaletteId.Orange),
                new(CollectionId.Sport, CollectionPaletteId.Blue),
                new(CollectionId.Cinema, CollectionPaletteId.Pink),
                new(CollectionId.Vintage, CollectionPaletteId.Violet),
            ],
        };

    /// <summary>Throws unless the collection has exactly one entry.</summary>
    public Color GetColor(CollectionId id) =>
        _colors.TryGetValue(id, out var color)
            ? color
            : _colors[id] = _palettes.Single(palette => palette.Id == id).Color;
}

/// <summary>A collection and the palette that it takes.</summary>
internal sealed class PaletteConfig(CollectionId id, CollectionPaletteId paletteId)
{
    public CollectionId Id => id;

    /// <summary>
    /// Worked out once, in construction, so a number outside the enum throws while the entry is
    /// being built and not when a colour is asked for. Blue, number 3, gives #1E85E2; None is
    /// accepted and gives #FF00FF.
    /// </summary>
    public string HexColor { get; } =
        paletteId switch
        {
            CollectionPaletteId.None => "#FF00FF",
            CollectionPaletteId.Green => "#31B506",
            CollectionPaletteId.Orange => "#FF5D24",
            CollectionPaletteId.Blue => "#1E85E2",
            CollectionPaletteId.Pink => "#F24487",
            CollectionPaletteId.Violet => "#9133FF",
            _ => throw new ArgumentOutOfRangeException(nameof(paletteId), paletteId, null),
        };

    public Color Color => Color.Hex(HexColor);
}

/// <summary>The colours that a collection can have. Remote values hold the numbers.</summary>
internal enum CollectionPaletteId
{
    None = 0,
    Green = 1,
    Orange = 2,
    Blue = 3,
    Pink = 4,
    Violet = 5,
}
