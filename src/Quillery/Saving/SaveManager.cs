using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Quillery.Ui;

namespace Quillery.Saving;

/// <summary>Owns the save file. Owners register, read their entry once, and call <see cref="Save"/> on each change.</summary>
internal sealed partial class SaveManager : SingletonComponent<SaveManager>
{
    public const int Version = SaveContents.CurrentVersion;

    private readonly SaveFile _file = new(App.DataFolder);
    private readonly List<ISaveable> _saveables = [];
    private readonly Action _write;

    // Kept from save to save, with the room that they have grown to, so that a save allocates little more than its text.
    private readonly JsonSerializer _serializer = JsonSerializer.CreateDefault(
        new JsonSerializerSettings { Formatting = Formatting.Indented }
    );
    private readonly StringWriter _json = new(CultureInfo.InvariantCulture);
    private readonly StringBuilder _text = new();

    /// <summary>The newest JSON of every entry, whether or not its owner has registered in this run.</summary>
    private OrderedDictionary<string, string>? _entries;
    private bool _hasFinishedLoading;
    private bool _isSaveHeldBack;

    public SaveManager() => _write = Write;

    public IReadOnlyList<ISaveable> Saveables => _saveables;

    /// <summary>Why the latest write failed; null once one has succeeded.</summary>
    public SaveTrouble? Trouble { get; private set; }

    public event Action? TroubleChanged;

    /// <summary>Whether the save, as found at the start, was damaged and is kept aside.</summary>
    public bool WasSetAside => _file.IsSetAside;

    /// <summary>Whether a backup was found at the start that could take the save's place.</summary>
    public bool HasBackup => _file.Backup is not null;

    public string SaveFilePath => _file.FullPath;

    /// <summary>
    /// The entry that holds the player's progress. A file without it is damaged; and until loading has finished, no file
    /// is written without it, since the next start would take that for damaged too. Null for none.
    /// </summary>
    public string? EssentialEntry
    {
        get => _file.EssentialEntry;
        init => _file.EssentialEntry = value;
    }

    /// <summary>A record as indented JSON, as for a text nested inside an entry.</summary>
    public static string JsonConvert(object? record) =>
        Newtonsoft.Json.JsonConvert.SerializeObject(record, Newtonsoft.Json.Formatting.Indented);

    public void Register(ISaveable saveable) => _saveables.Add(saveable);

    /// <summary>
    /// To be called as the game starts, when every owner has read its entry. Until then a file in the first layout is
    /// not written over, the backup is not renewed, and closing the window does not save half-made owners.
    /// </summary>
    public void FinishLoading()
    {
        if (_hasFinishedLoading)
            return;
        _hasFinishedLoading = true;
        App.Quitting += Save;
        if (_isSaveHeldBack)
            Save();
    }

    /// <summary>
    /// Writes the file, if anything has changed: at the end of the frame, once for all the saves asked for in it, so
    /// that the changes of one frame land together; outside a frame, at once. A failure is logged, and the next save
    /// tries again.
    /// </summary>
    /// <exception cref="ArgumentException">Two owners have the same save id.</exception>
    public void Save() => App.WriteAtEndOfFrame(_write);

    private void Write()
    {
        try
        {
            if (_entries is null)
                ReadFile();

            var entries = CollectEntries(_entries!);
            _isSaveHeldBack =
                !_hasFinishedLoading
                && (
                    _loaded is { Version: not Version }
                    || (EssentialEntry is { } essential && !entries.ContainsKey(essential))
                );
            if (_isSaveHeldBack)
                return;

            _entries = entries;
            var text = SaveContents.Compose(entries, _text);
            if (_hasFinishedLoading && Encoding.UTF8.GetByteCount(text) > DataFiles.MaxBytes)
                text = SaveContents.Compose(_entries = WithinBound(entries), _text);
            DiskRoom.Reserve(text.Length);
            if (_file.Ready(text, renewBackup: _hasFinishedLoading) is not { } replacement)
                SetTrouble(null);
            else
                App.WriteAside(replacement.Write, failure => Written(replacement, failure));
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Report(exception);
        }
    }

    private void Written(Replacement replacement, Exception? failure)
    {
        if (failure is null)
        {
            _file.Replaced(replacement);
            SetTrouble(null);
        }
        else if (IsDiskTrouble(failure))
            Report(failure);
        else
            Log.Exception(failure);
    }

    private static bool IsDiskTrouble(Exception exception) =>
        exception is SaveUnreadableException || SaveFile.IsDiskFailure(exception);

    private void Report(Exception trouble)
    {
        if (trouble is SaveUnreadableException)
            Log.Error($"[SaveManager] Could not save: {trouble.Message}");
        else if (AtomicFile.IsDiskFull(trouble))
        {
            // The machine's state, not a fault of the game; the player is told, and the next save tries again.
            Log.Warning($"[SaveManager] Could not save: {trouble.Message}");
            SetTrouble(SaveTrouble.DiskFull);
        }
        else
        {
            Log.Error($"[SaveManager] Could not save: {trouble.Message}");
            SetTrouble(SaveTrouble.Unwritable);
        }
    }

    private void SetTrouble(SaveTrouble? trouble)
    {
        if (trouble == Trouble)
            return;
        Trouble = trouble;
        Guard.Raise(TroubleChanged);
    }

    private OrderedDictionary<string, string> CollectEntries(OrderedDictionary<string, string> previous)
    {
        OrderedDictionary<string, string> entries = [];
        foreach (var owner in _saveables)
            if ((Snapshot(owner) ?? previous.GetValueOrDefault(owner.SaveId)) is { } json)
                entries.Add(owner.SaveId, json);
        foreach (var (saveId, json) in previous)
            entries.TryAdd(saveId, json);
        return entries;
    }

    /// <summary>
    /// Drops the largest entries that no owner has claimed until the file fits in what is read back, so that an
    /// unknown entry cannot make every later save larger and slower.
    /// </summary>
    private OrderedDictionary<string, string> WithinBound(OrderedDictionary<string, string> entries)
    {
        var unclaimed = entries
            .Where(entry => _saveables.All(owner => owner.SaveId != entry.Key))
            .OrderByDescending(entry => entry.Value.Length)
            .ToList();
        foreach (var (saveId, json) in unclaimed)
        {
            entries.Remove(saveId);
            Log.Warning(
                $"[SaveManager] The unknown entry \"{saveId}\" of {json.Length:N0} characters is dropped, to keep the save within {DataFiles.MaxBytes:N0} bytes."
            );
            if (Encoding.UTF8.GetByteCount(SaveContents.Compose(entries, _text)) <= DataFiles.MaxBytes)
                break;
        }
        return entries;
    }

    private string? Snapshot(ISaveable owner)
    {
        // An owner that has registered but not yet read its entry holds only its defaults.
        if (!_hasFinishedLoading && _unreadIds.Contains(owner.SaveId))
            return null;

        try
        {
            return owner.Save() is { } record ? Serialize(record) : null;
        }
        catch (Exception exception)
        {
            // One owner's fault must not keep the others' progress from the disk.
            Log.Error($"[SaveManager] \"{owner.SaveId}\" keeps its previous entry: {exception}");
            return null;
        }
    }

    /// <summary>What <see cref="JsonConvert"/> gives, written into the buffer of the last record.</summary>
    private string Serialize(object record)
    {
        _json.GetStringBuilder().Clear();
        using (var writer = new JsonTextWriter(_json) { Formatting = Formatting.Indented, CloseOutput = false })
            _serializer.Serialize(writer, record);
        return _json.ToString();
    }
}
