namespace Quillery.Levels;

/// <summary>Reads the packs and their categories, which all languages share.</summary>
internal static class PacksConfig
{
    public const string Resource = $"{LevelsConfig.Folder}/packs_config";

    public static List<PackData> Load() => LevelResources.Read<PackDataStorage>(Resource).Packs;

    /// <summary>The packs file as stored.</summary>
    public sealed record PackDataStorage(List<PackData> Packs);
}

/// <summary>A pack as it is configured; its colour is still text such as "#2479D0".</summary>
internal sealed record PackData(string Id, List<CategoryInfo> Categories, string Color);
