/*
 * Fills the project container and then starts the game's state machine. QuilleryGame.Boot makes
 * the installer with the curtain already on the stage, calls InstallBindings, and only then starts
 * the container. InstallBindings runs one short method per group of services. Most of them only
 * register types, but a few create or resolve something on the spot, so their place in the list
 * matters. The installer also binds itself, which lets the container reach Initialize and lets
 * others use it as ICoroutineRunner. Tasks started here are not awaited; their failures go to
 * QuilleryGame.
 */
using Quillery.Ads;
using Quillery.Ads.Simulator;
using Quillery.Analytics.Design;
using Quillery.DailyChallenge;
using Quillery.DailyChallenge.Networking;
using Quillery.DailyChallenge.Storage;
using Quillery.Development.Cheats;
using Quillery.Infrastructure.Loading;
using Quillery.Infrastructure.Platform;
using Quillery.Infrastructure.Remote;
using Quillery.Infrastructure.Services;
using Quillery.Infrastructure.Startup;
using Quillery.Infrastructure.Windows;
using Quillery.Mechanics.Control;
using Quillery.Menus.Hud;
using Quillery.Meta.BonusGift;
using Quillery.Meta.Cards;
using Quillery.Meta.DailyGift;
using Quillery.Meta.DailyTasks;
using Quillery.Meta.GameEvents;
using Quillery.Meta.Items;
using Quillery.Meta.PiggyBank;
using Quillery.Meta.StaticData;
using Quillery.Play;
using Quillery.Play.Helping;
using Quillery.Play.Progress;
using Quillery.Saving;
using Quillery.Saving.Progress;
using Quillery.Shell.Startup;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;
using Quorvane.Ads;

namespace Quillery.Shell;

/// <summary>Binds every project-wide service, in a fixed order, and then sets start-up going.</summary>
/// <param name="curtain">Already on the stage, since the window shows it before the services are bound.</param>
internal sealed class BootstrapInstaller(Container container, LoadingCurtain curtain) : IInitializable, ICoroutineRunner
{
    /// <summary>A line for each group. A feature with many bindings keeps its method in its own folder.</summary>
    public void InstallBindings()
    {
        // Runs before anything is bound, so it cannot rely on the container. An exception here or
        // in any call below leaves InstallBindings, and QuilleryGame.Boot catches it and shows the
        // start-up failure.
        NetworkInitializer.Initialize();
        BindConnection();
        BindApplicationLifecycle();
        // The object is neither bound nor kept here, so this line matters only for what its
        // constructor does.
        _ = new BlackboardService(new BlackboardStorages());
        BindApplicationPlatformService();
        BindAnalytics();
        BindAdSimulatorCanvas();
        BindAdManager();
        BindRemotesServices();
        BindMechanicsController();
        BindOldManagers();
        BindProgressServices();
        BindStaticDataServices();
        BindAssetManagement();
        BindCommonServices();
        BindAdsRemotes();
        BindLocalizationServices();
        BindUiServices();
        BindMainScreenHud();
        container.BindDailyGiftServices();
        container.BindBonusGiftServices();
        container.BindPiggyBankServices();
        container.BindPiggyBankRemotes();
        container.BindDailyTasksServices();
        BindGameEventsHandler();
        BindShopServices();
        container.BindCardCollectionsServices();
        container.BindCardCollectionsRemotes();
        BindInfrastructureServices();
        BindBootloaders();
        BindLoadingCurtain();
        BindTransitionScreenService();
        BindGameStateMachine();
        BindGameStates();
        container.BindCheats();
        container.BindDailyWordChallenge();
    }

    /// <summary>
    /// Enter gives a task that nobody here waits for. RunAsStartupStep watches it, so that an
    /// exception thrown later, after Boot has returned, is still logged and shown to the player. An
    /// OperationCanceledException is not reported as a failure.
    /// </summary>
    public void Initialize() => container.Resolve<IGameStateMachine>().Enter<BootstrapState>().RunAsStartupStep();

    /// <summary>
    /// The routine is called at once and runs on the caller's stack until its first incomplete
    /// await. Only its task is watched: a delegate that throws before it returns a task throws
    /// straight at the caller.
    /// </summary>
    public void StartCoroutine(Func<Task> routine) => routine().RunAsStartupStep();

    private void BindConnection()
    {
        container.Bind<IConnectionModel, ConnectionModel>().AtStart();
        container.Bind<IConnectionController, ConnectionController>().AtStart();
    }

    private void BindApplicationLifecycle()
    {
        container.Bind<IApplicationLifecycleModel, ApplicationLifecycleModel>().AtStart();
        container.Bind<IApplicationLifecycleView, ApplicationLifecycleView>().AtStart();
        container.Bind<IApplicationLifecyclePresenter, ApplicationLifecyclePresenter>().AtStart();
    }

    private void BindApplicationPlatformService() =>
        container.Bind<ICurrentPlatformService, CurrentPlatformService>().AtStart();

    private void BindAnalytics() => container.Bind<IAnalyticManager, AnalyticManager>().AtStart();

    private void BindAdSimulatorCanvas() => container.Bind<AdSimulatorUI>().FromTemplate(() => new AdSimulatorUI());

