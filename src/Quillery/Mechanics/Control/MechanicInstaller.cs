using Quillery.Mechanics.Butterflies;

namespace Quillery.Mechanics.Control;

/// <summary>Has mechanics made by the scene's container, where their views are bound.</summary>
internal sealed class MechanicInstaller : Component, IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Resolve<ILevelMechanicsFactory>().UpdateContainer(container);
        container.Bind<IButterflyFactory, ButterflyFactory>().WithArguments(ButterflyReferenceConfig.Shipped);
    }
}
