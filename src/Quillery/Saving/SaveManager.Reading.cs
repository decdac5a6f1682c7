using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillery.Saving;

// Every read sees the file as it was when first found in this run, whatever has been saved since.
// Any of them throws SaveUnreadableException if the file is there but cannot be read.
internal sealed partial class SaveManager
{
    private readonly HashSet<string> _unreadIds = [];
    private SaveContents? _loaded;

    /// <summary>The entry's text, unchecked; null when there is none. For a record, use <see cref="Load"/>.</summary>
    public string? LoadSave(string saveId)
    {
        if (_loaded is null)
            ReadFile();
        _unreadIds.Remove(saveId);
        return _loaded?.TextOf(saveId);
    }

    public string? LoadSave(ISaveable saveable) => LoadSave(saveable.SaveId);

    /// <summary>The layout version of the loaded file: 1 or 2, since a file of any other is set aside.</summary>
    public int GetVersion() =>
        _loaded?.Version ?? throw new InvalidOperationException("No save file has been read, so it has no version.");

    /// <summary>An entry as a record. If it does not fit, the backup's is used; null when there is none that fits.</summary>
    /// <param name="fromVersion1">Reads the entry's older keys, for an owner whose first layout differs.</param>
    public T? Load<T>(string saveId, Func<JObject, T>? fromVersion1 = null)
    {
        // Whatever is read now is written again soon, in the middle of play.
        RecordDescriptions.DescribeAside([typeof(T)]);
        if (LoadSave(saveId) is null)
        {
            if (_loaded is not { Version: Version } || BackupEntry() is null)
                return default;
            var lost = new JsonException("It is missing, though the backup holds it.");
            _file.ReportDamage($"the entry \"{saveId}\"", lost);
            return TryRead(_file.Backup!, out var kept) ? kept : default;
        }
        if (TryRead(_loaded!, out var record) && IsPlausible(record) && IsComplete())
            return record;
        // A record with one doubtful value is still better than none.
        return
            _file.Backup is { } backup && TryRead(backup, out var earlier) && (record is null || IsPlausible(earlier))
            ? earlier
            : record;

        bool IsPlausible(T? read) => Attempt($"the entry \"{saveId}\"", () => Plausibility.Checked(read));

        // Only the current layout can be held against the backup's, which is always in it.
        bool IsComplete() =>
            _loaded!.Version != Version
            || Attempt(
                $"the entry \"{saveId}\"",
                () => Completeness.Check(typeof(T), _loaded.EntryOf(saveId)!, BackupEntry)
            );

        // Read only when something is missing, since parsing the backup takes time at the start.
        JToken? BackupEntry() => _file.Backup is { Version: Version } older ? older.EntryOf(saveId) : null;

        bool TryRead(SaveContents contents, out T? result) =>
            TryConvert(
                contents.TextOf(saveId),
                $"the entry \"{saveId}\"",
                text =>
                    contents.Version == SaveContents.FirstVersion && fromVersion1 is not null
                        ? fromVersion1(JObject.Parse(text))
                        : Deserialize<T>(text),
                out result
            );
    }

    /// <summary><see cref="Load"/> for an owner's own entry. On false the owner starts from its defaults.</summary>
    public bool LoadData<T>(ISaveable saveable, [NotNullWhen(true)] out T? data, Func<JObject, T>? fromVersion1 = null)
        where T : class => (data = Load(saveable.SaveId, fromVersion1)) is not null;

    /// <summary>Reads a JSON text nested inside an entry. False when there is none or it does not fit.</summary>
    public bool LoadData<T>(string? json, [NotNullWhen(true)] out T? data) =>
        TryConvert(json, $"a nested {typeof(T).Name}", text => Plausibility.Checked(Deserialize<T>(text)), out data);

    private static T Deserialize<T>(string json) =>
        Newtonsoft.Json.JsonConvert.DeserializeObject<T>(json) ?? throw new JsonException("It holds no record.");

    private bool TryConvert<T>(string? text, string what, Func<string, T> convert, [NotNullWhen(true)] out T? record)
    {
        T? converted = default;
        var fits = text is not null && Attempt(what, () => converted = convert(text));
        record = converted;
        return fits && record is not null;
    }

    private bool Attempt(string what, Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception exception)
        {
            // Constructors, setters and converters throw more than JsonException.
            _file.ReportDamage(what, exception);
            return false;
        }
    }

    private void ReadFile()
    {
        _loaded = _file.Read();
        if (_entries is not null)
            return;
        _entries = new(_loaded?.Entries ?? []);
        _unreadIds.UnionWith(_entries.Keys);
    }
}