    private void BindAdManager()
    {
        container.BindAll<AdManager>().AtStart();
        container.Bind<IAdsInitializer, AdsInitializer>();
        // Create runs now, while the bindings are being installed, and the container is handed the
        // finished object. Whatever it needs must therefore be ready by this point in the order.
        container.Bind<IAdsService>().FromInstance(AdsSystemFactory.Create());
        container.Bind<IScreenBanner, ScreenBanner>();
    }

    private void BindRemotesServices()
    {
        container.Bind<IRemoteConfigProvider, FirebaseRemoteConfigProvider>();
        container.Bind<IRemoteConfigFactory, RemoteConfigFactory>();
        container.Configure(GameLevelConfigForCoreLoop.Key, GameLevelConfigForCoreLoop.Default);
    }

    private void BindMechanicsController()
    {
        // Load is passed as a method and is not called here, so binding the config does not itself
        // read it.
        container.Bind<MechanicsMasterConfig>().FromFactory(MechanicsMasterConfig.Load);
        container.Bind<ILevelMechanicsFactory, LevelMechanicsFactory>();
        container.Bind<ILevelMechanicsController, LevelMechanicsController>();
    }

    /// <summary>
    /// Main has the first three of these injected and calls their Init methods in its own order:
    /// screens, then popups, then the game. The order here does not decide that one.
    /// </summary>
    private void BindOldManagers()
    {
        container.Bind<GameController>().AtStart();
        container.Bind<ScreenManager>().AtStart();
        container.Bind<PopupManager>().AtStart();
        // The initialiser sets EssentialEntry before anyone else can get hold of the new
        // SaveManager. SaveId is read when the template runs, not when this binding is made.
        container
            .Bind<SaveManager>()
            .FromTemplate(() => new SaveManager { EssentialEntry = GameController.GameControllerData.SaveId })
            .AtStart();
    }

    private void BindProgressServices()
    {
        container.Bind<IProgressProvider, ProgressProvider>();
        container.Bind<ICoreLoopDataUpdater, CoreLoopDataUpdater>();
        container.Bind<ISaveLoadService, SaveLoadService>();
    }

    private void BindStaticDataServices() => container.BindAll<StaticDataService>();

    private void BindAssetManagement() => container.Bind<IAssetProvider, AssetProvider>();

    private void BindCommonServices()
    {
        container.BindAll<TimeService>();
        container.Bind<IRandomService, SystemRandomService>();
        container.Bind<ISceneLoader, SceneLoader>();
    }

    /// <summary>
    /// The default keys depend on the platform, so this resolves ICurrentPlatformService while
    /// bindings are still being installed. It must stay after BindApplicationPlatformService, or
    /// there would be no binding to resolve.
    /// </summary>
    private void BindAdsRemotes() =>
        container.Configure(
            AdsKeysRemoteConfig.Key,
            AdsKeysRemoteConfig.Default(container.Resolve<ICurrentPlatformService>())
        );

    private void BindLocalizationServices() => container.Bind<ILocalizationService, LocalizationService>();

    private void BindGameEventsHandler() => container.Bind<IGameEventsHandler, GameEventsHandler>();

    private void BindShopServices() => container.Bind<ICreditingIAPService, CreditingIAPService>();

    private void BindUiServices()
    {
        container.Bind<IWindowFactory, WindowFactory>();
        container.Bind<IWindowService, WindowService>();
    }

    private void BindMainScreenHud()
    {
        container.Bind<IMainHudFactory, MainHudFactory>();
        container.Bind<IMainScreenHudController, MainScreenHudController>();
    }

    /// <summary>
    /// Registers this same object under the interfaces that it implements, IInitializable and
    /// ICoroutineRunner. Without it the container would not know of Initialize, and the first state
    /// would not be entered.
    /// </summary>
    private void BindInfrastructureServices() => container.BindInterfacesOf(this);

    private void BindBootloaders() =>
        container
            .DeterministicStartupService<StartupDeterministicService>()
            .WithBootloader<EngineServicesBootloader>()
            .WithBootloader<FirebaseBootloader>()
            .WithBootloader<RemoteBootloader>()
            .WithBootloader<StaticDataBootloader>();

    /// <summary>
    /// Binds the curtain that QuilleryGame has already put on the stage. A type binding would make
    /// a second one, and the progress that Main reports would not reach the curtain the player
    /// sees.
    /// </summary>
    private void BindLoadingCurtain() => container.Bind<ILoadingCurtain>().FromInstance(curtain);

    private void BindTransitionScreenService() => container.Bind<ITransitionScreenView, TransitionScreenView>();

    /// <summary>
    /// Initialize asks for IGameStateMachine, so the machine has to be registered under that
    /// interface and not just as its own class.
    /// </summary>
    private void BindGameStateMachine()
    {
        container.BindAll<StateFactory>();
        container.BindAll<GameStateMachine>();
    }

    // Start-up does not enter these: the factory makes a new state each time.
    private void BindGameStates()
    {
        container.BindAll<BootstrapState>();
        container.BindAll<LoadProgressState>();
    }
}
