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
    /// <param name="into">Cleared and written; a builder kept from save to save spares the game its growing.</param>
    public static string Compose(IEnumerable<KeyValuePair<string, string>> entries, StringBuilder? into = null)
    {
        var text = into?.Clear() ?? new StringBuilder();
        text.Append("{\n");
        foreach (var (saveId, json) in entries)
        {
            text.Append("  ").Append(JsonConvert.ToString(saveId)).Append(": ");
            AppendIndented(text, json);
            text.Append(",\n");
        }
        return text.Append("  \"").Append(VersionKey).Append("\": ").Append(CurrentVersion).Append("\n}").ToString();
    }

    // Each line of an entry after its first moves in by one level, and its line ends become the file's.
    private static void AppendIndented(StringBuilder text, string json)
    {
        var rest = json.AsSpan();
        for (int end; (end = rest.IndexOf(Environment.NewLine)) >= 0; rest = rest[(end + Environment.NewLine.Length)..])
            text.Append(rest[..end]).Append("\n  ");
        text.Append(rest);
    }

    /// <summary>The entry as it stands in the file; null when there is none.</summary>
    public JToken? EntryOf(string saveId) => _root[saveId] is { Type: not JTokenType.Null } entry ? entry : null;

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
