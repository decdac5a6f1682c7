namespace Quillery.Engine.Files;

/// <summary>
/// Reading the files of the data folder within a bound, and setting aside one that cannot be used, so that nothing
/// replaces it and it can still be looked at.
/// </summary>
public static class DataFiles
{
    /// <summary>The most that is read of any file in the data folder; every file the game writes is far smaller.</summary>
    public const int MaxBytes = 1 << 20;

    /// <summary>How many damaged copies of one file are kept: the newest.</summary>
    public const int DamagedCopiesKept = 5;

    /// <summary>The whole file; null when it is missing.</summary>
    /// <exception cref="OversizedFileException">The file is over <see cref="MaxBytes"/>, and nothing is read.</exception>
    /// <exception cref="IrregularFileException">A link, a pipe or a device stands there, and nothing is opened.</exception>
    /// <exception cref="IOException">And <see cref="UnauthorizedAccessException"/>: it is there but cannot be read.</exception>
    public static byte[]? Read(string path)
    {
        // A named pipe would hold the game until something wrote to it, and a link may lead anywhere.
        if (FileKinds.Of(path) is (FileKind.Link or FileKind.Special) and var kind)
            throw new IrregularFileException(path, kind);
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

    /// <summary>The numbers of a file's damaged copies that are kept, oldest first.</summary>
    public static List<int> DamagedNumbers(string path)
    {
        var (stem, extension) = (Path.GetFileNameWithoutExtension(path) + ".damaged-", Path.GetExtension(path));
        var folder = Path.GetDirectoryName(path) is { Length: > 0 } parent ? parent : ".";
        if (!Directory.Exists(folder))
            return [];
        return
        [
            .. Directory
                .EnumerateFileSystemEntries(folder, stem + "*" + extension)
                .Select(Path.GetFileName)
                .Select(name => name![stem.Length..^extension.Length])
                .Select(number => int.TryParse(number, out var parsed) && parsed > 0 ? parsed : 0)
                .Where(number => number > 0)
                .Order(),
        ];
    }

    /// <summary>Where the next damaged copy goes: after the newest, so that the oldest are the ones to go.</summary>
    public static string NextDamagedPath(string path) => DamagedPath(path, DamagedNumbers(path).LastOrDefault() + 1);

    /// <summary>
    /// Deletes all but the newest <see cref="DamagedCopiesKept"/> damaged copies, so that a file damaged at every start
    /// cannot fill the disk. A copy that cannot be deleted is logged and stays.
    /// </summary>
    public static void DropOldDamagedCopies(string path)
    {
        var numbers = DamagedNumbers(path);
        foreach (var number in numbers.Take(Math.Max(0, numbers.Count - DamagedCopiesKept)))
        {
            var old = DamagedPath(path, number);
            try
            {
                if (FileKinds.Of(old) != FileKind.Directory)
                    File.Delete(old);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"[DataFiles] Cannot delete the old damaged copy {old}: {exception.Message}");
            }
        }
    }

    /// <summary>Moves the file to the next damaged name, and logs why. Returns the new path.</summary>
    /// <param name="why">The log's words, with the component in brackets.</param>
    /// <param name="namedAfter">The file whose copies these are, if not this one.</param>
    /// <exception cref="IOException">And <see cref="UnauthorizedAccessException"/>: the file stays where it was.</exception>
    public static string KeepAside(string path, string why, string? namedAfter = null)
    {
        var aside = NextDamagedPath(namedAfter ?? path);
        File.Move(path, aside);
        Log.Warning($"{why}; it is kept as {aside}");
        DropOldDamagedCopies(namedAfter ?? path);
        return aside;
    }

    /// <summary>
    /// Removes a link or a special file that stands where the game is about to write a file of its own, so that it
    /// writes into no file but its own, and logs that. Returns what is left there.
    /// </summary>
    /// <exception cref="IOException">And <see cref="UnauthorizedAccessException"/>: it cannot be removed.</exception>
    public static FileKind MakeWay(string path)
    {
        var kind = MakeWay(path, out var removed);
        if (removed is not null)
            Log.Warning(removed);
        return kind;
    }

    /// <inheritdoc cref="MakeWay(string)"/>
    /// <param name="removed">The log's words, for a caller that logs them itself; null when nothing was removed.</param>
    public static FileKind MakeWay(string path, out string? removed)
    {
        removed = null;
        var kind = FileKinds.Of(path);
        if (kind is not (FileKind.Link or FileKind.Special))
            return kind;
        var what = kind == FileKind.Link ? $"a link to {new FileInfo(path).LinkTarget}" : "a pipe or a device";
        File.Delete(path);
        removed = $"[DataFiles] {path} was {what}, which the game did not make; a regular file takes its place";
        return FileKind.Missing;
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

/// <summary>A file of the data folder that cannot be one the game wrote, and so is not read.</summary>
public abstract class UnusableFileException(string path, string message) : Exception(message)
{
    public string FilePath { get; } = path;
}

/// <summary>A file of the data folder that is too large to be one the game wrote.</summary>
public sealed class OversizedFileException(string path, long length)
    : UnusableFileException(
        path,
        $"{path} holds {length:N0} bytes, more than the {DataFiles.MaxBytes:N0} that are read"
    );

/// <summary>A link, a pipe or a device where the game keeps a regular file.</summary>
public sealed class IrregularFileException(string path, FileKind kind)
    : UnusableFileException(
        path,
        $"{path} is {(kind == FileKind.Link ? "a link" : "a pipe or a device")}, not a regular file that the game wrote"
    );
