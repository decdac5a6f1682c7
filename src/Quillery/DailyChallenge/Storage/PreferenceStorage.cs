using Newtonsoft.Json;
using Quillery.Saving;

namespace Quillery.DailyChallenge.Storage;

/// <summary>One stored value. Every change is on the disk when the call returns.</summary>
internal interface IStorage<T>
{
    /// <summary>A new copy each time, or the type's default when nothing is stored.</summary>
    T? Get();

    void Set(T value);

    void Clear();

    bool HasValue();
}

/// <summary>Keeps a value as JSON under a preference key. A text that cannot be read is dropped.</summary>
internal sealed class PreferenceStorage<T>(string key) : IStorage<T>
{
    public T? Get()
    {
        try
        {
            return HasValue()
                ? Plausibility.Checked(JsonConvert.DeserializeObject<T>(Preferences.GetString(key)))
                : default;
        }
        catch (JsonException exception)
        {
            Log.Warning($"[PreferenceStorage] Dropping \"{key}\": {exception.Message}");
            Clear();
            return default;
        }
    }

    public void Set(T value)
    {
        Preferences.SetString(key, JsonConvert.SerializeObject(value));
        Preferences.Save();
    }

    public void Clear()
    {
        Preferences.Delete(key);
        Preferences.Save();
    }

    public bool HasValue() => Preferences.Has(key);
}

/// <summary>Reading a storage that may be empty.</summary>
internal static class StorageExtensions
{
    public static bool TryGet<T>(this IStorage<T> storage, out T? value)
    {
        // In this order, since a read can find the value damaged and drop it.
        value = storage.Get();
        return storage.HasValue();
    }
}
