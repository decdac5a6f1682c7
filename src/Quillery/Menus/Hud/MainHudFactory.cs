/*
 * Waits for the main screen, loads the HUD under the root last given to SetUIRoot, and joins the
 * two, so that the HUD's panels sit in the screen's slots.
 */
using Quillery.Infrastructure.Loading;
using Quillery.Menus.Home;
using Quillery.Ui.Screens;

namespace Quillery.Menus.Hud;

/// <summary>Builds the main screen's HUD.</summary>
internal interface IMainHudFactory
{
    Task<MainScreenHUD> Create();

    void SetUIRoot(Node root);
}

/// <inheritdoc cref="IMainHudFactory"/>
internal sealed class MainHudFactory(IAssetProvider assets, ScreenManager screenManager, Container container)
    : IMainHudFactory
{
    private Node? _root;

    public void SetUIRoot(Node root) => _root = root;

    public async Task<MainScreenHUD> Create()
    {
        var screen = await screenManager.GetScreenById<MainScreen>(Consts.Screens.Main);
        var hud = await assets.InstantiateAsyncSave<MainScreenHUD>(AssetAddress.MainScreenHud, _root);
        // Injection comes before Initialize, which already sets the feature controllers to work.
        container.Inject(hud).Initialize(screen);
        return hud;
    }
}
