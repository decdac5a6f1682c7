namespace Quorvane.Storage;

/// <summary>A value in its own JSON file under the data folder. A missing, blank or garbled file gives the default.</summary>
public sealed class FileStorage<T>(string localFilePath, T defaultValue) : IStorage<T>
{
    private const string Extension = ".json";

    private readonly string _filePath = Path.Join(
        App.DataFolder,
        localFilePath.EndsWith(Extension, StringComparison.Ordinal) ? localFilePath : localFilePath + Extension
    );

    public T Load()
    {
        if (!File.Exists(_filePath))
            return defaultValue;

        var stored = Json.Deserialize<T>(File.ReadAllText(_filePath));
        return stored.IsSuccess ? stored.Value : defaultValue;
    }

    public void Save(T data) => AtomicFile.Write(_filePath, Json.Serialize(data));

    public void Clear() => AtomicFile.Write(_filePath, "");
}
