namespace Quillery.Engine.Scenes;

/// <summary>Behaviour that can be attached to any node. A view with a look of its own is a <see cref="Scenes.Node"/>.</summary>
public abstract class Component : Behaviour
{
    /// <summary>Set when the component is attached.</summary>
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SetAwake(value && Node is { IsActiveInScene: true });
        }
    } = true;

    public sealed override void Destroy()
    {
        End();
        Node?.Detach(this);
    }
}
