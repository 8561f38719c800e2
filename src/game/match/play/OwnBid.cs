using Dorvane.TableUi;

namespace Dorvane.Match;

/// <summary>Asks this device's person for a bid. Online, it bids for one who lets the time run out.</summary>
public sealed class OwnBid(MatchState state, ITableLink link, BiddingController screen, TableExit exit) : Node("OwnBid")
{
    private const float BiddingUIMaxTime = 20;
    private const int FallbackBid = 2;

    private ScheduledCall? timeOut;
    private bool isAsking;

    /// <summary>Call once the person can see their hand.</summary>
    public void StartBid()
    {
        if (state.Phase != MatchPhase.Bidding)
        {
            return;
        }

        if (state.Bidding.HasBid(Seats.Own))
        {
            screen.WaitForOtherPlayersPopup();
            return;
        }

        isAsking = true;
        screen.ShowBiddingScreen(OnAnswer, state.Terms.IsOnline ? BiddingUIMaxTime : 0);
        timeOut = state.Terms.IsOnline ? this.After(BiddingUIMaxTime, BidForPerson) : null;
    }

    public void Close()
    {
        isAsking = false;
        timeOut?.Cancel();
        screen.HideBiddingScreen();
    }

    private void OnAnswer(BiddingController.BiddingEventType answer, int bid)
    {
        if (answer == BiddingController.BiddingEventType.GOTOHOME)
        {
            exit.GotoHome();
        }
        else
        {
            SetBidToMySelf(bid);
        }
    }

    private void BidForPerson()
    {
        screen.WaitForOtherPlayersPopup();
        SetBidToMySelf(FallbackBid);
    }

    private void SetBidToMySelf(int bid)
    {
        if (isAsking)
        {
            isAsking = false;
            timeOut?.Cancel();
            var computers = link.IsMaster ? state.Bidding.DrawComputerBids(Stage.Random) : [];
            link.Send(new TableMove.Bid([state.Bidding.Record(Seats.Own, bid), .. computers]));
        }
    }
}
