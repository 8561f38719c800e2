/*
 * Covers the life of nodes and scenes on a bare stage: waking, starting and stopping, timed calls,
 * routines, clips, faults during teardown, and placement. The tests set up nodes, move time on
 * with Run or Stage.Step, and then read Heard, where the callbacks made by Note leave their words
 * in the order they ran. A step is a sixtieth of a second, and the step counts are chosen around
 * that.
 */
namespace Dorvane.Tests;

public sealed class SceneTests : BareStage
{
    [Fact]
    public void A_node_wakes_at_once_but_starts_and_steps_only_while_shown()
    {
        var child = new Node();
        child.Woke += Note("woke");
        child.Enabled += Note("enabled");
        child.Started += Note("started");
        child.Stepped += Note("stepped");
        child.Disabled += Note("disabled");
        child.Destroyed += Note("destroyed");
        var parent = Add(new Node().Hidden().With(child));
        Run(1);
        parent.Visible = true;
        Run(1);
        parent.Visible = false;
        Run(1);
        // No step lies between showing and destroying, yet enabled and disabled are both expected
        // again. They follow the change of visibility itself, while started and stepped wait for a
        // step.
        parent.Visible = true;
        parent.Destroy();
        Run(1);

        Assert.Equal("woke enabled started stepped disabled enabled disabled destroyed", string.Join(' ', Heard));
    }

