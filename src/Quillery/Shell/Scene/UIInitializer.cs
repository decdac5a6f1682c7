/*
 * Hands the scene's root nodes to the factories and managers that it resolves from the container,
 * so that what they make later hangs under the right layer. MainScene passes this behaviour to
 * SceneInitializationInstaller, which binds it by its interfaces, and Initialize runs when the
 * container initialises the scene.
 */
using Quillery.Development.Cheats;
using Quillery.Infrastructure.Windows;
using Quillery.Menus.Hud;
using Quillery.Meta.Cards.Views;
using Quillery.Meta.DailyTasks.Notifications;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Shell.Scene;

/// <summary>Tells the services that make views under which of the scene's roots to put them.</summary>
internal sealed class UIInitializer(MainScene scene) : Component, IInitializable
{
    [Inject]
    private readonly Container _container = null!;

    public void Initialize()
    {
        _container.Resolve<IWindowFactory>().SetUIRoot(scene.UIRoot);
        _container.Resolve<IMainHudFactory>().SetUIRoot(scene.MainScreenHudRoot);
        _container.Resolve<ScreenManager>().SetUIRoot(scene.OldRoot);
        _container.Resolve<PopupManager>().SetUIRoot(scene.OldPopupRoot);
        _container.Resolve<ICheatButtonFactory>().SetUiRoot(scene.UIRoot);
        _container.Resolve<ICardCollectionsFactory>().SetUiRoot(scene.UIRoot);
        _container.Resolve<IDailyTaskNotificationFactory>().SetRoot(scene.PopupRoot);
    }
}
