namespace Quillery.Meta.Wheel.Panel;

/// <summary>Pictures that take turns.</summary>
internal sealed class SpriteCollection(params Sprite[] sprites)
{
    /// <summary>The index wraps round, in either direction.</summary>
    public Sprite GetSpriteSafe(int index) => sprites[(index % sprites.Length + sprites.Length) % sprites.Length];
}
