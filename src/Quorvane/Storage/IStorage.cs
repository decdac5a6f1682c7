namespace Quorvane.Storage;

/// <summary>One persistent value, with a default for when there is none.</summary>
public interface IStorage<T>
{
    T Load();

    void Save(T data);

    void Clear();
}
