namespace Quillery.Engine.Files;

/// <summary>
/// Reading the files of the data folder within a bound, and setting aside one that cannot be used, so that nothing
/// replaces it and it can still be looked at.
/// </summary>
public static class DataFiles
{
    /// <summary>The most that is read of any file in the data folder; every file the game writes is far smaller.</summary>
    public const int MaxBytes = 1 << 20;

    /// <summary>The whole file; null when it is missing.</summary>
    /// <exception cref="OversizedFileException">The file is over <see cref="MaxBytes"/>, and nothing is read.</exception>
    /// <exception cref="IOException">And <see cref="UnauthorizedAccessException"/>: it is there but cannot be read.</exception>
    public static byte[]? Read(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
            if (file.Length > MaxBytes)
                throw new OversizedFileException(path, file.Length);
            var bytes = new byte[file.Length];
            return bytes[..file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false)];
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <inheritdoc cref="Read"/>
    public static string? ReadText(string path) =>
        Read(path) is { } bytes ? new StreamReader(new MemoryStream(bytes)).ReadToEnd() : null;

    /// <summary>Where the <paramref name="number"/>th damaged copy of a file is kept: "save.json" as "save.damaged-2.json".</summary>
    public static string DamagedPath(string path, int number) =>
        Path.Combine(
            Path.GetDirectoryName(path) ?? "",
            $"{Path.GetFileNameWithoutExtension(path)}.damaged-{number}{Path.GetExtension(path)}"
        );

    /// <summary>Moves the file to the first free damaged name, and logs why. Returns the new path.</summary>
    /// <param name="why">The log's words, with the component in brackets.</param>
    /// <param name="namedAfter">The file whose copies these are, if not this one.</param>
    /// <exception cref="IOException">And <see cref="UnauthorizedAccessException"/>: the file stays where it was.</exception>
    public static string KeepAside(string path, string why, string? namedAfter = null)
    {
        for (var number = 1; ; number++)
        {
            var aside = DamagedPath(namedAfter ?? path, number);
            if (Path.Exists(aside))
                continue;
            File.Move(path, aside);
            Log.Warning($"{why}; it is kept as {aside}");
            return aside;
        }
    }

    /// <summary><see cref="KeepAside"/>, logging a failure in place of throwing it.</summary>
    public static void TryKeepAside(string path, string why)
    {
        try
        {
            KeepAside(path, why);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{why}; it cannot be moved aside: {exception.Message}");
        }
    }
}

/// <summary>A file of the data folder that is too large to be one the game wrote.</summary>
public sealed class OversizedFileException(string path, long length)
    : Exception($"{path} holds {length:N0} bytes, more than the {DataFiles.MaxBytes:N0} that are read")
{
    public string FilePath { get; } = path;
}
