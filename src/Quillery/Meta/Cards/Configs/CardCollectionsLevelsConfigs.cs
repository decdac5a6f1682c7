using Newtonsoft.Json;
using Quillery.Infrastructure.Remote;

namespace Quillery.Meta.Cards.Configs;

/// <summary>How many completed levels unlock each collection, in order of id. The first also unlocks the feature.</summary>
internal sealed record CardCollectionsLevelsConfigs(
    [property: JsonProperty("_levelsUnlockCollection", Required = Required.Always)] int[] UnlockCollectionOnLevel,
    [property: JsonProperty("_spawnEveryXLevels")] int SpawnEveryXLevels
)
{
    public static ConfigKey Key { get; } = new("card_collection_on_level_available");

    public static CardCollectionsLevelsConfigs Default => new([.. Enumerable.Range(0, 100)], SpawnEveryXLevels: 5);
}
