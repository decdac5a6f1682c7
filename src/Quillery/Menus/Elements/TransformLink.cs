namespace Quillery.Menus.Elements;

/// <summary>Points from its node to another, such as from a copy to where it came from.</summary>
internal sealed class TransformLink(Node originTransform) : Component
{
    public Node LinkedTransform => originTransform;
}
