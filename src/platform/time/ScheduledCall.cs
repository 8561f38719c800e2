namespace Dorvane.Platform;

/// <summary>A delayed call, repeating call, tween or routine. It runs on while its owner is hidden, and dies with it.</summary>
public sealed class ScheduledCall
{
    private readonly Node owner;
    private readonly Func<Delay?> resume;
    private bool ended;

    /// <param name="resume">Does the work and answers what to wait for next, or null at the end.</param>
    internal ScheduledCall(Node owner, Func<Delay?> resume, bool keepsRhythm = false) =>
        (this.owner, this.resume, KeepsRhythm) = (owner, resume, keepsRhythm);

    public bool IsPending => !ended && !owner.IsDestroyed;

    /// <summary>The next wait counts from when this one was due, not from the step that noticed it.</summary>
    internal bool KeepsRhythm { get; }

    internal Delay Awaited { get; set; }

    public void Cancel() => ended = true;

    /// <summary>Answers whether there is more to wait for.</summary>
    internal bool Resume()
    {
        try
        {
            if (IsPending && Awaited.Condition?.Invoke() != false)
            {
                var next = resume();
                ended |= next is null;
                Awaited = next.GetValueOrDefault();
            }
        }
        catch
        {
            ended = true;
            throw;
        }

        return IsPending;
    }
}
