using System.Globalization;
using Newtonsoft.Json;

namespace Quillery.Engine.Files;

/// <summary>Small values by key. Changes reach the disk together, at the end of the frame.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly RunLocal<Dictionary<string, string?>> Values = new(Read);
    private static readonly RunLocal<bool> Changed = new();
    private static readonly RunLocal<bool> WriteFailed = new();

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    public static bool Has(string key) => Values.Value.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.Value.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        Changed.Value |= Values.Value.GetValueOrDefault(key) != value;
        Values.Value[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Changed.Value |= Values.Value.Remove(key);

    public static void DeleteAll()
    {
        Values.Value.Clear();
        Changed.Value = true;
    }

    /// <summary>Writes the changes now. A failure is logged, and the next change or the quit tries again.</summary>
    public static void Save()
    {
        if (!Changed.Value)
            return;

        (Changed.Value, WriteFailed.Value) = (false, false);
        try
        {
            AtomicFile.Write(FilePath, JsonConvert.SerializeObject(Values.Value, Formatting.Indented));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            WriteFailed.Value = true;
            var message = $"[Preferences] Could not write {FilePath}: {exception.Message}";
            // A full disk is the machine's state, which the save tells the player of.
            if (AtomicFile.IsDiskFull(exception))
                Log.Warning(message);
            else
                Log.Error(message);
        }
    }

    internal static void SaveOnQuit()
    {
        Changed.Value |= WriteFailed.Value;
        Save();
    }

    // A file that cannot be used is set aside, so that the next write does not replace it.
    private static Dictionary<string, string?> Read()
    {
        try
        {
            return DataFiles.ReadText(FilePath) is { } text
                ? JsonConvert.DeserializeObject<Dictionary<string, string?>>(text) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException or UnusableFileException)
        {
            DataFiles.TryKeepAside(FilePath, $"[Preferences] Cannot use {FileName}: {exception.Message}");
            return [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Preferences] Ignoring {FilePath}: {exception.Message}");
            return [];
        }
    }
}
