using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>"Waiting for players", with dots that come and go.</summary>
public sealed class WaitingForPlayers : Node
{
    private const int MostDots = 3;

    private readonly Label dots = new("", Theme.Heading.Left);
    private ScheduledCall? running;
    private int dotCounter;

    // The dots have a box of their own, so that the words stand still.
    public WaitingForPlayers(Ui ui) : base("WaitingForPlayers") =>
        Add(Stack.Row(2, ui.Keyed("IndicatorText", Theme.Heading), dots.Sized(30, 40)).At(14, 0));

    public void Start() => running ??= this.Every(0.3f, DotAnimation, firstAfter: 0.1f);

    public void Stop()
    {
        running?.Cancel();
        running = null;
    }

    private void DotAnimation()
    {
        dots.Text = new string('.', dotCounter);
        dotCounter = dotCounter == MostDots ? 0 : dotCounter + 1;
    }
}
