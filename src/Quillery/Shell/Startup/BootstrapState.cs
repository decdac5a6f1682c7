/*
 * Sets the frame rate and shows the curtain, then runs the bootloaders and the ads one after the
 * other. LoadProgressState is entered only once both have completed, so an exception from either
 * stops the chain here.
 */
using Quillery.Ads;
using Quillery.Infrastructure.Loading;
using Quillery.Infrastructure.Startup;
using Quorvane;
using Quorvane.Ads;
using static Quillery.Consts;

namespace Quillery.Shell.Startup;

/// <summary>First: raises the curtain, runs the bootloaders and starts the ads.</summary>
internal sealed class BootstrapState(
    IGameStateMachine stateMachine,
    ILoadingCurtain curtain,
    IStartupDeterministicService bootloaders,
    IAdsService adsService,
    IAdsInitializer adsInitializer
) : IState, IExitableState
{
    private const int FramesPerSecond = 60;

    public async Task Enter()
    {
        App.TargetFrameRate = FramesPerSecond;
        ShowCurtain();
        // The window shows the curtain before the bootloaders' work, rather than a blank window during it.
        await Wait.Frame();
        await bootloaders.Initialize();
        await StartAds();
        // The state machine awaits this state's Exit before it makes the next state, so the
        // curtain's task for this stage is finished first.
        stateMachine.Enter<LoadProgressState>().RunAsStartupStep();
    }

    public Task Exit()
    {
        curtain.FinishTask(BootStates.BootstrapState);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Lists the stages before any of them has finished. The first four are each finished by the
    /// Exit of the state they are named after, which runs as its successor is entered.
    /// </summary>
    private void ShowCurtain() =>
        curtain
            .AddTask(BootStates.BootstrapState)
            .AddTask(BootStates.LoadProgressState)
            .AddTask(BootStates.AssetsLoadState)
            .AddTask(BootStates.LoadMainMenuState)
            .AddTask(BootStates.MainInitFinish)
            .Show();

    private async Task StartAds()
    {
        OutsideServices.AdMediation.SetExtraData("keyword", "cohort_name");
        await adsService.Initialize();
        adsInitializer.Initialize();
    }
}
