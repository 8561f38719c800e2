namespace Dorvane.Platform;

/// <summary>Lets a view make, place and keep a widget in one line.</summary>
public static class Placement
{
    extension<T>(T node)
        where T : Node
    {
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            node.Position = position;
            return node;
        }

        public T Sized(float width, float height) => node.Sized(new Vector2(width, height));

        public T Sized(float side) => node.Sized(new Vector2(side));

        public T Sized(Vector2 size)
        {
            node.Size = size;
            return node;
        }

        /// <summary>Hangs the node from an edge or corner of its parent by its own matching edge or corner.</summary>
        public T Pinned(Anchors anchors, float x = 0, float y = 0)
        {
            node.Anchors = anchors;
            node.Pivot = (anchors.Min + anchors.Max) / 2;
            return node.At(x, y);
        }

        /// <summary>Covers the parent, less a margin.</summary>
        public T Stretched(float marginX = 0, float marginY = 0) => node.Pinned(Anchors.Stretch).Sized(-2 * marginX, -2 * marginY);

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Tinted(Color tint)
        {
            node.Tint = tint;
            return node;
        }

        public T Hidden()
        {
            node.Visible = false;
            return node;
        }

        public T With(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
            {
                node.Add(child);
            }

            return node;
        }
    }
}
