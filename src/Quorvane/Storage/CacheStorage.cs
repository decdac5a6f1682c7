namespace Quorvane.Storage;

/// <summary>Reads another store once and writes through to it.</summary>
public sealed class CacheStorage<T>(IStorage<T> storageImplementation) : IStorage<T>
{
    private T _data = default!;
    private bool _dirty = true;

    public T Load()
    {
        if (_dirty)
            _data = storageImplementation.Load();
        _dirty = false;
        return _data;
    }

    public void Save(T data)
    {
        _dirty = false;
        _data = data;
        try
        {
            storageImplementation.Save(data);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The value serves this run from memory; a full disk must not stop the game over a statistic.
            Log.Warning($"[CacheStorage] Could not write: {exception.Message}");
        }
    }

    public void Clear()
    {
        _data = default!;
        _dirty = true;
        storageImplementation.Clear();
    }
}
