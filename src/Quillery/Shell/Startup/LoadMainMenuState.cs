using Quillery.Analytics.Design;
using Quillery.Shell.Loading;

namespace Quillery.Shell.Startup;

/// <summary>Fourth: initialises the features that need the progress record, and loads the main scene.</summary>
internal sealed class LoadMainMenuState(
    IGameStateMachine stateMachine,
    ILoadingCurtain curtain,
    ISceneLoader sceneLoader,
    IAnalyticManager analyticManager
) : IState, IExitableState
{
    public Task Enter()
    {
        analyticManager.Initialize();
        sceneLoader.LoadScene(AssetAddress.MainScene, onLoaded: EnterMainScene);
        return Task.CompletedTask;
    }

    public Task Exit()
    {
        curtain.FinishTask(Consts.BootStates.LoadMainMenuState);
        return Task.CompletedTask;
    }

    private void EnterMainScene() => stateMachine.Enter<MainMenuState>().RunAsStartupStep();
}
