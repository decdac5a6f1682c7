namespace Quillery.Shell.Startup;

/// <summary>Last: the main scene is up, and its own start-up takes over.</summary>
internal sealed class MainMenuState : IState, IExitableState
{
    public Task Enter() => Task.CompletedTask;

    public Task Exit() => Task.CompletedTask;
}
