using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The tutorial's explanations, which a tap anywhere closes, and its end. The game stands still while one shows.</summary>
public sealed class TutorialPopup : Node
{
    private const float WordsPerSecond = 3.3f;
    private const float OverPile = -8;
    private const float OverHand = -226;

    private readonly Dialog popup;
    private readonly LocalizedText message;
    private readonly LocalizedText hint;
    private readonly Node footer;
    private readonly Node reminder;
    private ScheduledCall? reading;

    public TutorialPopup(Ui ui, int entryFee) : base("TutorialCanvas")
    {
        this.Stretched();
        popup = Add(new Dialog("TutorialPopup", 740, 230));
        popup.Scrim.Opacity = 0.4f;
        var panel = popup.Panel;
        panel.Add(new Box(Theme.Knob).Sized(52).At(0, 122).With(ui.Icon("Tutorial", 34, Theme.Night)));
        message = panel.Add(ui.Blank(Theme.Heading).Named("TutorialMessage"));
        hint = panel.Add(ui.Blank(Theme.Body.In(Theme.Mist) with { Size = 20 }).Sized(690, 76).At(0, -28));
        footer = panel.Add(ui.Keyed("TapToContinue", Theme.Strong.In(Theme.Gold) with { Size = 19 }).Sized(400, 30).At(0, -88));
        reminder = panel.Add(ui.Image("Props/Hand", 64, 64).At(170, -100));
        popup.BackKey = popup.Add(new Button("TutorialContinueButton", popup.Close) { FillsWindow = true }).Click;
        popup.Closed += () => Stage.Clock.TimeScale = 1;
        GameOverPopup = Add(new TutorialEnd(ui, entryFee));
    }

    public TutorialEnd GameOverPopup { get; }

    /// <param name="hintKey">Null for a text that stands alone and itself says how to go on.</param>
    /// <param name="isAboutPile">There is no room between pile and hand, so the popup covers the one that it does not speak of.</param>
    public void Show(string key, string? hintKey, bool isAboutPile)
    {
        popup.Panel.At(0, isAboutPile ? OverHand : OverPile);
        (message.Key, hint.Key) = (key, hintKey ?? "");
        hint.Visible = footer.Visible = hintKey is not null;
        message.Sized(690, hint.Visible ? 78 : 180).At(0, hint.Visible ? 52 : -6);
        Freeze(popup);

        // Whoever is still waiting when the text could have been read is shown what to do.
        reminder.Visible = false;
        reading?.Cancel();
        reading = this.After(Delay.RealSeconds(message.Text.Split(' ').Length / WordsPerSecond), () => reminder.Visible = true);
    }

    /// <summary>The end of the tutorial.</summary>
    public void Show()
    {
        popup.Hide();
        Freeze(GameOverPopup);
    }

    /// <summary>A routine that holds the game still for so much real time.</summary>
    public IEnumerable<Delay> Pause(float seconds)
    {
        Stage.Clock.TimeScale = 0;
        yield return Delay.RealSeconds(seconds);
        Stage.Clock.TimeScale = 1;
    }

    /// <summary>A routine that takes a message away without a tap, once the game has paused for it.</summary>
    public IEnumerable<Delay> DestroyMessage(Node shownMessage)
    {
        foreach (var wait in Pause(2).Prepend(Delay.Seconds(1.5f)))
        {
            yield return wait;
        }

        shownMessage.Visible = false;
    }

    private void Freeze(Dialog dialog)
    {
        Stage.Clock.TimeScale = 0;
        dialog.Open();
    }
}
