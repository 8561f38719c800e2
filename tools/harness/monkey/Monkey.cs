/*
 * Sends random input to one simulated device, one deed per call of Act. Act draws a deed and runs
 * it, and most deeds go through the stage's pointer or keyboard and are told to the note callback
 * before they happen. Clicks are counted by control path, both here and in the shared coverage,
 * and PressSomething uses the counts to favour what was pressed least. Act mostly leaves time to
 * its caller, which has to step the world between deeds. The random source is handed in, so an
 * extra draw anywhere changes all that follows for a seed.
 */
using Dorvane.TableUi;

namespace Dorvane.Harness;

/// <summary>Does one thing after another to a device, without sense. It leans towards the controls that it has tried least.</summary>
internal sealed class Monkey(TestDevice device, Random random, ControlCoverage coverage, Action<string> note)
{
    /// <summary>
    /// Keyed by ControlCoverage.PathOf, so the rows of a list share one count. The counts are this
    /// monkey's own, unlike the coverage.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];

    public TestDevice Device => device;

    /// <summary>On, it mostly plays its cards and keeps its seat, and so gets to see the end of a match.</summary>
    public bool IsEager { get; set; }

    private Pointer Pointer => device.Stage.Pointer;

    public void Act()
    {
        if (device.Stage.IsInBackground)
        {
            // Two draws in three keep it minimised, so it stays away for about three acts on
            // average.
            SetMinimised(random.Next(3) > 0);
            return;
        }

        // The arms are tried in order, and a draw whose guard fails falls through to a later one.
        // A draw of 40 types if a field has focus, else plays a card if eager at a table, else
        // presses something. Only 199 restarts, one act in 200.
        Action act = random.Next(200) switch
        {
            < 70 when device.Stage.Keyboard.Focused is not null => Type,
            < 80 when IsEager && device.IsAtTable && NextToPlay() is { } control => () => Press(control),
            < 150 => PressSomething,
            < 164 => () => Click(Anywhere()),
            < 170 => Drag,
            < 178 => Wheel,
            < 190 => () => Press(Key.Escape),
            < 194 => () => Press(random.Pick(Enum.GetValues<Key>())),
            < 196 => Type,
            < 198 => () => SetMinimised(true),
            < 199 => Resize,
            _ => Restart,
        };
        act();
        // A deed may have closed the game. It is started again here so that the next act finds it
        // running.
        if (device.Machine.HasQuit)
        {
            note("has quit, and starts again");
            device.Quit();
            device.Start();
        }
    }

    public void PressIfThere(string name)
    {
        // A name that matches nothing is passed over in silence, so callers may ask for buttons
        // that the present screen lacks.
        if (device.Shown().OfType<Control>().LastOrDefault(control => control.Name.StartsWith(name, StringComparison.Ordinal)) is { } named)
        {
            Press(named);
        }
    }

    private void Press(Control control)
    {
        if (device.Reach(control) is { } point)
        {
            Click(point);
        }
    }

    private void Press(Key key)
    {
        note($"presses {key}");
        device.Press(key, shift: random.Next(3) == 0);
    }

    private Control? NextToPlay()
    {
        // The bid button comes first, then the place button, then the offered cards in random
        // order. The query is lazy, so cards are shuffled, and random numbers drawn, only if
        // neither button can be reached.
        Control[] wanted = [.. device.Shown().OfType<Button>().Where(button => button.Name == "BidButton"), device.Table.Hand.PlaceButton];
        return wanted.Concat(device.OfferedCards.OrderBy(_ => random.Next())).FirstOrDefault(control => device.Reach(control) is not null);
    }

