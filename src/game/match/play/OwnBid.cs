using Dorvane.TableUi;

namespace Dorvane.Match;

/// <summary>Asks this device's person for a bid. Online, it bids for one who lets the time run out.</summary>
public sealed class OwnBid(MatchState state, ITableLink link, BiddingController screen) : Node("OwnBid")
{
    public const float BiddingUIMaxTime = 20;

    private const int FallbackBid = 2;

    private ScheduledCall? timeOut;
    private bool isOpen;
    private bool isAsking;

    /// <summary>Call after every change. The question starts over, with its full time, when play resumes after a hold.</summary>
    public void Review(bool canSeeHand)
    {
        if (!canSeeHand || state.Phase != MatchPhase.Bidding || state.IsHeld)
        {
            Close();
        }
        else if (!isOpen)
        {
            StartBid();
        }
    }

    public void Close()
    {
        isOpen = isAsking = false;
        timeOut?.Cancel();
        screen.HideWaitingPopup();
    }

    private void StartBid()
    {
        isOpen = true;
        if (state.Bidding.HasBid(Seats.Own))
        {
            screen.WaitForOtherPlayersPopup();
            return;
        }

        isAsking = true;
        screen.ShowBiddingScreen(SetBidToMySelf, state.Terms.IsOnline ? BiddingUIMaxTime : 0);
        timeOut = state.Terms.IsOnline ? this.After(BiddingUIMaxTime, BidForPerson) : null;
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
