namespace Quillery.Desktop;

/// <summary>Keeps a data folder to one copy of the game. The system lets go of it however the process ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private const int HeldOnLinux = 11;
    private const int HeldOnMac = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly FileStream _file;

    /// <param name="folder">Null is the platform's per-user data folder.</param>
    public DataFolderLock(string? folder)
    {
        folder ??= AppSettings.UserDataFolder;
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            var lockFile = Path.Combine(Folder, "quillery.lock");
            DataFiles.MakeWay(lockFile);
            _file = File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            // The lock file may be left from a day when the folder could still be written to.
            var probe = Path.Combine(Folder, "quillery.probe");
            if (DataFiles.MakeWay(probe) == FileKind.Regular)
                File.Delete(probe);
            new FileStream(
                probe,
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.None,
                1,
                FileOptions.DeleteOnClose
            ).Dispose();
        }
        catch (IOException exception) when (exception.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            throw new HostException($"Another copy is already running on the data folder \"{folder}\".");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            _file?.Dispose();
            throw new HostException($"Cannot write to the data folder \"{folder}\". {exception.Message}");
        }
    }

    public string Folder { get; }

    public void Dispose() => _file.Dispose();
}
