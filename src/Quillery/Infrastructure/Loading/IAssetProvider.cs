namespace Quillery.Infrastructure.Loading;

/// <summary>The game's gateway to templates and pictures by address. Each is loaded once, until it is released.</summary>
internal interface IAssetProvider
{
    Task Initialize();

    /// <summary>The asset, or null when it is of another type. An unknown address fails.</summary>
    Task<TAsset?> LoadAsset<TAsset>(string key)
        where TAsset : class;

    Task<Template> LoadPrefab(string key);

    Task<Sprite?> LoadSprite(string key);

    Task<TAsset?[]> LoadAll<TAsset>(IEnumerable<string> keys)
        where TAsset : class;

    /// <summary>Makes a copy of a template. It is not injected, and it wakes at once under an active parent.</summary>
    Task<Node> InstantiateAsync(string key, Node? parent);

    /// <inheritdoc cref="InstantiateAsync(string, Node?)"/>
    Task<TComponent> InstantiateAsync<TComponent>(string key, Node? parent)
        where TComponent : class;

    /// <summary>Makes a copy that leaves nothing in the cache, so destroying it is all the release it needs.</summary>
    Task<Node> InstantiateAsyncSave(string key, Node? parent);

    /// <inheritdoc cref="InstantiateAsyncSave(string, Node?)"/>
    Task<TComponent> InstantiateAsyncSave<TComponent>(string key, Node? parent)
        where TComponent : class;

    Task<List<string>> GetAssetsListByLabel<TAsset>(string label);

    Task WarmUpByLabel(string label);

    Task ReleaseByLabel(string label);

    /// <summary>Drops the key for all its users; releases are not counted.</summary>
    void ReleaseAsset(string assetKey);

    void CleanUp();
}
