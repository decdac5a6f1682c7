namespace Quillery.Engine.Graphics;

/// <summary>A node that draws something, behind its children.</summary>
public abstract class Graphic : Node
{
    /// <summary>Tints this graphic alone; <see cref="Node.Alpha"/> fades the children too.</summary>
    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    protected internal abstract void Draw(Painter painter);
}
