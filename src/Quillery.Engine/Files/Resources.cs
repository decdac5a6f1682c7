using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillery.Engine.Files;

/// <summary>The read-only files beside the executable, by path without extension. A missing one is null.</summary>
public static class Resources
{
    private static readonly RunLocal<List<string>> MissingNames = new(() => []);

    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>The texts, pictures and sounds that were needed in this run and not found.</summary>
    public static IReadOnlyList<string> Missing => MissingNames.Value;

    public static string? Text(string path) => Find(path, ".json", ".txt") is { } file ? File.ReadAllText(file) : null;

    public static T? Json<T>(string path) => Text(path) is { } text ? JsonConvert.DeserializeObject<T>(text) : default;

    public static Sprite? Sprite(string path) => Graphics.Sprite.Find(path);

    /// <summary>The paths of a folder's resources, in order of name.</summary>
    public static IReadOnlyList<string> List(string folder)
    {
        var directory = Path.Combine(Folder, folder);
        return Directory.Exists(directory)
            ?
            [
                .. Directory
                    .GetFiles(directory)
                    .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
                    .Order(StringComparer.Ordinal),
            ]
            : [];
    }

    public static IReadOnlyList<T> AllJson<T>(string folder) => [.. List(folder).Select(Json<T>).OfType<T>()];

    public static IReadOnlyList<Sprite> AllSprites(string folder) => [.. List(folder).Select(Sprite).OfType<Sprite>()];

    /// <summary>A shipped JSON object, overridden key by key by the file of the same name in the data folder.</summary>
    public static JObject Overridable(string name)
    {
        var values = Text(name) is { } shipped ? ParseObject(shipped) : [];
        foreach (var (key, value) in Overrides(name))
            values[key] = value;
        return values;
    }

    /// <summary>The data folder's overrides alone. A malformed or oversized file is logged and ignored.</summary>
    public static JObject Overrides(string name)
    {
        var file = Path.Combine(App.DataFolder, name + ".json");
        try
        {
            return DataFiles.ReadText(file) is { } text ? ParseObject(text) : [];
        }
        catch (Exception exception)
            when (exception is JsonException or UnusableFileException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Resources] Ignoring {file}: {exception.Message}");
            return [];
        }
    }

    /// <summary>The file of a resource. Names can come from a save or a server, so none may lead out of the folder.</summary>
    public static string? Find(string path, params ReadOnlySpan<string> extensions)
    {
        if (Path.IsPathRooted(path) || path.Contains(".."))
            return null;

        foreach (var extension in extensions)
        {
            var file = Path.Combine(Folder, path + extension);
            if (File.Exists(file))
                return file;
        }
        return null;
    }

    internal static void ReportMissing(string kind, string name)
    {
        var entry = $"{kind} \"{name}\"";
        if (MissingNames.Value.Contains(entry))
            return;
        MissingNames.Value.Add(entry);
        Log.Warning($"[Resources] Missing {entry}");
    }

    private static JObject ParseObject(string text) =>
        JObject.Load(new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None });
}
