using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Quillery.Content.PlaceKeys;

/// <summary>Turns place keys into entries to paste into a string resource, each with its name in words.</summary>
internal static partial class GenerateLocalizationKeys
{
    public const string FileName = "keys_new.json";

    /// <summary>Writes the entries' lines as a JSON array, in place of any earlier file, and returns its path.</summary>
    public static string Generate(string folder)
    {
        var path = Path.Combine(folder, FileName);
        AtomicFile.Write(path, JsonConvert.SerializeObject(Landmarks.Keys.SelectMany(Entry), Formatting.Indented));
        return path;
    }

    private static string[] Entry(string key) =>
        [$"<data name='{key}' xml:space='preserve'>", $"   <value>{InWords(key.Split('_')[1])}</value>", "</data>"];

    private static string InWords(string place) =>
        WordStart().Replace(char.ToUpperInvariant(place[0]) + place[1..], " $1");

    [GeneratedRegex("(?<!^)([A-Z][a-z]|(?<=[a-z])[A-Z])")]
    private static partial Regex WordStart();
}
