/*
 * Turns addresses into assets and into copies of templates. LoadAsset is the way into the shared
 * dictionary of load tasks: prefabs, sprites, lists and labels go through it, while the
 * InstantiateAsyncSave pair calls Assets directly. An instantiation loads the template, checks its
 * type, copies it under the parent and, if asked, finds a component on the copy. Releasing a key
 * only forgets its task, so the next request loads anew.
 */
namespace Quillery.Infrastructure.Loading;

/// <summary>Keeps one load per address, shared by everyone who asks for it.</summary>
internal sealed class AssetProvider : IAssetProvider
{
    private readonly Dictionary<string, Task<object>> _assetRequests = [];

    // The catalogue is filled in code before anything asks for it, so there is nothing to wait for.
    public Task Initialize() => Task.CompletedTask;

    public async Task<TAsset?> LoadAsset<TAsset>(string key)
        where TAsset : class
    {
        // The task is stored before it is awaited, so a second request made during the load joins
        // it instead of starting another.
        if (!_assetRequests.TryGetValue(key, out var request))
            _assetRequests[key] = request = Assets.Load(key);
        // The cast applies to the awaited result, not to the task, so an asset of another type
        // gives null.
        return await request as TAsset;
    }

    /// <summary>
    /// Asks for a plain object so that an asset of the wrong type reaches AsTemplate, which throws
    /// with the key, instead of becoming null here.
    /// </summary>
    public async Task<Template> LoadPrefab(string key) => AsTemplate(await LoadAsset<object>(key), key);

    public Task<Sprite?> LoadSprite(string key) => LoadAsset<Sprite>(key);

    public async Task<TAsset?[]> LoadAll<TAsset>(IEnumerable<string> keys)
        where TAsset : class
    {
        List<TAsset?> assets = [];
        // ToList starts all the loads before the first await, so they overlap; the results still
        // come in the order of the keys.
        foreach (var load in keys.Select(LoadAsset<TAsset>).ToList())
            assets.Add(await load);
        return [.. assets];
    }

    public async Task<Node> InstantiateAsync(string key, Node? parent) => Copy(await LoadPrefab(key), parent);

    public async Task<TComponent> InstantiateAsync<TComponent>(string key, Node? parent)
        where TComponent : class => Require<TComponent>(await InstantiateAsync(key, parent), key);

    public async Task<Node> InstantiateAsyncSave(string key, Node? parent) =>
        Copy(AsTemplate(await Assets.Load(key), key), parent);

    public async Task<TComponent> InstantiateAsyncSave<TComponent>(string key, Node? parent)
        where TComponent : class => Require<TComponent>(await InstantiateAsyncSave(key, parent), key);

    public Task<List<string>> GetAssetsListByLabel<TAsset>(string label) =>
        Task.FromResult(Assets.Labelled<TAsset>(label));

    /// <summary>
    /// The results are dropped, but their tasks stay in the dictionary, where later requests find
    /// them.
    /// </summary>
    public async Task WarmUpByLabel(string label) => await LoadAll<object>(await GetAssetsListByLabel<object>(label));

    public async Task ReleaseByLabel(string label) => (await GetAssetsListByLabel<object>(label)).ForEach(ReleaseAsset);

    public void ReleaseAsset(string assetKey) => _assetRequests.Remove(assetKey);

    public void CleanUp() => _assetRequests.Clear();

    private static Template AsTemplate(object? asset, string key) =>
        asset as Template ?? throw new InvalidOperationException($"The asset \"{key}\" is not a template.");

    private static Node Copy(Template template, Node? parent)
    {
        var copy = template.Create();
        copy.SetParent(parent);
        // A parent that was destroyed during the load takes the copy with it, and whoever asked has no more to do.
        copy.Lifetime.ThrowIfCancellationRequested();
        return copy;
    }

    private static TComponent Require<TComponent>(Node copy, string key)
        where TComponent : class =>
        copy.Get<TComponent>()
        ?? throw new InvalidOperationException($"The template \"{key}\" has no {typeof(TComponent).Name}.");
}
