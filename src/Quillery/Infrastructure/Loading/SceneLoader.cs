namespace Quillery.Infrastructure.Loading;

/// <summary>Runs work that must go on across a change of scene.</summary>
internal interface ICoroutineRunner
{
    void StartCoroutine(Func<Task> routine);
}

/// <summary>Replaces the scene.</summary>
internal interface ISceneLoader
{
    /// <summary>Returns at once. A scene that is already up is not loaded again, and calls back within this call.</summary>
    void LoadScene(string name, Action? onLoaded = null);
}

/// <inheritdoc cref="ISceneLoader"/>
internal sealed class SceneLoader(ICoroutineRunner coroutineRunner, Container container) : ISceneLoader
{
    public void LoadScene(string name, Action? onLoaded = null) =>
        coroutineRunner.StartCoroutine(async () =>
        {
            if (Stage.SceneName != name)
                await Stage.LoadScene(name, container);
            onLoaded?.Invoke();
        });
}
