using Quillery.DailyChallenge.Demo;
using Quillery.Development.Cheats;
using Quillery.Infrastructure.Loading;
using Quillery.Menus.Hud;
using Quillery.Meta.BonusGift;
using Quillery.Meta.Cards.Views;
using Quillery.Meta.DailyGift;
using Quillery.Meta.DailyTasks.Overview;
using Quillery.Meta.PiggyBank;
using Quillery.Shell.Scene;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Shell;

/// <summary>
/// Every template that is loaded by address, a line each. Popups are listed in <see cref="PopupLibrary"/> and screens
/// in <see cref="ScreenLibrary"/>.
/// </summary>
internal static class Templates
{
    public static void RegisterAll()
    {
        Assets.Register(AssetAddress.MainScene, () => new MainScene());
        Assets.Register(NetworkingTestScene.Address, () => new NetworkingTestScene());
        Assets.Register(AssetAddress.MainScreenHud, () => new MainScreenHUD());
        DailyGiftInstaller.RegisterTemplates();
        BonusGiftInstaller.RegisterTemplates();
        PiggyBankInstaller.RegisterTemplates();
        CardAssets.Register();
        CheatsInstaller.RegisterTemplates();
        Assets.Register(AssetAddress.FakeParent, () => new Node().Stretched());
        Assets.Register(nameof(DailyTasksOverviewWindow), () => new DailyTasksOverviewWindow());
    }
}
