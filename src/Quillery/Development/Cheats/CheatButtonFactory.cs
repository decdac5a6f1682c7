/*
 * Creates the button from its template and has the container fill its injected fields. SetUiRoot
 * has to be called before Create, which otherwise passes on a null parent.
 */
using Quillery.Infrastructure.Loading;

namespace Quillery.Development.Cheats;

/// <summary>Makes the one cheat button.</summary>
internal interface ICheatButtonFactory
{
    void SetUiRoot(Node uiRoot);

    Task Create();
}

/// <inheritdoc cref="ICheatButtonFactory"/>
internal sealed class CheatButtonFactory(IAssetProvider assetProvider, Container container) : ICheatButtonFactory
{
    public const string CheatButtonKey = "CheatButton";

    private Node? _uiRoot;

    public void SetUiRoot(Node uiRoot) => _uiRoot = uiRoot;

    public async Task Create() => container.Inject(await assetProvider.InstantiateAsyncSave(CheatButtonKey, _uiRoot));
}
