using Quillery.Ui;

namespace Quillery.Saving;

/// <summary>Owns the save file. Owners register, read their entry once, and call <see cref="Save"/> on each change.</summary>
internal sealed partial class SaveManager : SingletonComponent<SaveManager>
{
    public const int Version = SaveContents.CurrentVersion;

    private readonly SaveFile _file = new(App.DataFolder);
    private readonly List<ISaveable> _saveables = [];
    private readonly Action _write;

    /// <summary>The newest JSON of every entry, whether or not its owner has registered in this run.</summary>
    private OrderedDictionary<string, string>? _entries;
    private bool _hasFinishedLoading;
    private bool _isSaveHeldBack;

    public SaveManager() => _write = Write;

    public IReadOnlyList<ISaveable> Saveables => _saveables;

    public string SaveFilePath => _file.FullPath;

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

            _isSaveHeldBack = !_hasFinishedLoading && _loaded is { Version: not Version };
            if (_isSaveHeldBack)
                return;

            _entries = CollectEntries(_entries!);
            _file.Write(SaveContents.Compose(_entries), renewBackup: _hasFinishedLoading);
        }
        catch (Exception exception) when (exception is SaveUnreadableException || SaveFile.IsDiskFailure(exception))
        {
            Log.Error($"[SaveManager] Could not save: {exception.Message}");
        }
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

    private string? Snapshot(ISaveable owner)
    {
        // An owner that has registered but not yet read its entry holds only its defaults.
        if (!_hasFinishedLoading && _unreadIds.Contains(owner.SaveId))
            return null;

        try
        {
            return owner.Save() is { } record ? JsonConvert(record) : null;
        }
        catch (Exception exception)
        {
            // One owner's fault must not keep the others' progress from the disk.
            Log.Error($"[SaveManager] \"{owner.SaveId}\" keeps its previous entry: {exception}");
            return null;
        }
    }
}
