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

    /// <summary>The backup as it was when the save was read; null if it was missing or damaged.</summary>
    public SaveContents? Backup => _backup.Value;

    /// <summary>The save; failing that its backup; failing that no entries. Null when there is neither file.</summary>
    /// <exception cref="SaveUnreadableException">And from then on nothing is read or written.</exception>
    public SaveContents? Read()
    {
        ThrowIfUnreadable();
        _bytesAsRead = ReadBytes(FullPath, isNeeded: true);
        var contents = Parse(_bytesAsRead, Name);
        _isSound = contents is not null;
        _textOnDisk = _isSound ? Encoding.UTF8.GetString(_bytesAsRead!) : null;

        var backupBytes = ReadBytes(_backupPath, isNeeded: !_isSound);
        _backup = new(() => Parse(backupBytes, BackupName));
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
        catch (OversizedFileException oversized)
        {
            // Too large to be read whole, it is moved aside rather than copied, and counts as missing.
            return MoveAside(path, oversized, isNeeded);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            if (isNeeded)
                throw _unreadable = new SaveUnreadableException(path, exception);
            Log.Warning($"[SaveManager] Cannot read {path}: {exception.Message}");
            return null;
        }
    }

    private byte[]? MoveAside(string path, OversizedFileException oversized, bool isNeeded)
    {
        try
        {
            var why = $"[SaveManager] Cannot use {Path.GetFileName(path)}, since {oversized.Message}";
            DataFiles.KeepAside(path, why, namedAfter: FullPath);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            if (isNeeded)
                throw _unreadable = new SaveUnreadableException(path, exception);
            Log.Warning($"[SaveManager] Cannot use {oversized.Message}, nor move it aside: {exception.Message}");
        }
        return null;
    }

    private SaveContents? Parse(byte[]? bytes, string name)
    {
        try
        {
            if (bytes is null)
                return null;
            var contents = SaveContents.Parse(bytes);
            return EssentialEntry is not { } essential || contents.TextOf(essential) is not null
                ? contents
                : throw new JsonException($"It holds no \"{essential}\", and so no progress.");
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
        for (var number = 1; ; number++)
        {
            var path = DataFiles.DamagedPath(FullPath, number);
            if (!Path.Exists(path))
            {
                AtomicFile.Write(path, bytes);
                Log.Warning($"[SaveManager] The damaged save is kept as {path}");
                return;
            }
            if (ReadBytes(path, isNeeded: false)?.SequenceEqual(bytes) == true)
                return;
        }
    }
}

/// <summary>The save's new text and where it goes, the old one becoming the backup if there is one.</summary>
internal sealed record Replacement(string Path, string Text, string? Backup)
{
    public void Write() => AtomicFile.Write(Path, Text, Backup);
}
