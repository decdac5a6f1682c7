using Quillery.Infrastructure.Loading;

namespace Quillery.Infrastructure.Windows;

/// <summary>Builds windows from their templates.</summary>
internal interface IWindowFactory
{
    void SetUIRoot(Node uiRoot);

    /// <summary>The window is injected, inactive and under the UI root.</summary>
    Task<BaseWindow> Create(WindowId windowId);

    Task WarmUp();
}

/// <inheritdoc cref="IWindowFactory"/>
internal sealed class WindowFactory(IAssetProvider assetProvider, IWindowReferences windows, Container container)
    : IWindowFactory
{
    private Node? _uiRoot;
    private Template? _fakeParent;

    public void SetUIRoot(Node uiRoot) => _uiRoot = uiRoot;

    public async Task WarmUp() => _fakeParent = await assetProvider.LoadPrefab(AssetAddress.FakeParent);

    public async Task<BaseWindow> Create(WindowId windowId)
    {
        if (_uiRoot is null || _fakeParent is null)
            throw new InvalidOperationException($"The window {windowId} was asked for before the main scene was up.");
        var reference =
            windows.GetWindowReference(windowId)
            ?? throw new KeyNotFoundException($"The window {windowId} has no template.");

        // Under an inactive holder the window cannot wake before it has been injected.
        var holder = _uiRoot.Add(_fakeParent.Create().Inactive());
        BaseWindow window;
        try
        {
            window = await assetProvider.InstantiateAsyncSave<BaseWindow>(reference, holder);
            window.Id = windowId;
            _uiRoot.Add(container.Inject(window.Inactive()));
        }
        finally
        {
            holder.Destroy();
        }

        // Decoded on the main thread, the pictures would hold up the window's first frame.
        await Pictures.Preload(window);
        return window;
    }
}
