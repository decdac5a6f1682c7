/*
 * Initialises the menu features in a fixed order, gives the ads a limited time to load, and then
 * loads the main scene. The next state is entered from the scene loader's callback rather than at
 * the end of Enter, so this state stays current, and its curtain task open, until the scene is
 * loaded.
 */
using Quillery.Ads;
using Quillery.Analytics.Design;
using Quillery.Infrastructure;
using Quillery.Infrastructure.Loading;
using Quillery.Menus.Hud;
using Quillery.Meta.DailyGift;
using Quillery.Meta.DailyTasks;
using Quillery.Meta.DailyTasks.Notifications;
using Quillery.Meta.PiggyBank;

namespace Quillery.Shell.Startup;

/// <summary>Fourth: initialises the features that need the progress record, and loads the main scene.</summary>
internal sealed class LoadMainMenuState(
    IGameStateMachine stateMachine,
    ILoadingCurtain curtain,
    ISceneLoader sceneLoader,
    IMainScreenHudController hudController,
    IDailyGiftService dailyGiftService,
    IPiggyBankService piggyBankService,
    IDailyTaskService dailyTaskService,
    IDailyTaskNotificationController dailyTaskNotifications,
    IAnalyticManager analyticManager,
    IAdsInitializer adsInitializer
) : IState, IExitableState
{
    /// <summary>
    /// The longest that slow or failed ads can hold up the main scene.
    /// </summary>
    private const float AdsPatienceSeconds = 5;

    public async Task Enter()
    {
        hudController.Initialize();
        // Each of the three switchable services is told whether it is enabled before its
        // Initialize runs. Keep the two calls in this order.
        dailyGiftService.SetEnabled(LegacyFeaturesManager.EnableDailyGift);
        dailyGiftService.Initialize();
        piggyBankService.SetEnabled(LegacyFeaturesManager.EnablePiggyBank);
        piggyBankService.Initialize();
        dailyTaskService.SetEnabled(LegacyFeaturesManager.EnableDailyTasks);
        dailyTaskService.Initialize();
        analyticManager.Initialize();
        dailyTaskNotifications.Initialize();
        adsInitializer.FinalizeInitialization();
        await WaitForAds();
        sceneLoader.LoadScene(AssetAddress.MainScene, onLoaded: EnterMainScene);
    }

    public Task Exit()
    {
        curtain.FinishTask(Consts.BootStates.LoadMainMenuState);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Ends at whichever comes first, the ads or the deadline. Started at 12 seconds elapsed, it
    /// gives up at 17; if the ads are already loaded, the condition holds at the first check.
    /// </summary>
    private Task WaitForAds()
    {
        var deadline = Time.Elapsed + AdsPatienceSeconds;
        return Wait.Until(() => adsInitializer.IsLoaded || Time.Elapsed >= deadline);
    }

    private void EnterMainScene() => stateMachine.Enter<MainMenuState>().RunAsStartupStep();
}
