using System.Text;

namespace Quillery.Engine.Files;

/// <summary>Replaces a file so that an interruption leaves either the old text or the new one.</summary>
public static class AtomicFile
{
    // ENOSPC on Linux and macOS; ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows.
    private const int DiskFullOnUnix = 28;
    private const int DiskFullOnWindows = 112;
    private const int HandleDiskFull = 39;

    /// <param name="backup">Where to keep the file being replaced, if anywhere.</param>
    public static void Write(string path, string text, string? backup = null) =>
        Write(path, Encoding.UTF8.GetBytes(text), backup);

    /// <inheritdoc cref="Write(string, string, string?)"/>
    public static void Write(string path, byte[] bytes, string? backup = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            // Whatever stands in the temporary file's place is gone, so that the new one is made afresh and the
            // write follows no link there; one made between the two steps makes the write fail, not stray.
            if (DataFiles.MakeWay(temporary) == FileKind.Regular)
                File.Delete(temporary);
            using (
                var file = new FileStream(
                    temporary,
                    FileMode.CreateNew,
                    FileAccess.Write,
                    FileShare.None,
                    bufferSize: 0
                )
            )
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            // A link in the file's own place would become the backup; the rename replaces it, never what it leads to.
            if (backup is not null && DataFiles.MakeWay(path) == FileKind.Regular)
                File.Replace(temporary, path, backup);
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves a part-written file, which would only take more of the space.
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Whether a write failed because the disk is full.</summary>
    public static bool IsDiskFull(Exception exception) =>
        exception is IOException
        && (exception.HResult & 0xFFFF) is DiskFullOnUnix or DiskFullOnWindows or HandleDiskFull;
}
