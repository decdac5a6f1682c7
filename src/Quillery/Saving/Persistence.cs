using Newtonsoft.Json;

namespace Quillery.Saving;

/// <summary>Whole files, by their path within the data folder.</summary>
internal static class Persistence
{
    public static bool HasFile(string path) => File.Exists(InDataFolder(path));

    /// <summary>On any failure, logs an error and gives the empty text.</summary>
    public static string Load(string path) => Read(path, text => text) ?? "";

    /// <summary>On any failure, logs an error and gives the default.</summary>
    public static T? Load<T>(string path) => Read(path, JsonConvert.DeserializeObject<T>);

    public static void Save(string content, string path) => AtomicFile.Write(InDataFolder(path), content);

    public static void Save(byte[] content, string path) => AtomicFile.Write(InDataFolder(path), content);

    /// <summary>For development tools: an installed game may not write to its own resources.</summary>
    public static void SaveInResources(string content, string path) =>
        AtomicFile.Write(Path.Combine(Resources.Folder, path), content);

    private static string InDataFolder(string path) => Path.Combine(App.DataFolder, path);

    private static T? Read<T>(string path, Func<string, T?> convert)
    {
        var file = InDataFolder(path);
        try
        {
            if (DataFiles.ReadText(file) is not { } text)
            {
                Log.Error($"File doesn't exist:\n{file}");
                return default;
            }
            return text.Length > 0 ? convert(text) : default;
        }
        catch (JsonException exception)
        {
            Log.Error($"[Persistence] Cannot parse {file}: {exception.Message}");
            return default;
        }
        catch (Exception exception) when (exception is UnusableFileException || SaveFile.IsDiskFailure(exception))
        {
            Log.Error($"[Persistence] Cannot read {file}: {exception.Message}");
            return default;
        }
    }
}
