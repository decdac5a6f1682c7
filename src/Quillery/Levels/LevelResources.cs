using Newtonsoft.Json.Linq;

namespace Quillery.Levels;

/// <summary>Reads the level resources, none of which the game can do without.</summary>
internal static class LevelResources
{
    public static T Read<T>(string path)
        where T : class =>
        Resources.Json<T>(path) ?? throw new FileNotFoundException($"The resource \"{path}\" is missing.");

    /// <summary>The compact JSON text of each level in a level file, by its number.</summary>
    public static IEnumerable<(int Number, string Json)> ReadLevelFile(Lang language, string fileId) =>
        Read<Entry[]>($"{LevelsConfig.Folder}/{language.Code()}/{fileId}")
            .Select(entry => (entry.Id, entry.Value.ToString()));

    // Raw, since building a tree for each of a hundred levels would hold up the start of one.
    /// <summary>A level as its file holds it.</summary>
    private sealed record Entry(int Id, JRaw Value);
}
