using Dorvane.Services;
using Dorvane.State;

namespace Dorvane.Harness;

/// <summary>A patient player who wants the menu, and has nothing for it but Esc and the buttons that show.</summary>
internal static class WayOut
{
    private const double LongestWay = 90;
    private const double Glance = 0.5;

    // Long enough for the menu to take the player back to a match, or to open something by itself.
    private const int GlancesAtRest = 6;

    private static readonly string[] Signs = ["Home", "Close", "Back", "Cancel", "Skip", "Quit", "Exit", "Leave"];

    public static bool LeadsOut(Control control) => Array.Exists(Signs, sign => control.Name.Contains(sign, StringComparison.Ordinal));

    public static void Find(TestDevice device, Action<string> note)
    {
        device.Stage.SetBackground(false);
        Dictionary<string, int> tries = [];
        for (var (glances, atRest) = (0, 0); atRest < GlancesAtRest; glances++)
        {
            Soak.Check(glances * Glance < LongestWay, $"every screen has a way out: {device}");
            atRest = IsAtUsableMenu(device) ? atRest + 1 : 0;
            if (atRest == 0)
            {
                TrySomething(device, tries, note);
            }

            device.Run(Glance);
        }

        device.Machine.HasQuit = false;
    }

    private static bool IsAtUsableMenu(TestDevice device) =>
        device.SceneName == Constants.MenuScreen && device.Stage.Clock.TimeScale == 1 && device.CanClick("SinglePlayerButton");

    private static void TrySomething(TestDevice device, Dictionary<string, int> tries, Action<string> note)
    {
        // The one thing that cannot be done without typing.
        if (!device.Prefs.IsPlayerRegistered && device.CanClick("NameInput"))
        {
            device.TypeInto("NameInput", "Meera");
        }

        var buttons = device.Shown().OfType<Button>().Where(button => device.Reach(button) is not null).ToList();

        // One question is told from another by its captions, as the buttons are the same.
        var captions = buttons.OfType<CaptionButton>().Select(button => button.Caption.Text);
        var screen = string.Join(' ', buttons.Select(button => button.Name).Concat(captions).Distinct());
        var exits = buttons.FindAll(LeadsOut);
        List<Button?> choices = [.. exits, null, .. exits.Count > 0 ? [] : buttons];
        var attempt = tries[screen] = tries.GetValueOrDefault(screen, -1) + 1;
        if (choices[attempt % choices.Count] is { } choice)
        {
            note($"looks for the way out at {ControlCoverage.PathOf(choice)}");
            device.Click(choice);
        }
        else
        {
            note("looks for the way out with Esc");
            device.Press(Key.Escape);
        }
    }
}
