/*
 * Checks that drawing only the changed parts of a stage leaves the same pixels as drawing all of
 * it. Each test brings a device into some state and leaves the drawing to Window, which carries
 * one bitmap from frame to frame and at intervals has the same renderer draw a second one whole,
 * then compares their bytes. Watch steps the world before each redraw, while a bare Redraw lets no
 * time pass.
 */
using Dorvane.Services;
using Dorvane.State;
using SkiaSharp;

namespace Dorvane.Tests;

/// <summary>The window draws only what has changed. Whatever happens, that must add up to the picture that a whole redraw gives.</summary>
public sealed class RedrawTests
{
    [Fact]
    public void The_changes_add_up_to_the_whole_picture_through_a_match()
    {
        using var device = TestDevice.Registered(settings: new GameSettings { Table = { Rounds = 1 } });
        using var window = new Window(device, new Viewport(427, 260));
        device.AtSinglePlayerTable();
        // The condition does the drawing too: a frame is drawn each time PlayUntil asks whether
        // the results are showing.
        device.PlayUntil(() =>
        {
            window.Redraw();
            return device.SeesResults;
        });
        window.Watch(seconds: 2);
    }

    [Fact]
    public void The_changes_add_up_to_the_whole_picture_in_the_menus_and_a_tip_redraws_only_its_line()
    {
        using var device = TestDevice.Registered(hindi: true);
        using var window = new Window(device, new Viewport(640, 360));
        window.Watch(seconds: 3);
        // The three seconds before this take in the large opening draws, which would break the
        // limit of 30 pixels. The lower limit of 1 proves that something was drawn at all, since a
        // step without drawing counts as height 0.
        Assert.InRange(window.Watch(seconds: 6), 1, 30);

        foreach (var button in new[] { "SettingsButton", "HelpButton", "ProfileButton", "ShopButton" })
        {
            device.Stage.Pointer.Move(device.Reach(device.Find<Button>(button))!.Value);
            window.Watch(seconds: 0.1);
            device.Click(button);
            window.Watch(seconds: 0.7);
            device.Stage.Pointer.Move(new Vector2(100, -50));
            device.Stage.Pointer.Wheel(-2);
            window.Watch(seconds: 0.4);
            device.Press(Key.Escape);
            window.Watch(seconds: 0.7);
        }
    }

    [Fact]
    public void The_changes_add_up_to_the_whole_picture_when_overlapping_things_change_at_random()
    {
        using var device = TestDevice.Registered();
        // One change comes before each redraw, so comparing every drawn frame pins a failure on
        // the change that caused it.
        using var window = new Window(device, new Viewport(320, 200), comparesEvery: 1);
        var random = new Random(1);
        var picture = device.App.Outside.Assets.Picture("Menu/Backdrop");
        var (open, clipped) = (new Node().Sized(900), new Node { ClipsChildren = true }.Sized(500));
        device.Stage.Scenes.Current!.Hidden();
        device.Stage.Persistent.With(open, clipped);
        // Fifteen things, three of each kind, which all start in the open parent.
        Node[] things =
        [
            .. Enumerable.Range(0, 3).SelectMany(_ => new Node[]
            {
                new Box(new Skin(Color.Hex(0x3060C0))),
                new Box(Theme.Plate) { FillAmount = 0.6f },
                new Image(picture),
                new Image(picture, ImageFit.Round) { FillMethod = FillMethod.Radial, FillAmount = 0.7f },
                new Label("Tarnwick", Theme.Body),
            }).Select(thing => open.Add(thing.Sized(260, 200))),
        ];

        for (var frame = 0; frame < 600; frame++)
        {
            var thing = things[random.Next(things.Length)];
            // The numbers 6 and 7 both fall to the last case, so plain moves come twice as often.
            // The arguments are drawn only when the change runs, so reordering these draws gives
            // another sequence for the same seed.
            Action change = random.Next(8) switch
            {
                0 => () => thing.Rotation = random.Next(2) * random.Between(0, 360),
                1 => () => thing.Scale = new Vector2(random.Next(2) == 0 ? 1 : random.Between(0.3f, 2)),
                2 => () => thing.Opacity = random.Between(0, 1),
                3 => () => thing.Visible = !thing.Visible,
                4 => () => (random.Next(2) == 0 ? open : clipped).Insert(random.Next(things.Length), thing),
                5 => () => clipped.At(random.Between(-200, 200), 0),
                _ => () => thing.At(random.Between(-640, 640), random.Between(-360, 360)),
            };
            change();
            window.Redraw();
        }
    }

    /// <summary>Draws every frame as the window does. Whole frames are slow, so it may compare only some: a missed change stays.</summary>
    private sealed class Window : IDisposable
    {
        private readonly TestDevice device;
        private readonly int comparesEvery;
        private readonly Renderer renderer;
        private readonly SKBitmap kept;
        private readonly SKBitmap whole;
        private int frames;

        /// <summary>
        /// The right side is evaluated in full before anything is assigned, so the renderer is made
        /// while the stage still has its earlier viewport.
        /// </summary>
        public Window(TestDevice device, Viewport size, int comparesEvery = 7)
        {
            (this.device, this.comparesEvery, device.Stage.Viewport, renderer) = (device, comparesEvery, size, new Renderer(device.Stage));
            (kept, whole) = (new SKBitmap(size.PixelWidth, size.PixelHeight), new SKBitmap(size.PixelWidth, size.PixelHeight));
        }

        /// <summary>Answers the height of the tallest part that was drawn meanwhile.</summary>
        public int Watch(double seconds) => Enumerable.Range(0, (int)(seconds * Clock.StepsPerSecond)).Max(_ =>
        {
            // Less than one step's worth of seconds leaves nothing to take the maximum of, and Max
            // then throws.
            device.World.Step();
            return Redraw().Height;
        });

        public SKRectI Redraw()
        {
            // A skipped frame is neither counted nor compared, so a change that fails to ask for
            // drawing shows up at a later comparison.
            if (!device.Stage.NeedsDrawing)
            {
                return SKRectI.Empty;
            }

            using var keptCanvas = new SKCanvas(kept);
            // The bitmap must still hold the previous frame here. Clearing it, or drawing on it
            // elsewhere, would break what holdsLastFrame promises.
            var changed = renderer.Draw(keptCanvas, holdsLastFrame: true);
            // Counts drawn frames, so the default compares the 7th, the 14th and so on.
            if (++frames % comparesEvery == 0)
            {
                using var wholeCanvas = new SKCanvas(whole);
                renderer.Draw(wholeCanvas);
                Assert.True(kept.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()), $"Frame {frames} is off after drawing {changed}.");
            }

            return changed;
        }

        public void Dispose()
        {
            renderer.Dispose();
            kept.Dispose();
            whole.Dispose();
        }
    }
}
