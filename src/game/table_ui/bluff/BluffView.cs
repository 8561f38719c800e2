using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>What a Bluff table has beyond the common views. A Tarnwick table never builds it.</summary>
public sealed class BluffView : Node
{
    private const float CheckButtonDelay = 1.7f;

    private readonly Label xpText;
    private ScheduledCall? checkButtonCall;

    /// <summary>Adds itself to <paramref name="table"/>, whose hand should have <see cref="HandLimits.Bluff"/>.</summary>
    public BluffView(TableKit kit, UIManager table) : base("BluffView")
    {
        var ui = kit.Ui;
        this.Stretched();
        table.Trick.IsAnnotated = false;
        table.TopBar.ScoreBoardButton.Visible = false;
        CurrentCard = Add(new ClaimedRankPanel(kit).At(-206, 214));
        PassButton = Add(ActionButton("PassButton", "Pass", Theme.Secondary, -218));
        CheckButton = Add(ActionButton("CheckButton1", "Check", Theme.Danger, -146));
        xpText = Add(new Label("", Theme.Amount).Named("XpText").Sized(200, 40).At(-332, 322).Hidden());
        CheckPanel = Add(new CheckPanel(kit));
        Seats = [.. table.Seats.All.Select((seat, index) => Add(new BluffSeat(ui, index, seat.Layout)))];
        PlaceScreen = Add(new PlaceScreen(kit));
        table.GameLayer.Add(this);

        Button ActionButton(string name, string key, ButtonStyle style, float y) =>
            ui.Button(name, ui.Keyed(key), () => { }, style).Sized(152, 60).At(548, y).Hidden();
    }

    public ClaimedRankPanel CurrentCard { get; }

    public Button PassButton { get; }

    public Button CheckButton { get; }

    /// <summary>By place on the screen.</summary>
    public IReadOnlyList<BluffSeat> Seats { get; }

    public CheckPanel CheckPanel { get; }

    public PlaceScreen PlaceScreen { get; }

    public string XpText
    {
        set => (xpText.Text, xpText.Visible) = (value, true);
    }

    public void ShowMessageImage(int seat, string message, bool isCheckPopup = false)
    {
        if (isCheckPopup)
        {
            CheckPanel.Message = message;
        }
        else
        {
            Seats[seat].Message.Say(message);
        }
    }

    /// <summary>The button goes at once but comes late, when the claim has been heard.</summary>
    public void SetCheckButton(bool on)
    {
        checkButtonCall?.Cancel();
        if (on)
        {
            checkButtonCall = this.After(CheckButtonDelay, () => CheckButton.Visible = true);
        }
        else
        {
            CheckButton.Visible = false;
        }
    }

    public void HideCups()
    {
        foreach (var seat in Seats)
        {
            seat.HideCup();
        }
    }

    /// <summary>Shows the points badges of the first seats.</summary>
    public void SetXpImages(int count)
    {
        foreach (var seat in Seats.Take(count))
        {
            seat.Points.Visible = true;
        }
    }
}
