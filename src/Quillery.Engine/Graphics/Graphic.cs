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

    /// <summary>The drawing of this graphic that was last kept as a copy, or drawn as one.</summary>
    internal DrawingCache.Key LastKept;

    protected internal abstract void Draw(Painter painter);
}
