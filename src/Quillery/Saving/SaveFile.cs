using System.Text;
using Newtonsoft.Json;

namespace Quillery.Saving;

/// <summary>
/// The save on disk, with its backup and the copies of damaged saves. It replaces no bytes that it has not either
/// understood or copied aside.
/// </summary>
internal sealed class SaveFile(string folder)
{
    public const string Name = "save.json";
    public const string BackupName = "save.backup.json";
    public const string DamagedPrefix = "save.damaged-";

    private readonly string _backupPath = Path.Combine(folder, BackupName);
    private readonly List<byte[]> _toCopyAside = [];
    private SaveUnreadableException? _unreadable;
    private byte[]? _bytesAsRead;
    private Lazy<SaveContents?> _backup = new(() => null);
    private string? _textOnDisk;
    private bool _isSound;

    public string FullPath { get; } = Path.Combine(folder, Name);

    /// <summary>The entry without which a file holds no progress, and so cannot be a save that the game wrote.</summary>
    public string? EssentialEntry { get; set; }

    /// <summary>Whether the save, as found at the start, could not be used and was kept aside.</summary>
    public bool IsSetAside { get; private set; }

    /// <summary>The backup as it was when the save was read; null if it was missing or damaged.</summary>
    public SaveContents? Backup => _backup.Value;

    /// <summary>The save; failing that its backup; failing that no entries. Null when there is neither file.</summary>
    /// <exception cref="SaveUnreadableException">And from then on nothing is read or written.</exception>
    public SaveContents? Read()
    {
        ThrowIfUnreadable();
        _bytesAsRead = ReadBytes(FullPath, isNeeded: true);
        var contents = Parse(_bytesAsRead, Name);
        var backupBytes = ReadBytes(_backupPath, isNeeded: contents is null);
        _backup = new(() => Parse(backupBytes, BackupName));

        // A file without progress may be an old one that held only settings; it is damaged only if progress was lost.
        if (
            EssentialEntry is { } essential
            && contents is not null
            && contents.TextOf(essential) is null
            && Backup?.TextOf(essential) is not null
        )
        {
            Keep(_bytesAsRead, Name, new JsonException($"It holds no \"{essential}\", and so no progress."));
            contents = null;
        }
        _isSound = contents is not null;
        _textOnDisk = _isSound ? Encoding.UTF8.GetString(_bytesAsRead!) : null;
        if (contents is not null || (_bytesAsRead is null && backupBytes is null))
            return contents;

        Log.Warning($"[SaveManager] {(Backup is null ? "No usable backup: starting afresh." : "Using the backup.")}");
        _bytesAsRead = backupBytes;
        return Backup ?? SaveContents.Empty;
    }

    /// <summary>Keeps a copy of the save as it was read, because something in it cannot be used.</summary>
    public void ReportDamage(string what, Exception cause)
    {
        _isSound = false;
        Keep(_bytesAsRead, what, cause);
    }

    /// <summary>
    /// Readies the text to replace the save: null when it is on the disk already. The replacement touches only the disk,
    /// so it may run on any thread; then <see cref="Replaced"/> is told. If it throws, the old save still stands.
    /// </summary>
    /// <param name="renewBackup">Whether the save being replaced may take the place of an existing backup.</param>
    public Replacement? Ready(string text, bool renewBackup)
    {
        ThrowIfUnreadable();
        if (text == _textOnDisk)
            return null;

        CopyAside();
        var backsUp = _isSound && (renewBackup || !File.Exists(_backupPath)) && !Directory.Exists(_backupPath);
        return new Replacement(FullPath, text, backsUp ? _backupPath : null);
    }

    /// <summary>Once a replacement is on the disk.</summary>
    public void Replaced(Replacement replacement) => (_textOnDisk, _isSound) = (replacement.Text, true);

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // Even if the file became readable again, some owner has missed its entry by now and would save its defaults.
    private void ThrowIfUnreadable()
    {
        if (_unreadable is not null)
            throw _unreadable;
    }

    // File.Exists is also false for a file that we may not look at, so only the attempt to read can tell.
    private byte[]? ReadBytes(string path, bool isNeeded)
    {
        try
        {
            return DataFiles.Read(path);
        }
        catch (UnusableFileException unusable)
        {
            // Too large to be read whole, or no file at all, it is moved aside rather than copied, and counts as missing.
            return MoveAside(path, unusable, isNeeded);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            if (isNeeded)
                throw _unreadable = new SaveUnreadableException(path, exception);
            Log.Warning($"[SaveManager] Cannot read {path}: {exception.Message}");
            return null;
        }
    }

    private byte[]? MoveAside(string path, UnusableFileException unusable, bool isNeeded)
    {
        try
        {
            var why = $"[SaveManager] Cannot use {Path.GetFileName(path)}, since {unusable.Message}";
            DataFiles.KeepAside(path, why, namedAfter: FullPath);
            IsSetAside |= path == FullPath;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            if (isNeeded)
                throw _unreadable = new SaveUnreadableException(path, exception);
            Log.Warning($"[SaveManager] Cannot use {unusable.Message}, nor move it aside: {exception.Message}");
        }
        return null;
    }

    private SaveContents? Parse(byte[]? bytes, string name)
    {
        try
        {
            if (bytes is null)
                return null;
            return SaveContents.Parse(bytes);
        }
        catch (JsonException exception)
        {
            Keep(bytes, name, exception);
            return null;
        }
    }

    private void Keep(byte[]? damaged, string what, Exception cause)
    {
        Log.Error($"[SaveManager] Cannot use {what}: {cause.Message}");
        IsSetAside |= what != BackupName;
        if (damaged is not null)
            _toCopyAside.Add(damaged);
        try
        {
            CopyAside();
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Error($"[SaveManager] Saving waits until the damaged save can be copied: {exception.Message}");
        }
    }

    private void CopyAside()
    {
        for (; _toCopyAside.Count > 0; _toCopyAside.RemoveAt(0))
            CopyAside(_toCopyAside[0]);
    }

    private void CopyAside(byte[] bytes)
    {
        // The same damage found at the next start is kept once.
        if (DataFiles.DamagedNumbers(FullPath).Any(number => HoldsAlready(DataFiles.DamagedPath(FullPath, number))))
            return;
        var path = DataFiles.NextDamagedPath(FullPath);
        AtomicFile.Write(path, bytes);
        Log.Warning($"[SaveManager] The damaged save is kept as {path}");
        DataFiles.DropOldDamagedCopies(FullPath);

        bool HoldsAlready(string copy)
        {
            try
            {
                return DataFiles.Read(copy)?.SequenceEqual(bytes) == true;
            }
            catch (Exception exception) when (exception is UnusableFileException || IsDiskFailure(exception))
            {
                return false;
            }
        }
    }
}

/// <summary>The save's new text and where it goes, the old one becoming the backup if there is one.</summary>
internal sealed record Replacement(string Path, string Text, string? Backup)
{
    public void Write() => AtomicFile.Write(Path, Text, Backup);
}