    private void PressSomething()
    {
        // Grouping by path lets a list of forty rows weigh no more than one button. Each group
        // draws a number below 1 and multiplies it by 1 + 3 × presses, and the lowest goes first.
        // Against an untried group that drew 0.5, one pressed three times must draw below 0.05.
        var controls = device.Shown().OfType<Control>().Where(control => control.IsUsable && !ShiesFrom(control));
        var byAppeal = controls.GroupBy(ControlCoverage.PathOf)
            .OrderBy(alike => random.NextDouble() * (1 + (3 * presses.GetValueOrDefault(alike.Key))))
            .SelectMany(alike => alike.OrderBy(_ => random.Next()));
        if (byAppeal.FirstOrDefault(control => device.ScrollTo(control) is not null) is { } chosen)
        {
            Press(chosen);
        }
    }

    // Left to chance, a dialog is closed and a table is left before much in it has been tried.
    private bool ShiesFrom(Control control) =>
        WayOut.LeadsOut(control) && random.Next(IsEager && control.Lineage().OfType<TopBar>().Any() ? 80 : 3) > 0;

    private void Click(Vector2 point)
    {
        for (var clicks = random.Next(6) == 0 ? 2 : 1; clicks > 0; clicks--)
        {
            // Looked up before each click, because the first of two may have changed what lies
            // under the point.
            var path = Pointer.ControlAt(point) is { IsUsable: true } control ? ControlCoverage.PathOf(control) : null;
            note($"clicks {path ?? "nothing"}");
            if (path is not null)
            {
                presses[path] = presses.GetValueOrDefault(path) + 1;
                coverage.NotePressed(path);
            }

            // No step follows, as when the window hands over two clicks in one frame.
            Pointer.Down(point);
            Pointer.Up(point);
            // Only the first click of a pair sees a count above 1, so the gap falls between the
            // two and nothing is waited for after the last.
            device.Run(clicks > 1 ? random.Pick([0, 0.05, 0.15]) : 0);
        }
    }

    /// <summary>Holds the button for a while, in which the screen may change under it.</summary>
    private void Drag()
    {
        note("drags");
        Pointer.Down(Anywhere());
        Pointer.Move(Anywhere());
        device.Run(random.Between(0, 2));
        Pointer.Up(Anywhere());
    }

    private void Wheel()
    {
        note("rolls the wheel");
        Pointer.Move(Anywhere() / 2);
        Pointer.Wheel(random.Between(-20, 8));
    }

    private void Type()
    {
        // The codes of all devices, so that one player can enter another's, and one more meant to
        // match nobody.
        var codes = device.World.Devices
            .Select(other => other.Prefs.PlayerInfoReference.ReferenceCode ?? "").Append("NOSUCHCODE").ToList();
        var text = random.Pick(device.Stage.Keyboard.Focused?.Name == "CodeField" && random.Next(3) > 0 ? codes : Scribbles.All);
        note($"types {text[..Math.Min(text.Length, 30)]}");
        var keyboard = device.Stage.Keyboard;
        // Set before the choice below, because the paste arm ignores the text it is given.
        device.Machine.Text = text;
        // Two times in three the old content is selected first, so that the text replaces it.
        if (random.Next(3) > 0)
        {
            keyboard.Press(Key.SelectAll);
        }

        random.Pick<Action<string>>([keyboard.Type, keyboard.Type, keyboard.Compose, _ => keyboard.Press(Key.Paste)])(text);
        if (random.Next(3) == 0)
        {
            Press(Key.Enter);
        }
    }

    private void SetMinimised(bool isMinimised)
    {
        note(isMinimised ? "is minimised" : "is restored");
        device.Stage.SetBackground(isMinimised);
    }

    // Small, because drawing without a graphics card is slow.
    private void Resize()
    {
        note("is resized and drawn");
        // The upper bounds are exclusive and the lower are 1, so neither side is ever zero.
        device.Stage.Viewport = new Viewport(random.Next(1, 200), random.Next(1, 120));
        device.Screenshot();
    }

    private void Restart()
    {
        note("is killed, and starts again");
        device.Kill(noticed: random.Next(2) == 0);
        device.Start();
    }

    private Vector2 Anywhere() => new(random.Between(-660, 660), random.Between(-380, 380));
}
