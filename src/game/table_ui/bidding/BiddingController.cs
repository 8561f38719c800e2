using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>Asks for the person's bid, leaving the hand in view, and online waits for the others' bids.</summary>
public sealed class BiddingController : Node
{
    private const int MostDots = 4;

    private readonly LocalizationManager texts;
    private readonly Box panel;
    private readonly Node choosing;
    private readonly BidSlider slider;
    private readonly Node waiting;
    private readonly Label waitingText;
    private readonly Countdown countdown;
    private Action<int>? handler;
    private ScheduledCall? dots;
    private double closesAt;

    public BiddingController(Ui ui) : base("BiddingCanvas")
    {
        this.At(0, -8).Hidden();
        texts = ui.Texts;
        panel = new Box(Theme.Panel).Sized(660, 290);
        choosing = Add(panel);
        panel.Add(ui.Keyed("PlaceYourBid", Theme.Title).Sized(400, 48).At(0, 108));
        panel.Add(ui.Keyed("BidHint", Theme.Caption with { Size = 18 }).Sized(600, 28).At(0, 70));
        slider = panel.Add(new BidSlider().At(0, -10));
        var chosen = new Label($"{BidSlider.MinBid}", Theme.Hero).Stretched();
        panel.Add(new Box(Theme.Well with { Border = Theme.OldGold, BorderWidth = 2 }).Sized(110, 80).At(0, -88)
            .With(chosen.Named("ChosenBid")));
        panel.Add(ui.Button("BidHomeButton", ui.Keyed("Home"), OnGoToHomeButtonClicked, icon: "Home").Sized(200, 60).At(-185, -88));
        panel.Add(ui.Button("BidButton", ui.Keyed("LetsBid"), OnLetsBIDButtonClicked, Theme.Primary, "Check").Sized(200, 60).At(185, -88));
        countdown = panel.Add(new Countdown(ui).At(262, 108));
        slider.Changed += value => chosen.Text = $"{BidSlider.BidAt(value)}";

        waitingText = ui.Blank(Theme.Heading).Stretched(24, 6);
        waiting = Add(new Box(Theme.Plate).Sized(560, 72).With(waitingText).Hidden());
    }

    /// <summary>The person would rather go home. The screen stays until the person has answered the question that follows.</summary>
    public event Action? HomePressed;

    public int Bid => slider.Bid;

    /// <summary>It is asking for a bid, not waiting for the others'.</summary>
    public bool IsChoosing => Visible && choosing.Visible;

    /// <param name="seconds">The time that all have for bidding, which is shown counting down; 0 for no limit.</param>
    public void ShowBiddingScreen(Action<int>? callback, float seconds)
    {
        // The last deal's wait must not close this deal's screen.
        dots?.Cancel();
        (handler, closesAt) = (callback, Stage.Clock.Now + seconds);
        slider.Reset();
        countdown.Start(seconds);
        (Visible, choosing.Visible, waiting.Visible) = (true, true, false);
        this.Tween(0.24f, t => panel.Scale = new Vector2(float.Lerp(0.9f, 1, t)), Ease.OutBack, realTime: true);
    }

    public void HideBiddingScreen() => Visible = false;

    public void WaitForOtherPlayersPopup()
    {
        (Visible, choosing.Visible, waiting.Visible) = (true, false, true);
        waitingText.Text = texts.GetLocalizedValue("WaitingForBidText");
    }

    public void HideWaitingPopup()
    {
        dots?.Cancel();
        HideBiddingScreen();
    }

    private void OnLetsBIDButtonClicked()
    {
        dots = this.Run(WaitUntilBiddingCloses());
        handler?.Invoke(Bid);
    }

    private void OnGoToHomeButtonClicked() => HomePressed?.Invoke();

    private IEnumerable<Delay> WaitUntilBiddingCloses()
    {
        WaitForOtherPlayersPopup();
        var text = waitingText.Text;
        for (var step = 1; Stage.Clock.Now < closesAt; step++)
        {
            yield return Delay.Seconds(0.5f);
            waitingText.Text = text + new string('.', step % (MostDots + 1));
        }

        HideBiddingScreen();
    }
}
