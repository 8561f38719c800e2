/*
 * Finds nodes by name in the tree that is shown and sends pointer and key input to the stage, then
 * steps the world so the game can react. Click by name is the main path: it polls through
 * RunUntil, scrolls with ScrollTo and ends in Drag. The device must be running, because Stage
 * throws once the game is killed or quit.
 */
namespace Dorvane.Harness;

/// <summary>What a person sees of a device and can do to it. Clicks go through the window's own hit-testing.</summary>
public static class Fingers
{
    /// <summary>
    /// In simulated seconds, far below the 60 that RunUntil allows by default, so a wrong name
    /// shows up soon.
    /// </summary>
    private const double Patience = 3;

    extension(TestDevice device)
    {
        /// <summary>Every node on the screen, in drawing order.</summary>
        public IEnumerable<Node> Shown()
        {
            // Layout is brought up to date first, so that positions read from the nodes are
            // current.
            device.Stage.Arrange();
            return device.Stage.Root.ShownSubtree();
        }

        public bool Shows(string name) => device.Shown().Any(node => node.Name == name);

        /// <summary>The topmost shown node of that type, and of that name if one is given.</summary>
        public T Find<T>(string? name = null)
            where T : Node =>
            device.Shown().OfType<T>().LastOrDefault(node => name is null || node.Name == name)
            ?? throw new InvalidOperationException($"No {typeof(T).Name} {name} is shown. {device}");

        public IEnumerable<string> Texts() => device.Shown().OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0);

        // Each label is searched on its own, so a phrase split over two labels is not found.
        public bool ShowsText(string text) => device.Texts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

        public Vector2? Reach(Control control) => device.Stage.Pointer.Reach(control);

        // Unlike Click, this does not scroll: a control outside the visible part of a list counts
        // as not clickable.
        public bool CanClick(string name) => device.Controls(name).Any(control => device.Reach(control) is not null);

        /// <summary>Clicks the control of that name, scrolling to it and waiting a moment for it as a person would.</summary>
        public void Click(string name)
        {
            Vector2? point = null;
            // The condition does work as well as test: each poll scrolls the candidates, topmost
            // first, and stops at the first that can be reached, keeping its point for the click.
            device.RunUntil(
                () => (point = device.Controls(name).Select(device.ScrollTo).FirstOrDefault(found => found is not null)) is not null,
                Patience,
                $"{name} can be clicked");
            device.ClickAt(point!.Value);
        }

        // Tries once and throws, where the overload by name keeps trying.
        public void Click(Control control) =>
            device.ClickAt(device.ScrollTo(control) ?? throw new InvalidOperationException($"{control} cannot be clicked. {device}"));

        public void ClickAt(Vector2 point) => device.Drag(point, point);

        public void Drag(Vector2 from, Vector2 to)
        {
            device.Stage.Pointer.Down(from);
            device.Stage.Pointer.Up(to);
            // Leaving takes the pointer off the stage, so no hover carries over into the next step
            // or a picture.
            device.Stage.Pointer.Leave();
            device.World.Step();
        }

        public void SlideTo(string name, float value)
        {
            device.RunUntil(() => device.CanClick(name), Patience, $"{name} can be moved");
            var slider = device.Find<Slider>(name);
            // Value runs from 0 at the left edge to 1 at the right. On a slider 300 wide, 0.75
            // gives (0.75 - 0.5) * 300, or 75 units right of the centre.
            device.ClickAt(Vector2.Transform(slider.LocalCentre + new Vector2((value - 0.5f) * slider.Extent.X, 0), slider.ToWorld));
        }

        /// <summary>Clicks the field and types over what it holds.</summary>
        public void TypeInto(string name, string text)
        {
            // The click gives the field the focus that the keys and the text go to. Type takes no
            // step of its own, so the game runs on only with the next call.
            device.Click(name);
            device.Press(Key.SelectAll);
            device.Press(Key.Backspace);
            device.Stage.Keyboard.Type(text);
        }

        public void Press(Key key, bool shift = false)
        {
            device.Stage.Keyboard.Press(key, shift);
            device.World.Step();
        }

        // Drawing order reversed, so the topmost control of that name is tried first.
        private IEnumerable<Control> Controls(string name) =>
            device.Shown().OfType<Control>().Where(control => control.Name == name).Reverse();

        internal Vector2? ScrollTo(Control control)
        {
            if (device.Reach(control) is null && control.Parent?.Lineage().OfType<ScrollView>().FirstOrDefault() is { } list)
            {
                var middle = Vector2.Transform(list.LocalCentre, list.ToWorld);
                // The pointer moves over the list first, so that the wheel turns that list. The
                // distance from its middle to the control, divided by the units per notch, brings
                // the control towards the middle.
                device.Stage.Pointer.Move(middle);
                device.Stage.Pointer.Wheel((control.WorldPosition.Y - middle.Y) / ScrollView.UnitsPerNotch);
            }

            // Asked again after the scroll, and still null if something covers the control.
            return device.Reach(control);
        }
    }
}
