namespace Dorvane.Platform;

public static class Hierarchy
{
    extension(Node node)
    {
        public void BringToFront() => node.Parent?.Add(node);

        /// <summary>This node and all below it, in drawing order.</summary>
        public IEnumerable<Node> Subtree() => node.Children.SelectMany(child => child.Subtree()).Prepend(node);

        /// <summary>What of <c>Subtree</c> is shown.</summary>
        public IEnumerable<Node> ShownSubtree() =>
            node.IsShown ? node.Children.SelectMany(child => child.ShownSubtree()).Prepend(node) : [];

        /// <summary>This node and all above it, nearest first.</summary>
        public IEnumerable<Node> Lineage()
        {
            for (var each = node; each is not null; each = each.Parent)
            {
                yield return each;
            }
        }
    }
}
