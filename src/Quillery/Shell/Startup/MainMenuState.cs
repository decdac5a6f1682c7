using Quillery.Development.Cheats;

namespace Quillery.Shell.Startup;

/// <summary>Last: the main scene is up, and its own start-up takes over.</summary>
internal sealed class MainMenuState(ICheatButtonFactory cheatButtonFactory) : IState, IExitableState
{
    public Task Enter()
    {
        if (App.IsDevelopment)
            cheatButtonFactory.Create().Forget();
        return Task.CompletedTask;
    }

    public Task Exit() => Task.CompletedTask;
}
