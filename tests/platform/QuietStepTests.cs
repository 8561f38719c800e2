namespace Dorvane.Tests;

/// <summary>
/// A window sleeps through the steps that its stage calls quiet and takes them on waking. That is safe only if nothing happens in
/// them, and worth it only if the stage does not wake much sooner than it must.
/// </summary>
public sealed class QuietStepTests : BareStage
{
    private int done;

    private const int Never = -1;
    private const int Asleep = int.MaxValue;

    public static TheoryData<string, bool, int, int, int> Waits => new()
    {
        // What waits, whether in the background, the step at which it next acts, and the least and most quiet steps after the first.
        { "half a second of game time", false, 30, 27, 28 },
        { "half a second of game time", true, Never, Asleep, Asleep },
        { "half a second of real time", true, 30, 27, 28 },
        { "a second's rhythm in real time", false, 60, 57, 58 },
        { "a tween", false, 2, 0, 0 },
        { "a condition", false, 10, 0, 0 },
        { "a playing clip", false, 2, 0, 0 },
        { "a stopped clip", false, Never, Asleep, Asleep },
        { "a node that acts on every step", false, 2, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void The_stage_sleeps_through_no_step_that_does_something_and_wakes_at_most_a_step_early(
        string what, bool inBackground, int nextActs, int leastQuiet, int mostQuiet)
    {
        var node = Add(new Node());
        Stage.SetBackground(inBackground);
        Wait(node, what);
        Run(1);
        var (quiet, acted, step) = (Stage.QuietSteps, done, 1);
        while (done == acted && step < 200)
        {
            Run(1);
            step++;
        }

        Assert.Equal((nextActs, leastQuiet <= quiet && quiet <= mostQuiet), (done > acted ? step : Never, true));
    }

    [Fact]
    public void A_stage_with_a_scene_to_load_or_a_node_to_start_does_not_sleep()
    {
        Stage.Scenes.Register("Next", () => new Node());
        Stage.Scenes.Load("Next");
        Assert.Equal(0, Stage.QuietSteps);
        Run(1);
        Assert.Equal(int.MaxValue, Stage.QuietSteps);

        Add(new Node()).Started += Note("started");
        Assert.Equal(0, Stage.QuietSteps);
    }

    private void Wait(Node node, string what)
    {
        switch (what)
        {
            case "half a second of game time":
                node.After(0.5f, Count);
                break;
            case "half a second of real time":
                node.After(Delay.RealSeconds(0.5f), Count);
                break;
            case "a second's rhythm in real time":
                node.Every(1, Count, realTime: true);
                break;
            case "a tween":
                node.Tween(1, _ => done++);
                break;
            case "a condition":
                var polls = 0;
                node.After(Delay.Until(() => ++polls == 10), Count);
                break;
            case "a playing clip" or "a stopped clip":
                var animator = node.Add(new Animator(new Clip("Pulse") { Loops = true }.Tween(1, _ => done++)));
                if (what == "a playing clip")
                {
                    animator.Play("Pulse");
                }

                break;
            default:
                node.Stepped += Count;
                break;
        }
    }

    private void Count() => done++;
}
