namespace Quillery.Engine.Injection;

/// <summary>Marks a field, property or method that the container fills or calls.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;

/// <summary>Adds bindings. One that lies in a scene is run when the scene loads.</summary>
public interface IInstaller
{
    void InstallBindings(Container container);
}

/// <summary>Bound by this interface, it is called once when its container starts.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>Bound by this interface, it is called every frame.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>The container could not provide something.</summary>
public class ResolveException(string message) : Exception(message);
