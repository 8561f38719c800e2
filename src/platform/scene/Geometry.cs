namespace Dorvane.Platform;

/// <summary>Where a node ends up, given its ancestors. The world is the screen: origin at the centre, y up.</summary>
public static class Geometry
{
    extension(Node node)
    {
        /// <summary>The node's real size, after stretching.</summary>
        public Vector2 Extent => node switch
        {
            { FillsWindow: true, IsOnStage: true } => node.Stage.Viewport.Units,
            { Parent: { } parent } when node.Anchors.Min != node.Anchors.Max =>
                (parent.Extent * (node.Anchors.Max - node.Anchors.Min)) + node.Size,
            _ => node.Size,
        };

        /// <summary>The middle of the node's rectangle, from its pivot.</summary>
        public Vector2 LocalCentre => (new Vector2(0.5f) - node.Pivot) * node.Extent;

        public Matrix3x2 ToParent
        {
            get
            {
                var matrix = Matrix3x2.CreateScale(node.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(node.Rotation));
                matrix.Translation = AnchorPoint(node) + node.Position;
                return matrix;
            }
        }

        public Matrix3x2 ToWorld => node.Parent is { } parent ? node.ToParent * parent.ToWorld : node.ToParent;

        public Vector2 WorldPosition
        {
            get => node.ToWorld.Translation;
            set => node.Position = (node.Parent?.FromWorld(value) ?? value) - AnchorPoint(node);
        }

        /// <summary>A point of the screen as seen from this node's pivot; not a number while the node is scaled to nothing.</summary>
        public Vector2 FromWorld(Vector2 point)
        {
            Matrix3x2.Invert(node.ToWorld, out var fromWorld);
            return Vector2.Transform(point, fromWorld);
        }

        public bool Contains(Vector2 worldPoint) =>
            Vector2.LessThanOrEqualAll(Vector2.Abs(node.FromWorld(worldPoint) - node.LocalCentre), node.Extent / 2);

        /// <summary>Changes the parent and stays at the same point of the screen.</summary>
        public void MoveTo(Node parent)
        {
            var place = node.WorldPosition;
            parent.Add(node).WorldPosition = place;
        }
    }

    /// <summary>Turns the direction of one vector towards the other's and blends their lengths.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float amount)
    {
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / (from.Length() * to.Length()), -1, 1));
        if (!(MathF.Sin(angle) > 1e-4f))
        {
            return Vector3.Lerp(from, to, amount);
        }

        var direction = (Vector3.Normalize(from) * MathF.Sin((1 - amount) * angle)) + (Vector3.Normalize(to) * MathF.Sin(amount * angle));
        return direction / MathF.Sin(angle) * float.Lerp(from.Length(), to.Length(), amount);
    }

    private static Vector2 AnchorPoint(Node node) =>
        node.Parent is { } parent
            ? (Vector2.Lerp(node.Anchors.Min, node.Anchors.Max, node.Pivot) - parent.Pivot) * parent.Extent
            : Vector2.Zero;
}
