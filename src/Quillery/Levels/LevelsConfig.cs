using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Quillery.Levels;

/// <summary>Finds which file holds which levels of a language.</summary>
internal static class LevelsConfig
{
    public const string Folder = "Levels";
    public const string LevelsConfigFileName = "levels_config";
    public const string DefaultIndexId = "default";

    /// <summary>The global level numbers in each level file, both ends included, in the order of the index.</summary>
    public static OrderedDictionary<string, (int Start, int Finish)> Load(Lang language, string indexId)
    {
        var config = LevelResources.Read<LevelsDataStorage>($"{Folder}/{LevelsConfigFileName}");
        var pack =
            config.LevelsByLanguages.Find(pack => pack.Language == language.Code())
            ?? throw new InvalidDataException($"There are no levels in the language \"{language.Code()}\".");

        var index = pack.LevelsIndexes.FindLast(index => index.IndexId == indexId);
        if (index is null)
        {
            Log.Warning($"LevelIndex {indexId} is not exist !");
            index =
                pack.LevelsIndexes.FindLast(index => index.IndexId == DefaultIndexId)
                ?? throw new InvalidDataException($"The language \"{language.Code()}\" has no default level index.");
        }

        var ranges = new OrderedDictionary<string, (int Start, int Finish)>();
        foreach (var entry in LevelResources.Read<LevelsIndexData[]>($"{Folder}/{index.IndexFileId}"))
            ranges.Add(entry.FileId, (entry.StartLevel, entry.FinishLevel));
        return ranges;
    }

    /// <summary>The levels index as stored: an index per language.</summary>
    [JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
    public sealed record LevelsDataStorage(string Version, List<LevelsLanguagePack> LevelsByLanguages);

    /// <summary>The index files of one language.</summary>
    [JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
    public sealed record LevelsLanguagePack(string Language, List<LevelsIndex> LevelsIndexes);

    /// <summary>The name of one index file.</summary>
    [JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
    public sealed record LevelsIndex(string IndexId, string IndexFileId);

    /// <summary>A file of levels and the range of level numbers it holds.</summary>
    [JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
    public sealed record LevelsIndexData(string FileId, int StartLevel, int FinishLevel);
}
