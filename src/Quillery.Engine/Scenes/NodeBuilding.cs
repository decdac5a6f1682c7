namespace Quillery.Engine.Scenes;

/// <summary>Chainable setters, so that a view reads as one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T At(float x, float y) => node.At((x, y));

        public T At(Vec2 position)
        {
            node.Position = position;
            return node;
        }

        /// <summary>Places the node's pivot, its centre unless changed, relative to a point of the parent.</summary>
        public T At(Vec2 anchor, float x, float y)
        {
            node.AnchorMin = node.AnchorMax = anchor;
            return node.At(x, y);
        }

        /// <summary>Lines a point of the node up with the same point of the parent: corner to corner, edge to edge.</summary>
        public T Docked(Vec2 anchor, float x = 0, float y = 0)
        {
            node.Pivot = anchor;
            return node.At(anchor, x, y);
        }

        public T Sized(float width, float height)
        {
            node.Size = (width, height);
            return node;
        }

        public T Sized(float both) => node.Sized(both, both);

        public T Stretched(float inset = 0) => node.Stretched(inset, inset, inset, inset);

        /// <summary>Fills the parent, less these insets.</summary>
        public T Stretched(float left, float top, float right, float bottom)
        {
            (node.AnchorMin, node.AnchorMax) = (Vec2.Zero, Vec2.One);
            (node.OffsetMin, node.OffsetMax) = ((left, bottom), (-right, -top));
            return node;
        }

        public T Scaled(float scale)
        {
            node.Scale = scale;
            return node;
        }

        public T Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        public T Inactive()
        {
            node.Active = false;
            return node;
        }

        public T OutsideLayout()
        {
            node.IgnoresLayout = true;
            return node;
        }

        public T With(params IEnumerable<Node?> children)
        {
            node.Add(children);
            return node;
        }

        public T With(Component component)
        {
            node.Attach(component);
            return node;
        }
    }
}
