/*
 * Finishes the asset provider's initialisation before it starts the work that follows, then enters
 * LoadMainMenuState.
 */
using Quillery.Infrastructure.Loading;
using Quillery.Infrastructure.Windows;
using Quillery.Play.Flights;

namespace Quillery.Shell.Startup;

/// <summary>Third: readies the assets and the window factory.</summary>
internal sealed class AssetsLoadState(
    IGameStateMachine stateMachine,
    ILoadingCurtain curtain,
    IAssetProvider assetProvider,
    IWindowFactory windowFactory
) : IState, IExitableState
{
    public async Task Enter()
    {
        await assetProvider.Initialize();
        // Not awaited: the next state can begin while the windows are still warming up, and this
        // method does not see the outcome.
        windowFactory.WarmUp().Forget();
        TrajectoryManager.ReadAhead();
        stateMachine.Enter<LoadMainMenuState>().RunAsStartupStep();
    }

    public Task Exit()
    {
        curtain.FinishTask(Consts.BootStates.AssetsLoadState);
        return Task.CompletedTask;
    }
}
