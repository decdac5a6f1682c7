namespace Quillery.Utilities.Loading;

/// <summary>Objects by key, for the whole run. An entry changes only by being removed and added again.</summary>
internal static class ResourcesCache
{
    private static readonly RunLocal<Dictionary<string, object?>> Cache = new(() => []);

    public static void Add(string key, object? value)
    {
        if (!Cache.Value.TryAdd(key, value))
            Log.Warning($"Key: {key} is already exist!");
    }

    public static object? Get(string key) => Cache.Value.GetValueOrDefault(key);

    public static void Remove(string key)
    {
        if (Get(key) is not null)
            Cache.Value.Remove(key);
    }

    public static void Replace(string key, object? value) => throw new NotImplementedException();

    public static void Clear() => throw new NotImplementedException();
}
