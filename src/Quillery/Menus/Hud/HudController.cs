using Quillery.Infrastructure.Loading;

namespace Quillery.Menus.Hud;

/// <summary>Looks after one feature's button on the HUD.</summary>
internal abstract class HudController : Component
{
    [Inject]
    private readonly IAssetProvider _assets = null!;

    [Inject]
    private readonly Container _container = null!;

    /// <summary>Puts an injected copy of a template under the parent. Cancelled if that has gone in the meantime.</summary>
    protected async Task<T> Create<T>(string address, Node parent)
        where T : Node
    {
        var view = await _assets.InstantiateAsyncSave<T>(address, null);
        parent.Lifetime.ThrowIfCancellationRequested();
        return parent.Add(_container.Inject(view));
    }
}
