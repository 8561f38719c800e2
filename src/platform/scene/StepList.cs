namespace Dorvane.Platform;

/// <summary>The nodes that wait for their start or act on every step, so that a step need not walk the tree.</summary>
internal sealed class StepList
{
    private readonly Queue<Node> starting = new();
    private readonly List<Node> stepping = [];
    private readonly HashSet<Node> included = [];

    public void StartSoon(Node node) => starting.Enqueue(node);

    public void Include(Node node)
    {
        if (included.Add(node))
        {
            stepping.Add(node);
        }
    }

    public void StartAll()
    {
        while (starting.TryDequeue(out var node))
        {
            node.Start();
        }
    }

    /// <summary>How many coming steps pass before a node that acts on every step changes anything.</summary>
    public int QuietSteps()
    {
        var quiet = starting.Count > 0 ? 0 : int.MaxValue;
        for (var i = 0; i < stepping.Count && quiet > 0; i++)
        {
            quiet = Math.Min(quiet, stepping[i].StepsAtRest);
        }

        return quiet;
    }

    public void StepAll()
    {
        var anyDestroyed = false;
        for (var i = 0; i < stepping.Count; i++)
        {
            anyDestroyed |= stepping[i].IsDestroyed;
            stepping[i].Step();
        }

        if (anyDestroyed)
        {
            stepping.RemoveAll(node => node.IsDestroyed);
            included.RemoveWhere(node => node.IsDestroyed);
        }
    }
}
