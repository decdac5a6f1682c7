namespace Quillery.Play.Flights;

/// <summary>Moves nodes along the flight curves.</summary>
internal static class Flying
{
    extension(Node node)
    {
        /// <summary>Flies from where the node is now to an anchored position.</summary>
        /// <param name="faceForward">Keeps the node's top pointing the way it moves.</param>
        public Tween FlyTo(Vec2 position, float seconds, string curveId, Easing ease, bool faceForward)
        {
            var path = new Trajectory().Create(node.Position, position, curveId);
            if (faceForward)
                node.Face(position - node.Position);
            return node.Animate(0, 1, seconds, Place).Eased(ease);

            void Place(float progress)
            {
                var point = path.GetPosition(progress);
                if (faceForward)
                    node.Face(point - node.Position);
                node.Position = point;
            }
        }

        /// <summary>Points the node's top in a direction, if it is one.</summary>
        public void Face(Vec2 direction)
        {
            if (direction.Length > 0.01f)
                node.Rotation = direction.Angle - Vec2.Up.Angle;
        }
    }
}
