/*
 * Warms up and releases all assets under one label, with a flag and an event that tell when they
 * are ready.
 */
using Quillery.Infrastructure.Loading;

namespace Quillery.Meta.Cards;

/// <summary>Loads the feature's templates and pictures ahead of use, and releases them together.</summary>
internal interface ICardCollectionResourcesService
{
    event Action? OnLoaded;

    bool Loaded { get; }

    void Cleanup();

    Task Load();
}

/// <inheritdoc cref="ICardCollectionResourcesService"/>
internal sealed class CardCollectionResourcesService(IAssetProvider assets) : ICardCollectionResourcesService
{
    public event Action? OnLoaded;

    public bool Loaded { get; private set; }

    /// <summary>
    /// Returns at once; Loaded stays true until the release has finished.
    /// </summary>
    public void Cleanup() => Release().Forget();

    public async Task Load()
    {
        await assets.WarmUpByLabel(AssetLabels.CardCollectionGeneral);
        // Set before the event, so that handlers reading Loaded see true. If the warm-up throws,
        // neither happens.
        Loaded = true;
        OnLoaded?.Invoke();
    }

    private async Task Release()
    {
        await assets.ReleaseByLabel(AssetLabels.CardCollectionGeneral);
        Loaded = false;
    }
}
