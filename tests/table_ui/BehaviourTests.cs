/*
 * Exercises small behaviours that are attached to nodes: movers, text and picture effects,
 * toggles, scene survivors and a name search. Most tests add nodes to the current scene of a test
 * device, run it for a set number of seconds and read back position, scale, text or visibility.
 * The expected values therefore depend on elapsed time, and successive runs within a test add up.
 * Where game time is stopped, the test tells behaviours that follow the clock from those that
 * follow steps.
 */
using Dorvane.Services;
using Dorvane.State;
using Dorvane.TableUi;

namespace Dorvane.Tests;

public sealed class BehaviourTests : IDisposable
{
    private readonly TestDevice device = TestDevice.Registered();

    private Node Scene => device.Stage.Scenes.Current!;

    public void Dispose() => device.Dispose();

    /// <summary>
    /// RestrictPos holds x between -335 and -47, and ResetY clears y alone. Turned by 90 degrees, a
    /// node's own y axis points along negative x, hence (-12, 0). The ellipse makes a quarter turn
    /// at π/2 radians a second. The shine's 229.9 + 59 - 115 = 173.9 combines 59 units of travel
    /// with one jump back by 115.
    /// </summary>
    [Fact]
    public void Each_mover_has_its_owner_in_the_right_place_after_a_second()
    {
        (Node Node, Vector2 Expected)[] cases =
        [
            (new Node().At(0, 5).With(new RestrictPos()), new(-47, 5)),
            (new Node().At(-400, 5).With(new RestrictPos()), new(-335, 5)),
            (new Node().At(3, 5).With(new ResetY()), new(3, 0)),
            (new Node { Rotation = 90 }.With(new IncreaseYForRotate()), new(-12, 0)),
            (new Node().With(new Elliptical(speed: MathF.PI / 2)), new(0, 11)),
            (new Node().At(229.9f, 0).With(new ShineAnimation(speed: 60)), new(229.9f + 59 - 115, 0)),
        ];
        Scene.With([.. cases.Select(each => each.Node)]);
        device.Run(seconds: 1);
        // Positions add up in floating point over many steps, so the distance to the expected
        // point is compared with a tolerance.
        Assert.All(cases, each => Assert.Equal(0, Vector2.Distance(each.Expected, each.Node.Position), 0.01));
    }

    [Fact]
    public void Turning_and_pulsing_follow_game_time_while_the_spinner_follows_steps()
    {
        var spinning = Scene.Add(new Node().With(new ObjectRotate(isLeft: true, speed: 1)));
        var turning = Scene.Add(new Node { Scale = new Vector2(2) }.With(new Rotate()));
        var pulsing = Scene.Add(new Node().With(new SimplePopAnimation(new Vector2(2, 3), speed: 1)));
        device.Run(seconds: 1.8);
        // Stops game time while steps go on. The spinner turns through both runs, 2.8 seconds at
        // 60 steps a second and one degree a step, which gives -168. The other two must keep the
        // values they had at 1.8 seconds; for the pulse that is 1 + 0.2 × (3 - 1) = 1.4.
        device.Stage.Clock.TimeScale = 0;
        device.Run(seconds: 1);

        Assert.Equal(-168, spinning.Rotation);
        Assert.Equal(-2, turning.Scale.X, 0.01);
        Assert.Equal(1.4, pulsing.Scale.Y, 0.01);
    }

    [Fact]
    public void Waiting_dots_cycle_follow_a_new_text_and_leave_no_trace()
    {
        var label = Scene.Add(new Label("Wait", Theme.Body));
        label.Add(new TextAnim(label));
        // Each sample lies a quarter of a second into a half-second phase, well away from the
        // changes. The fourth equals the first because the cycle has three phases.
        foreach (var expected in new[] { "Wait. ", "Wait...", "Wait  ", "Wait. " })
        {
            device.Run(seconds: 0.25);
            Assert.Equal(expected, label.Text);
            device.Run(seconds: 0.25);
        }

        // A new text does not restart the cycle: at 2.25 seconds the second phase is running
        // again, so three dots follow the new word.
        label.Text = "Soon";
        device.Run(seconds: 0.25);
        Assert.Equal("Soon...", label.Text);
        // Hiding the label must strip the dots, or they would stay behind as part of its text.
        label.Visible = false;
        Assert.Equal("Soon", label.Text);
    }

