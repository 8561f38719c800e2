/*
 * Draws a game clock as digits beside a turning needle, plus one large label that stays hidden
 * until the end nears. The caller pushes in every text, as nothing here counts time.
 * ShowLastSeconds and ShowTimeOver write to the same large label, so the later call replaces the
 * earlier text.
 */
using Dorvane.Rules;
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The face of a timed game's clock, with the last seconds in large over the table.</summary>
public sealed class MatchClock : Node, IGameTimerFace
{
    private readonly Ui ui;
    private readonly Label timerText = new Label("05:00", Theme.Amount).Named("TimerText").Sized(90, 40).At(20, 0);
    private readonly Node needle;
    private readonly Label gameOverText;

    public MatchClock(Ui ui) : base("GameTimer")
    {
        this.ui = ui;
        needle = new Node().With(new Box(Theme.Progress).Sized(3, 14).At(0, 6));
        Add(new Box(Theme.SeatPlate).Sized(150, 52).At(-420, 322).With(new Box(Theme.Badge).Sized(36).At(-46, 0).With(needle), timerText));
        gameOverText = Add(ui.Blank(Theme.Hero).Sized(500, 80).At(0, 20).Hidden());
    }

    /// <summary>
    /// Each call turns the needle by 30 degrees whatever the text says, so twelve calls make a full
    /// turn.
    /// </summary>
    public void ShowTime(string time) => (timerText.Text, needle.Rotation) = (time, (needle.Rotation - 30) % 360);

    public void ShowLastSeconds(int seconds) => (gameOverText.Text, gameOverText.Visible) = ($"{seconds}", true);

    public void ShowTimeOver() => (gameOverText.Text, gameOverText.Visible) = (ui.Texts.Pick("Time Over", "TimeOver"), true);
}
