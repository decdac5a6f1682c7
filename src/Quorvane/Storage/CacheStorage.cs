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
        TryWrite(() => storageImplementation.Save(data));
    }

    public void Clear()
    {
        _data = default!;
        _dirty = true;
        TryWrite(storageImplementation.Clear);
    }

    // A full disk must not stop the game over a statistic; a saved value serves this run from memory.
    private static void TryWrite(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[CacheStorage] Could not write: {exception.Message}");
        }
    }
}
