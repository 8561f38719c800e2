using Dorvane.Rules;
using Dorvane.TableUi;

namespace Dorvane.Match;

/// <summary>Shows whose turn it is, and on this device's own turn takes exactly one card: the person's, or a computer's choice.</summary>
public sealed class Turns(MatchState state, ITableLink link, UIManager view)
{
    private (int Seat, int Moves, bool IsAway)? shown;
    private bool mayThrow;

    /// <summary>Call after every change. A turn starts over, with its full time, when its seat comes back or play resumes.</summary>
    public void Review()
    {
        (int Seat, int, bool)? turn = state.Tricks.Turn is { } seat && !state.IsHeld
            ? (seat, state.Moves, state.Seats[seat].IsInactive)
            : null;
        if (turn == shown)
        {
            return;
        }

        Stop();
        shown = turn;
        if (turn is { } now)
        {
            view.Seats.ShowTurn(now.Seat);
            ProcessMove(now.Seat);
        }
    }

    public void Stop()
    {
        view.Seats.HideTurnOfAllPlayers();
        LockHand();
    }

    public void OfferLegalCards()
    {
        if (mayThrow)
        {
            state.Engine.ActivateCards();
        }
    }

    public void AddSelectedCardsToTable()
    {
        if (mayThrow && view.Hand.SelectedCards is [.., var card])
        {
            Throw(card);
        }
    }

    /// <summary>Every other seat is somebody else's to move on: its own device's, or the master's.</summary>
    public void OnTimeAnimationOver(int seat)
    {
        if (mayThrow && seat == Seats.Own)
        {
            Throw(view.Hand.SelectedCards is [.., var card] ? card : state.Tricks.Advice());
        }
    }

    private void ProcessMove(int seat)
    {
        mayThrow = seat == Seats.Own;
        OfferLegalCards();
    }

    private void Throw(ICard card)
    {
        LockHand();
        link.Send(new TableMove.Throw(card.UniqueNumber));
    }

    private void LockHand()
    {
        mayThrow = false;
        view.Hand.ResetSelectedCards();
        state.Engine.DeactivateCards();
    }
}
