namespace Quillery.Shell.Scene;

/// <summary>Binds behaviours of the scene by their interfaces, so that its container initialises them in this order.</summary>
internal sealed class SceneInitializationInstaller(params Behaviour[] initializers) : Component, IInstaller
{
    public void InstallBindings(Container container)
    {
        foreach (var initializer in initializers)
            container.BindInterfacesOf(initializer);
    }
}
