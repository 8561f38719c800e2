/*
 * Leads the person through one tutorial step at a time by locking the whole table and then
 * unlocking only what the step needs. Show picks the step, and a step either offers a button, asks
 * for another prompt, or starts a pair of cards. Each click on a card then moves the pair on: the
 * first card gives way to its neighbour, and the neighbour to a claim with the place button or to
 * the Place prompt. The pair and the current position are the state that links one click to the
 * next.
 */
using Dorvane.Rules;
using Dorvane.TableUi;

namespace Dorvane.Match;

/// <summary>The tutorial's guide: it leaves the person exactly one card or button to use next, and points at it.</summary>
public sealed class TutorialController
{
    private static readonly Pair Twos = new(3, "GuideSelectTwos");
    private static readonly Pair Kings = new(12, "GuideSelectKings", (Rank.King, "GuideClaimKing"));
    private static readonly Pair Fives = new(7, "GuideSelectFives", (Rank.Queen, "GuideClaimQueen"));

    private readonly HandView hand;
    private readonly BluffView bluff;
    private readonly GuideMarker marker;
    /// <summary>
    /// The pair being selected, or null when card clicks should have no effect. Hide leaves it
    /// alone, so it survives the locking between the two cards.
    /// </summary>
    private Pair? pair;
    private int currentSelectedCard;

    public TutorialController(HandView hand, BluffView bluff, GuideMarker marker)
    {
        (this.hand, this.bluff, this.marker) = (hand, bluff, marker);
        hand.CardClicked += OnPlayerCardClicked;
        Hide();
    }

    /// <summary>The step cannot go on without another explanation.</summary>
    public event Action<TutorialPrompt>? PromptRequested;

    public void Show(TutorialPopupEnum step)
    {
        // A prompt without a step leaves the table as it stands, so this returns before Hide.
        if (step == TutorialPopupEnum.None)
        {
            return;
        }

        Hide();
        switch (step)
        {
            case TutorialPopupEnum.ThrowFirstTime:
                SelectCardsAndPlace();
                break;
            case TutorialPopupEnum.PlaceButton:
                OfferPlace();
                break;
            // Unlocks nothing itself. The TryBluff prompt carries the step PlayBluff, which comes
            // back through Show and starts the fives.
            case TutorialPopupEnum.PrePlayBluff:
                PromptRequested?.Invoke(TutorialPrompt.TryBluff);
                break;
            case TutorialPopupEnum.TellTruth:
                Select(Kings);
                break;
            case TutorialPopupEnum.PlayBluff:
                Select(Fives);
                break;
            case TutorialPopupEnum.Check:
                Offer(bluff.CheckButton, "GuideCheck");
                break;
            case TutorialPopupEnum.Pass:
                Offer(bluff.PassButton, "GuidePass");
                break;
        }
    }

    /// <summary>Points at nothing, and leaves nothing to use.</summary>
    public void Hide()
    {
        marker.Clear();
        SetAllCardsInteractable(false);
        SetAllButtonInteractable(false);
        SetDecisionButton(false);
    }

    /// <summary>Marks the first of the kings, without starting a step.</summary>
    public void PlayBluff() => ActivateCard(Kings.FirstPosition, Kings.InstructionKey);

    public void SetAllCardsInteractable(bool interactable) => hand.SetPlayerCardsActive(interactable, all: true);

    public void ResetColorOfAllCards()
    {
        foreach (var card in hand.Toggles)
        {
            card.IsDimmed = false;
        }
    }

    private void SetAllButtonInteractable(bool interactable) =>
        hand.CanPlace = bluff.PassButton.Interactable = bluff.CheckButton.Interactable = interactable;

    private void SetDecisionButton(bool interactable)
    {
        foreach (var decision in bluff.PlaceScreen.DecisionCards)
        {
            decision.Interactable = interactable;
        }
    }

    private void SelectCardsAndPlace()
    {
        // Place and pass stay out of sight until Offer makes each visible again in its own step.
        bluff.PassButton.Visible = hand.PlaceButton.Visible = false;
        bluff.SetCheckButton(false);
        Select(Twos);
    }

    private void Select(Pair cards)
    {
        pair = cards;
        ActivateCard(cards.FirstPosition, cards.InstructionKey);
    }

    private void ActivateCard(int position, string instructionKey)
    {
        // Positions count from 1 and toggles from 0: the twos start at position 3, so toggle 2 is
        // unlocked first and toggle 3 after the click.
        currentSelectedCard = position;
        hand.SetInteractable(position - 1, true);
        marker.PointAtCard(hand.Toggles[position - 1], instructionKey);
    }

    private void OnPlayerCardClicked()
    {
        if (pair is { } cards)
        {
            ActivateNextCard(cards);
        }
    }

    /// <summary>
    /// Runs once for each of the two cards. For the kings, the click at position 12 unlocks
    /// position 13; the next click finds 13 instead of 12 and ends the pair.
    /// </summary>
    private void ActivateNextCard(Pair cards)
    {
        // Must come before anything is unlocked, since it would lock that again.
        Hide();
        if (currentSelectedCard == cards.FirstPosition)
        {
            ActivateCard(currentSelectedCard + 1, cards.InstructionKey);
            return;
        }

        // Cleared before the prompt or the claim, so a later card click cannot advance a finished
        // pair.
        pair = null;
        // The pattern matches only when a claim is present. The kings and fives have one; the twos
        // go to the Place prompt instead.
        if (cards.Claim is var (rank, instructionKey))
        {
            var decision = bluff.PlaceScreen.DecisionCards[(int)rank - 1];
            decision.Interactable = true;
            OfferPlace();
            // Follows OfferPlace, which points the marker at the place button. Here both that
            // button and one decision card are usable.
            marker.PointAtClaim(decision, instructionKey);
        }
        else
        {
            PromptRequested?.Invoke(TutorialPrompt.Place);
        }
    }

    private void OfferPlace()
    {
        hand.CanPlace = true;
        Offer(hand.PlaceButton, "GuidePlace");
    }

    private void Offer(Button button, string instructionKey)
    {
        button.Visible = button.Interactable = true;
        marker.PointAtButton(button, instructionKey);
    }

    /// <summary>Two neighbours in the hand, and the rank to name for them when they open a pile.</summary>
    /// <param name="FirstPosition">Counts the hand's toggles from 1.</param>
    private sealed record Pair(int FirstPosition, string InstructionKey, (Rank Rank, string InstructionKey)? Claim = null);
}
