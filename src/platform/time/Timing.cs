namespace Dorvane.Platform;

/// <summary>Calls that a node makes later. Made before the node is on a stage, they count from when it wakes.</summary>
public static class Timing
{
    extension(Node owner)
    {
        /// <summary>Calls once after so much game time; never before the next step.</summary>
        public ScheduledCall After(float seconds, Action action) => owner.After(Delay.Seconds(seconds), action);

        public ScheduledCall After(Delay delay, Action action) =>
            Schedule(owner, delay, new ScheduledCall(owner, () =>
            {
                action();
                return null;
            }));

        public ScheduledCall Every(float seconds, Action action, float? firstAfter = null, bool realTime = false) =>
            Schedule(owner, new Delay(firstAfter ?? seconds, realTime), new ScheduledCall(owner, keepsRhythm: seconds > 0, resume: () =>
            {
                action();
                return new Delay(seconds, realTime);
            }));

        /// <summary>Runs a routine up to its first wait at once, and the rest as its waits end.</summary>
        public ScheduledCall Run(IEnumerable<Delay> routine)
        {
            var steps = routine.GetEnumerator();
            var call = new ScheduledCall(owner, () => steps.MoveNext() ? steps.Current : null);
            return call.Resume() ? Schedule(owner, call.Awaited, call) : call;
        }

        /// <summary>Calls <paramref name="apply"/> now with 0, then on every step with the eased progress, ending on exactly 1.</summary>
        public ScheduledCall Tween(float seconds, Action<float> apply, Easing? ease = null, Action? then = null, bool realTime = false)
        {
            return owner.Run(Steps());

            IEnumerable<Delay> Steps()
            {
                for (var elapsed = 0f; elapsed < seconds - 1e-4f; elapsed += realTime ? Clock.StepSeconds : owner.Stage.Clock.Delta)
                {
                    apply((ease ?? Ease.Linear)(elapsed / seconds));
                    yield return new Delay(0, realTime);
                }

                apply(1);
                then?.Invoke();
            }
        }
    }

    private static ScheduledCall Schedule(Node owner, Delay delay, ScheduledCall call)
    {
        call.Awaited = delay;
        if (owner.IsOnStage)
        {
            owner.Stage.Scheduler.Add(call);
        }
        else
        {
            owner.Woke += () => owner.Stage.Scheduler.Add(call);
        }

        return call;
    }
}
