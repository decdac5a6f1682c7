using Quillery.Menus.Hud;

namespace Quillery.Meta.Cards.Views;

/// <summary>Can show the way to the card collections, once their pictures are loaded. The HUD does not ask it to.</summary>
internal sealed class CardCollectionsHudController : HudController
{
    [Inject]
    private readonly ICardCollectionService _collections = null!;

    [Inject]
    private readonly ICardCollectionResourcesService _resources = null!;

    public async Task Initialize(Node panel)
    {
        if (!_collections.MechanicAvailable)
            return;

        var wasLoaded = _resources.Loaded;
        Log.Info(wasLoaded ? "From cache" : "Start load");
        if (!wasLoaded)
            await _resources.Load();
        await Create<CardCollectionButton>(CardCollectionButton.Address, panel);
        if (!wasLoaded)
            Log.Info("Finish load");
    }

    public void Cleanup() => _resources.Cleanup();
}
