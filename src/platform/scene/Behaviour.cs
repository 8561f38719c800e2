namespace Dorvane.Platform;

/// <summary>A node with no looks that acts on the node it was added to. Hiding it switches it off.</summary>
public abstract class Behaviour(string name = "") : Node(name)
{
    public Node Owner => Parent ?? throw new InvalidOperationException($"{this} was not added to a node.");
}
