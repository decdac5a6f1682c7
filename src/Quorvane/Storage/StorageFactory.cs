namespace Quorvane.Storage;

/// <summary>Makes the store for a path under the data folder.</summary>
public interface IStorageFactory
{
    IStorage<T> Create<T>(string path, T defaultValue);
}

/// <summary>Makes JSON file stores behind a write-through cache.</summary>
public sealed class StorageFactory : IStorageFactory
{
    public IStorage<T> Create<T>(string path, T defaultValue) =>
        new CacheStorage<T>(new FileStorage<T>(path, defaultValue));
}
