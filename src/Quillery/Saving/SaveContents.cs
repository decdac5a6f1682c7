using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillery.Saving;

/// <summary>The save file's format: one indented JSON object of entries by save id, and last the layout version.</summary>
internal sealed class SaveContents
{
    public const int CurrentVersion = 2;

    /// <summary>The layout of a file that states no version.</summary>
    public const int FirstVersion = 1;

    private const string VersionKey = "SaveVersion";

    private readonly JObject _root;

    private SaveContents(JObject root, int version) => (_root, Version) = (root, version);

    public static SaveContents Empty => new([], CurrentVersion);

    public int Version { get; }

    /// <summary>Each entry's save id and JSON, in the file's order.</summary>
    public IEnumerable<KeyValuePair<string, string>> Entries =>
        _root
            .Properties()
            .Where(entry => entry.Name != VersionKey)
            .Select(entry => KeyValuePair.Create(entry.Name, entry.Value.ToString(Formatting.Indented)));

    /// <exception cref="JsonException">The bytes are not one whole JSON object in a layout that we know.</exception>
    public static SaveContents Parse(byte[] bytes)
    {
        // Dates stay texts, so that an entry comes out as it went in.
        using var reader = new JsonTextReader(new StreamReader(new MemoryStream(bytes)))
        {
            DateParseHandling = DateParseHandling.None,
        };
        var root = JObject.Load(reader);
        if (reader.Read())
            throw new JsonException("There is more after the end of the object.");

        if (TextOf(root[VersionKey]) is not { } stated)
            return new SaveContents(root, FirstVersion);
        return int.TryParse(stated, out var version) && version is FirstVersion or CurrentVersion
            ? new SaveContents(root, version)
            : throw new JsonException($"{VersionKey} {stated} is not one that this game knows.");
    }

    /// <summary>The text of a file in the current layout, from each entry's save id and indented JSON.</summary>
    public static string Compose(IEnumerable<KeyValuePair<string, string>> entries)
    {
        var text = new StringBuilder("{\n");
        foreach (var (saveId, json) in entries)
            text.Append($"  {JsonConvert.ToString(saveId)}: {json.Replace(Environment.NewLine, "\n  ")},\n");
        return text.Append($"  \"{VersionKey}\": {CurrentVersion}\n}}").ToString();
    }

    /// <summary>An object's or array's JSON, or a plain value without quotes. Null for a missing or null entry.</summary>
    public string? TextOf(string saveId) => TextOf(_root[saveId]);

    private static string? TextOf(JToken? entry) =>
        entry switch
        {
            null or JValue { Value: null } => null,
            JValue plain => plain.ToString(CultureInfo.InvariantCulture),
            _ => entry.ToString(Formatting.Indented),
        };
}
