/*
 * Turns the person's clicks, or the end of their time, into one move per turn. The handlers stay
 * attached throughout, and isOpen decides whether they count: Open sets it, and the first move
 * chosen closes the turn. An opening placement takes a detour through the place screen to name its
 * rank, while later ones go straight to the decision.
 */
using Dorvane.Rules;
using Dorvane.TableUi;

namespace Dorvane.Match;

/// <summary>The person's turn at a Bluff table: opens the hand and the buttons, and reports the one move that is chosen.</summary>
public sealed class OwnBluffTurn
{
    private readonly BluffGame game;
    private readonly HandView hand;
    private readonly BluffView bluff;
    private readonly bool isGuided;
    private bool isOpen;

    /// <param name="isGuided">The tutorial's guide decides which cards can be selected.</param>
    public OwnBluffTurn(BluffGame game, UIManager view, BluffView bluff, bool isGuided)
    {
        (this.game, hand, this.bluff, this.isGuided) = (game, view.Hand, bluff, isGuided);
        hand.CardDeselected += OfferCards;
        hand.PlacePressed += OnPlaceButtonClicked;
        bluff.PlaceScreen.Claimed += OnDecisionButtonClicked;
        bluff.PlaceScreen.BackButton.Clicked += OfferCards;
        bluff.PassButton.Clicked += () => OnPassButtonClicked(isForced: false);
        bluff.CheckButton.Clicked += () => Choose(new BluffMove.Check());
        view.Seats.TimeOver += _ => OnPassButtonClicked(isForced: true);
    }

    public event Action<BluffMove>? Chosen;

    public void Open()
    {
        // Must come before OfferCards, which does nothing while the turn is closed.
        isOpen = true;
        OfferCards();
        // The seat that opens a pile has to place, so it gets no pass button.
        bluff.PassButton.Visible = !game.Turns.IsFirstTimeMove;
        bluff.SetCheckButton(game.CanCheck);
    }

    public void Close()
    {
        // Cleared first, so that a deselection during the reset below cannot make the hand active
        // again.
        isOpen = bluff.PassButton.Visible = false;
        bluff.SetCheckButton(false);
        bluff.PlaceScreen.ClosePlaceScreen();
        hand.ResetSelectedCards();
        hand.SetPlayerCardsActive(false, all: true);
    }

    private void OfferCards()
    {
        if (isOpen && !isGuided)
        {
            hand.SetPlayerCardsActive(true, all: true);
        }
    }

    /// <summary>Only the seat that opens a pile names a rank.</summary>
    private void OnPlaceButtonClicked()
    {
        if (game.Turns.IsFirstTimeMove)
        {
            bluff.PlaceScreen.Open();
        }
        else
        {
            // A later placement takes over the rank that the pile was opened with.
            OnDecisionButtonClicked(game.Table.CurrentCard);
        }
    }

    private void OnDecisionButtonClicked(int rank)
    {
        // Without a selected card the press is ignored and the turn stays open.
        if (hand.NumberOfCardsSelected() > 0)
        {
            // The selection is copied into the move, because Choose resets it before the move is
            // reported.
            Choose(new BluffMove.Place([.. hand.SelectedCards.Cast<Card>()], rank));
        }
    }

    private void OnPassButtonClicked(bool isForced) => Choose(new BluffMove.Pass(isForced));

    private void Choose(BluffMove move)
    {
        if (isOpen)
        {
            // Closing before reporting means that a second click, or a time-out arriving late,
            // finds the turn closed and is dropped.
            Close();
            Chosen?.Invoke(move);
        }
    }
}
