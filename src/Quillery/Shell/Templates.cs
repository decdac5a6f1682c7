using Quillery.Challenges;
using Quillery.DailyChallenge;
using Quillery.DailyPuzzle;
using Quillery.Development.Cheats;
using Quillery.Infrastructure.Loading;
using Quillery.Menus;
using Quillery.Meta.BonusGift;
using Quillery.Meta.Cards.Views;
using Quillery.Meta.DailyGift;
using Quillery.Meta.DailyTasks;
using Quillery.Meta.PiggyBank;
using Quillery.Meta.Wheel;
using Quillery.Play;
using Quillery.Shell.Scene;

namespace Quillery.Shell;

/// <summary>
/// Has each feature register the templates that it loads by address: its popups, screens, windows and buttons. A
/// feature joins the game with a line here and one in <see cref="BootstrapInstaller"/>.
/// </summary>
internal static class Templates
{
    public static void RegisterAll()
    {
        Assets.Register(AssetAddress.MainScene, () => new MainScene());
        Assets.Register(AssetAddress.FakeParent, () => new Node().Stretched());
        MenusInstaller.RegisterTemplates();
        PlayInstaller.RegisterTemplates();
        DailyPuzzleInstaller.RegisterTemplates();
        ChallengesInstaller.RegisterTemplates();
        DailyChallengeInstaller.RegisterTemplates();
        WheelInstaller.RegisterTemplates();
        DailyGiftInstaller.RegisterTemplates();
        BonusGiftInstaller.RegisterTemplates();
        PiggyBankInstaller.RegisterTemplates();
        CardAssets.Register();
        DailyTasksInstaller.RegisterTemplates();
        CheatsInstaller.RegisterTemplates();
    }
}
