using Dorvane.TableUi;

namespace Dorvane.Match;

/// <summary>
/// A stretch in which this device follows the match as it happens. Every timer belongs to it, so a device that is minimised
/// or cut off simply destroys it, and makes a new one from the state when it is back.
/// </summary>
public sealed class LivePlay : Node
{
    private readonly MatchState state;
    private readonly Ledger ledger;
    private readonly TableDisplay display;
    private readonly OwnBid bid;
    private readonly Dealer dealer;
    private bool isDealing;

    public LivePlay(MatchState state, ITableLink link, UIManager view, Ledger ledger) : base("LivePlay")
    {
        (this.state, this.ledger) = (state, ledger);
        display = new TableDisplay(state, view);
        Turns = new Turns(state, link, view);
        bid = Add(new OwnBid(state, link, view.Bidding));
        dealer = Add(new Dealer(state, link));
        Woke += CatchUp;
        Destroyed += () =>
        {
            view.Deal.Hide();
            bid.Close();
            Turns.Stop();
        };
    }

    public Turns Turns { get; }

    /// <summary>The state has just accepted this move.</summary>
    public void Show(TableMove move)
    {
        switch (move)
        {
            case TableMove.Deal:
                isDealing = true;
                display.ShowDealing();
                break;
            case TableMove.Bid:
                display.UpdateAllPlayerBidsInUI();
                break;
            case TableMove.GiveTurn:
                // The bids may have closed while this device's seat counted as away.
                OnDistributeAnimationOver();
                break;
            case TableMove.Throw:
                display.ShowThrow();
                break;
            case TableMove.TakeTrick trick:
                display.ShowTrickTaken(trick.PlayerId);
                break;
            case TableMove.CompleteRound:
                display.ShowRoundEnd();
                break;
        }

        Review();
    }

    /// <summary>Somebody came, went or took over as master.</summary>
    public void ShowSeats()
    {
        if (state.IsUnderWay)
        {
            display.ShowProfiles();
        }

        Review();
    }

    public void OnDistributeAnimationOver()
    {
        if (isDealing)
        {
            isDealing = false;
            OpenHand();
            Review();
        }
    }

    private void CatchUp()
    {
        if (state.IsUnderWay)
        {
            OpenHand();
        }

        Review();
    }

    private void OpenHand()
    {
        ledger.PayFee();
        display.ShowEverything();
    }

    private void Review()
    {
        bid.Review(canSeeHand: !isDealing);
        Turns.Review();
        dealer.Review();
    }
}
