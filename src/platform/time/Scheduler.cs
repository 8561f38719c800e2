namespace Dorvane.Platform;

/// <summary>Resumes calls in the order they are due, and in the order they were made when due together.</summary>
internal sealed class Scheduler(Clock clock)
{
    // Absorbs rounding, so that 0.1 s is six steps and not seven.
    private const double Slack = 1e-5;

    // Longer than the slack: nothing runs in the step that scheduled it.
    private const double ShortestWait = 1e-4;

    private readonly PriorityQueue<ScheduledCall, (double Due, long Order)> inGameTime = new();
    private readonly PriorityQueue<ScheduledCall, (double Due, long Order)> inRealTime = new();
    private long order;

    public void Add(ScheduledCall call) => Add(call, call.Awaited.IsRealTime ? clock.RealNow : clock.Now);

    public void Step()
    {
        RunDue(inGameTime, clock.Now);
        RunDue(inRealTime, clock.RealNow);
    }

    /// <summary>How many coming steps pass before a call is due. Game time that stands still brings none of its calls nearer.</summary>
    public int QuietSteps(double gameSecondsPerStep) =>
        Math.Min(QuietSteps(inGameTime, clock.Now, gameSecondsPerStep), QuietSteps(inRealTime, clock.RealNow, 1.0 / Clock.StepsPerSecond));

    /// <summary>Lets go of cancelled calls that are not yet due, which would keep a whole old scene alive.</summary>
    public void ForgetEnded()
    {
        foreach (var queue in new[] { inGameTime, inRealTime })
        {
            var pending = queue.UnorderedItems.Where(entry => entry.Element.IsPending).ToList();
            queue.Clear();
            queue.EnqueueRange(pending);
        }
    }

    private void Add(ScheduledCall call, double from)
    {
        // A wait that is not a number would sort first, never be due, and hold up every other call.
        var wait = double.MaxNumber(call.Awaited.Duration, ShortestWait);
        (call.Awaited.IsRealTime ? inRealTime : inGameTime).Enqueue(call, (from + wait, order++));
    }

    private static int QuietSteps(PriorityQueue<ScheduledCall, (double Due, long Order)> queue, double now, double secondsPerStep)
    {
        if (!queue.TryPeek(out _, out var key) || secondsPerStep <= 0)
        {
            return int.MaxValue;
        }

        // The slack is far wider than what adding up steps can drift from a product, so the due step is the computed one.
        var steps = Math.Ceiling((key.Due - Slack - now) / secondsPerStep) - 1;
        return steps <= 0 ? 0 : (int)Math.Min(steps, int.MaxValue);
    }

    private void RunDue(PriorityQueue<ScheduledCall, (double Due, long Order)> queue, double now)
    {
        while (queue.TryPeek(out var call, out var key) && key.Due <= now + Slack)
        {
            queue.Dequeue();
            if (!call.Resume())
            {
                continue;
            }

            if (call.KeepsRhythm)
            {
                Add(call, key.Due);
            }
            else
            {
                Add(call);
            }
        }
    }
}