    [Fact]
    public void A_flying_text_arrives_fades_and_is_put_back_when_hidden()
    {
        var text = new Label("+5", Theme.Body);
        // The carrier holds the movement and the label holds the fade. The carrier travels from y
        // 100 to the origin, and hiding it restores both starting values so that it can be shown
        // again.
        var carrier = Scene.Add(new Node().At(0, 100).With(text, new TextMoveAnimation(text)));
        device.Run(seconds: 0.3);
        Assert.Equal(1, text.Opacity);
        device.Run(seconds: 3);
        Assert.Equal((Vector2.Zero, 0f), (carrier.Position, text.Opacity));
        carrier.Visible = false;
        Assert.Equal((new Vector2(0, 100), 1f), (carrier.Position, text.Opacity));
    }

    [Fact]
    public void A_toggle_slides_to_its_marker_and_back()
    {
        var toggle = Scene.Add(new Toggle("Slide").Sized(50).Pinned(Anchors.Top, 10, -20));
        // The marker is a child of the toggle, so its -80 counts from the toggle's own -20 and the
        // first slide ends at -100. The second click leads back to -20.
        toggle.Add(new ToggleAnimationController(toggle, toggle.Add(new Node().Pinned(Anchors.Top, 0, -80))));
        foreach (var y in new[] { -100, -20 })
        {
            device.World.Step();
            device.Click("Slide");
            device.Run(seconds: 2);
            Assert.Equal(new Vector2(10, y), toggle.Position);
        }
    }

    [Fact]
    public void The_multiplayer_switch_explains_itself_only_once()
    {
        var (app, face, animator) = (device.App, new Image(), new Animator(new Clip("Start"), new Clip("Close")));
        // Two different avatars serve as on and off pictures, just so that the face can be told
        // apart.
        var (on, off) = (app.Pictures.Avatar(0), app.Pictures.Avatar(1));
        var behaviour = new MultiplayerToggle(face, (on, off), animator, app.Prefs, app.MessageBox, app.Texts);
        var toggle = Scene.Add(new Toggle("Switch").Sized(50).With(face, animator, behaviour));
        // The behaviour is not given the toggle when it is built, so the change has to be passed
        // on here.
        toggle.Changed += _ => behaviour.OnValueChange(toggle);

        device.Click("Switch");
        Assert.True(device.ShowsText("quick 5 minute game") && face.Picture == off && animator.State == "Start");
        // The explanation has to be closed before the second click, which must then change the
        // face without opening the box again.
        device.Click("OkButton");
        device.Click("Switch");
        Assert.True(!app.MessageBox.IsOpen && face.Picture == on && animator.State == "Close");
    }

    [Fact]
    public void Buttons_and_fanned_cards_take_their_turns()
    {
        Node[] buttons = [.. Enumerable.Range(0, 9).Select(_ => new Node().Hidden())];
        var fan = new Node().With(new RotateAnimationConroller(() => new Image()));
        Scene.With(fan, new ButtonsAnimationController(buttons));
        // The seconds add up, so the checks fall at 0.05, 0.25, 0.45 and 1.05. The last number
        // counts hidden cards in the fan; it climbs to 12 and then drops to 8, so it is no running
        // total.
        foreach (var (seconds, shown, flipped) in new[] { (0.05, 1, 0), (0.2, 2, 5), (0.2, 3, 12), (0.6, 9, 8) })
        {
            device.Run(seconds);
            Assert.Equal(shown, buttons.Count(button => button.Visible));
            Assert.Equal(flipped, fan.Children.Count(card => !card.Visible));
        }
    }

