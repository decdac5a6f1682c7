/*
 * Connects the cheats to the container and the asset system. BindCheats names the classes that
 * make the button and the rows, and RegisterTemplates supplies the constructors that run when an
 * asset is requested by key.
 */
using Quillery.Infrastructure.Loading;

namespace Quillery.Development.Cheats;

/// <summary>The cheats' bindings and templates.</summary>
internal static class CheatsInstaller
{
    public static void BindCheats(this Container container)
    {
        container.Bind<ICheatViewFactory, CheatViewFactory>();
        container.Bind<ICheatButtonFactory, CheatButtonFactory>();
    }

    public static void RegisterTemplates()
    {
        Assets.Register(CheatButtonFactory.CheatButtonKey, () => new CheatButton(), AssetLabels.Cheats);
        Assets.Register(nameof(CheatWindow), () => new CheatWindow(), AssetLabels.Cheats);
        CheatViewFactory.RegisterTemplates();
    }
}
