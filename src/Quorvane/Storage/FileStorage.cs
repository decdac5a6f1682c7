namespace Quorvane.Storage;

/// <summary>
/// A value in its own JSON file under the data folder. A missing, blank, garbled or oversized file gives the default.
/// </summary>
public sealed class FileStorage<T>(string localFilePath, T defaultValue) : IStorage<T>
{
    private const string Extension = ".json";

    private readonly string _filePath = Path.Join(
        App.DataFolder,
        localFilePath.EndsWith(Extension, StringComparison.Ordinal) ? localFilePath : localFilePath + Extension
    );

    public T Load()
    {
        string? text;
        try
        {
            text = DataFiles.ReadText(_filePath);
        }
        catch (UnusableFileException exception)
        {
            // Set aside, so that the next save does not replace it.
            DataFiles.TryKeepAside(_filePath, $"[FileStorage] {exception.Message}");
            return defaultValue;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Such as a folder in its place: the value is lost either way, and the game can go on without it.
            Log.Warning($"[FileStorage] Cannot read {_filePath}: {exception.Message}");
            return defaultValue;
        }
        if (text is null)
            return defaultValue;

        var stored = Json.Deserialize<T>(text);
        return stored.IsSuccess ? stored.Value : defaultValue;
    }

    public void Save(T data) => Write(Json.Serialize(data));

    public void Clear() => Write("");

    // The value's folders within the data folder are the game's own, so a link in the place of one is not followed.
    private void Write(string text)
    {
        var relative = Path.GetRelativePath(App.DataFolder, Path.GetDirectoryName(_filePath)!);
        var folder = App.DataFolder;
        foreach (var name in relative.Split(Path.DirectorySeparatorChar).Where(name => name is not ("." or "")))
            DataFiles.MakeWay(folder = Path.Combine(folder, name));
        AtomicFile.Write(_filePath, text);
    }
}