    [Fact]
    public void A_parent_fits_its_widest_and_tallest_children()
    {
        // Width and height come from different children: 100 + 10 = 110 from the first and 30 + 4
        // = 34 from the second.
        var parent = Scene.Add(new Node().With(new FitParentToChildren(10, 4), new Node().Sized(100, 5), new Node().Sized(7, 30)));
        device.Stage.Arrange();
        Assert.Equal(new Vector2(110, 34), parent.Size);
    }

    [Fact]
    public void One_survivor_of_each_kind_outlives_any_number_of_loads_whole()
    {
        // Each load of this scene builds four new survivors. The two of type PersistAcrossScenes2
        // differ in their key and so count as separate kinds.
        device.Stage.Scenes.Register("Kept", () => new Node().With(
            Holding(new DoNotDestroy()),
            Holding(new PersistAcrossScenes()),
            Holding(new PersistAcrossScenes2("a")),
            Holding(new PersistAcrossScenes2("b"))));
        List<Node>? first = null;
        // The second load brings duplicates that must give way, and the menu brings none, so its
        // four must have been carried over.
        foreach (var scene in new[] { "Kept", "Kept", Constants.MenuScreen })
        {
            device.Stage.Scenes.Load(scene);
            device.World.Step();
            var contents = device.Shown().Where(node => node.Name == "Content").ToList();
            Assert.Equal(4, contents.Count);
            // The first pass stores its nodes and later passes must find the same ones, which
            // rules out survivors replaced by equal copies.
            Assert.Equal(first ??= contents, contents);
        }

        static Node Holding(Survivor survivor) => new Node().With(survivor, new Node("Content"));
    }

    [Fact]
    public void A_picture_follows_the_language_and_catches_up_after_being_hidden()
    {
        var (texts, english, hindi) = (device.App.Texts, device.App.Pictures.Avatar(0), device.App.Pictures.Avatar(1));
        var image = Scene.Add(new Image());
        image.Add(new ChangeImageOnLoad(texts, image, english, hindi));
        texts.SwitchTo(hindi: true);
        image.Visible = false;
        // The language changes back while the image is hidden. The picture stays the Hindi one
        // until the image is shown again, and only then catches up.
        texts.SwitchTo(hindi: false);
        Assert.Same(hindi, image.Picture);
        image.Visible = true;
        Assert.Same(english, image.Picture);
    }

    [Fact]
    public void The_progress_bar_opens_the_table_after_twenty_seconds()
    {
        var (bar, sparks) = (new Box(Theme.Progress) { FillAmount = 0 }, new Node());
        Scene.With(bar, sparks, new ProgressBarController(bar, sparks));
        // The checks fall at 19.55 and 20.05 seconds, close on either side of the moment the scene
        // changes.
        device.Run(seconds: 19.55);
        Assert.Equal(Constants.MenuScreen, device.SceneName);
        Assert.Equal(600, sparks.Position.X, 0.1);
        device.Run(seconds: 0.5);
        Assert.Equal(Constants.PlayScreen, device.SceneName);
    }

    [Theory]
    [InlineData(Reachability.ViaLocalArea, "Internet is available! ;)")]
    [InlineData(Reachability.ViaCarrierData, "No Internet :(")]
    public void The_connection_test_logs_its_verdict(Reachability reachability, string verdict)
    {
        using var lines = new StringWriter();
        device.Machine.Reachability = reachability;
        Scene.Add(new ConnectionTest(device.Machine, new Log(lines), device.App.Settings));
        device.Run(seconds: 3);
        Assert.EndsWith(verdict, lines.ToString().TrimEnd());
    }

    [Fact]
    public void A_search_by_name_prefers_a_direct_child_and_then_the_earlier_branch()
    {
        Node direct = new("A"), deep = new("B");
        // The direct A stands last, yet wins over the A inside the first branch. For B the first
        // branch wins although its B lies one level deeper than the other, so branches are
        // searched to the bottom in order. An unknown name gives null.
        var root = new Node().With(new Node().With(new Node("A").With(deep)), new Node().With(new Node("B")), direct);
        Assert.Equal([direct, deep, null], new[] { "A", "B", "C" }.Select(root.FindDeepChild));
    }
}
