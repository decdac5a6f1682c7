using System.Text;

namespace Quillery.Engine.Files;

/// <summary>Replaces a file so that an interruption leaves either the old text or the new one.</summary>
public static class AtomicFile
{
    /// <param name="backup">Where to keep the file being replaced, if anywhere.</param>
    public static void Write(string path, string text, string? backup = null) =>
        Write(path, Encoding.UTF8.GetBytes(text), backup);

    /// <inheritdoc cref="Write(string, string, string?)"/>
    public static void Write(string path, byte[] bytes, string? backup = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        if (backup is not null && File.Exists(path))
            File.Replace(temporary, path, backup);
        else
            File.Move(temporary, path, overwrite: true);
    }
}
