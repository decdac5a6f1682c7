/*
 * Lists the painting methods and finds one by its method name, which is thus the word a recipe
 * must use. Painter.Paint looks a place up and runs it on a fresh Painting.
 */
namespace Quillery.Content.Landscapes.Places;

/// <summary>Every kind of place that a recipe can name.</summary>
internal static class Atlas
{
    private static readonly Action<Painting>[] All =
    [
        Lakes.Lake,
        Lakes.Blossom,
        Lakes.Autumn,
        Rivers.KarstRiver,
        Lakes.Fjord,
        Rivers.Waterfall,
        Rivers.Wetland,
        Coasts.SeaCliffs,
        Coasts.ChalkCoast,
        Coasts.Islands,
        Coasts.Lagoon,
        Coasts.Arctic,
        Heights.Peaks,
        Heights.Glacier,
        Heights.Volcano,
        Heights.CloudSea,
        Heights.Highlands,
        Drylands.Dunes,
        Drylands.Oasis,
        Drylands.Canyon,
        Drylands.Buttes,
        Drylands.Savanna,
        Fields.Meadow,
        Fields.Harvest,
        Fields.Lavender,
        Fields.Tulips,
        Fields.Vineyard,
        Forests.Pinewood,
        Forests.Winter,
        Forests.Jungle,
        Forests.BirchGrove,
        Forests.OldForest,
        Towns.OldTown,
        Towns.City,
    ];

    /// <summary>
    /// The comparison is exact, case included, and the first match wins, so names must be unique
    /// across the classes. Renaming a method breaks the recipes that name it.
    /// </summary>
    public static Action<Painting> Find(string name) =>
        All.FirstOrDefault(place => place.Method.Name == name)
        ?? throw new InvalidDataException($"There is no place \"{name}\".");
}