    [Fact]
    public void A_scene_takes_its_calls_subscriptions_and_pause_with_it()
    {
        var signal = new Signal();
        Stage.Scenes.Register("First", () => new Node());
        Stage.Scenes.Register("Second", () => new Node());
        Stage.Scenes.Load("First");
        Run(1);
        foreach (var owner in new[] { Stage.Scenes.Current!, Stage.Persistent })
        {
            signal.Subscribe(owner, Note($"{owner} heard"));
            owner.After(1, Note($"{owner} called"));
        }

        // Persistent's call waits for a second of game time, which stands still at scale 0. That
        // it is heard within the 90 steps shows that the pause ended with the first scene.
        Stage.Clock.TimeScale = 0;
        Stage.Scenes.LoadInBackground(1);
        Run(1);
        Assert.Equal("First", Stage.Scenes.CurrentName);
        Run(90);
        signal.Raise();

        // Two nodes subscribed, and the one listener left is Persistent.
        Assert.Equal(("Second", 1), (Stage.Scenes.CurrentName, signal.ListenerCount));
        Assert.Equal(["Persistent called", "Persistent heard"], Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fault_while_a_scene_is_taken_down_leaves_nothing_of_it_running(bool onHiding)
    {
        var (faulty, sibling) = (new Node(), new Node());
        var scene = Add(new Node().With(faulty, sibling));
        // Adding null to an event adds nothing, so each row makes just one of the two events fail.
        faulty.Disabled += onHiding ? Fail : null;
        faulty.Destroyed += onHiding ? null : Fail;
        sibling.After(0.1f, Note("called"));
        sibling.Stepped += Note("stepped");

        Assert.Throws<InvalidDataException>(scene.Destroy);
        // The sibling's call falls due after 6 steps, so silence after 30 means that it was
        // dropped, not that it is still waiting.
        Run(30);
        Assert.Empty(Heard);
        Assert.DoesNotContain(scene, Stage.Root.Children);

        static void Fail() => throw new InvalidDataException();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_that_faults_as_it_goes_is_wholly_gone_after_the_next_load(bool whenDisabled)
    {
        var (faulty, survivor) = (new Node(), new Node());
        Action fail = () => throw new InvalidOperationException();
        faulty.Disabled += whenDisabled ? fail : null;
        faulty.Destroyed += whenDisabled ? null : fail;
        survivor.After(1, Note("called"));
        Stage.Scenes.Register("Menu", () => new Node());
        Stage.Scenes.Register("Table", () => new Node().With(faulty, survivor));
        Stage.Scenes.Load("Table");
        Run(1);
        Stage.Scenes.Load("Menu");
        // Load only asks for the scene. The old one is taken down within the next step, which is
        // why the fault comes out of Step.
        Assert.Throws<InvalidOperationException>(Stage.Step);
        Stage.Scenes.Load("Menu");
        // The survivor's call was due after 60 steps, so 90 would bring it out if its node had
        // outlived the scene.
        Run(90);

        Assert.Empty(Heard);
        Assert.Equal(["Menu", "Persistent"], Stage.Root.Children.Select(node => node.Name));
    }

    [Fact]
    public void A_node_that_arrives_too_late_never_comes_to_life()
    {
        var (destroyer, doomed, late) = (new Node(), new Node(), new Node());
        // The destroyer comes first among the children and wakes first, so doomed is gone before
        // its own turn to wake.
        destroyer.Woke += doomed.Destroy;
        doomed.Woke += Note("woke");
        var scene = Add(new Node().With(destroyer, doomed));
        scene.Destroy();
        late.Every(0.1f, Note("called"));
        scene.Add(late);
        Run(30);
        Assert.Empty(Heard);
    }

    [Fact]
    public void Calls_run_when_due_in_the_order_they_were_made_unless_cancelled()
    {
        var node = Add(new Node().Hidden());
        node.After(0.1f, Note("a"));
        node.After(0.1f, Note("cancelled")).Cancel();
        // A call made during a step waits for the next one even with no delay, so "c" comes on the
        // seventh step and not with "a" and "b" on the sixth.
        node.After(0.1f, () => node.After(0, Note("c")));
        node.After(0.1f, Note("b"));
        Run(5);
        Assert.Empty(Heard);
        Run(1);
        Assert.Equal(["a", "b"], Heard);
        Run(1);
        Assert.Equal(["a", "b", "c"], Heard);
    }

    [Fact]
    public void A_repeating_call_keeps_its_rhythm_between_steps()
    {
        Add(new Node()).Every(0.03f, Note("tick"), firstAfter: 0.1f);
        // 186 steps are 3.1 seconds: one tick at 0.1, then 3 / 0.03 = 100 more. An interval is 1.8
        // steps, and rounding each up to 2 would give only 91 ticks.
        Run(186);
        Assert.Equal(101, Heard.Count);
    }

    [Theory]
    [InlineData(0, false, "real")]
    [InlineData(1, true, "real")]
    [InlineData(1, false, "real game")]
    public void Game_time_stands_still_in_a_pause_and_in_the_background(float scale, bool inBackground, string heard)
    {
        Stage.Clock.TimeScale = scale;
        Stage.SetBackground(inBackground);
        Stage.Root.Run(Routine());
        // Ten seconds are far more than the two that the routine needs, so a missing "game" means
        // that game time stood still.
        Run(600);
        Assert.Equal(heard, string.Join(' ', Heard));

        IEnumerable<Delay> Routine()
        {
            yield return Delay.RealSeconds(1);
            Heard.Add("real");
            yield return Delay.Seconds(1);
            Heard.Add("game");
        }
    }

    [Fact]
    public void A_call_that_throws_or_waits_for_nonsense_does_not_cost_the_others_their_turn()
    {
        Stage.Root.After(float.NaN, () => { });
        var faulty = Stage.Root.Every(0.01f, () => throw new InvalidOperationException());
        Stage.Root.After(0.01f, Note("next"));
        // Both delays of 0.01 are shorter than a step, so both calls are due here. The fault
        // reaches the caller, and the repeating call is dropped, or the two steps that follow
        // would throw again.
        Assert.Throws<InvalidOperationException>(Stage.Step);
        Run(2);
        Assert.False(faulty.IsPending);
        Assert.Equal(["next"], Heard);
    }

    [Fact]
    public void A_trigger_replaces_the_playing_clip_whose_end_then_never_comes()
    {
        var node = Add(new Node());
        var animator = node.Add(new Animator(
            new Clip("In").Tween(1, t => node.Opacity = t).Then(Note("in")),
            new Clip("Out") { Trigger = "Close" }.Event(0.5f, Note("half")).Tween(1, t => node.Opacity = 1 - t)));
        animator.Ended += Heard.Add;
        animator.Play("In");
        Run(30);
        Assert.Equal(0.5f, node.Opacity, 0.001f);
        animator.SetTrigger("Close");
        // Two seconds outlast both the new clip and the half second that was left of the old one,
        // so a late "in" or "In" would be heard.
        Run(120);
        Assert.Equal(["half", "Out"], Heard);
        Assert.Equal(0, node.Opacity);
    }

    [Fact]
    public void Anchors_pivots_and_parents_decide_where_a_node_is()
    {
        var corner = new Node().Sized(40, 20).Pinned(Anchors.TopRight, -10, -10);
        var panel = Add(new Node { Scale = new Vector2(2), Rotation = 90 }.Stretched(540, 310).With(corner));
        Assert.Equal(new Vector2(200, 100), panel.Extent);
        // The panel reaches 100 by 50 from its centre, so the pinned corner is at (90, 40).
        // Doubled that is (180, 80), and a quarter turn makes it (-80, 180). The point (-60, 140)
        // below is the corner's own middle, (70, 30), taken the same way.
        Assert.True(Vector2.Distance(new Vector2(-80, 180), corner.WorldPosition) < 0.01f);
        Assert.True(corner.Contains(new Vector2(-60, 140)));

        // Changing the parent must keep the place in the world, though the new parent is neither
        // scaled nor turned like the panel.
        corner.MoveTo(Stage.Persistent);
        Assert.True(Vector2.Distance(new Vector2(-80, 180), corner.WorldPosition) < 0.01f);
    }
}
