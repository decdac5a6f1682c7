using Quillery.Infrastructure.Loading;

namespace Quillery.DailyChallenge.Demo;

/// <summary>Makes a button leave the game for the network demo.</summary>
internal sealed class LoadNetworkExampleScene(Button button) : Component
{
    [Inject]
    private readonly ISceneLoader _sceneLoader = null!;

    protected override void OnStart() => button.Clicked += () => _sceneLoader.LoadScene(NetworkingTestScene.Address);
}
