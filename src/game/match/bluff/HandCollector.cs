/*
 * Asks for confirmation, then moves the next active player's whole hand to the current player,
 * redraws the table and makes the cards playable again.
 */
using Dorvane.Rules;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Match;

/// <summary>A check at a table that the trick engine runs: the current seat may take over the whole hand of the next.</summary>
public sealed class HandCollector(
    IGameLogic engine, UIManager view, Node resizableObject, IMessageBox messageBox, LocalizationManager texts)
{
    public void OnCheckButtonClicked() =>
        messageBox.Ask(texts.GetLocalizedValue("Alert"), texts.GetLocalizedValue("CollectCards"), Collect);

    /// <summary>
    /// The bounds are uneven: 14 cards give 500, while 15 and 20 both give 600.
    /// </summary>
    private static float WidthFor(int cards) => cards switch
    {
        < 15 => 500,
        <= 20 => 600,
        <= 26 => 700,
        _ => 800,
    };

    private void Collect()
    {
        // Both seats are looked up on confirmation, not when the button is pressed.
        var (taker, giver) = (engine.CurrentPlayer, engine.NextActivePlayer());
        // Copied before the list is cleared, or there would be nothing left to hand over.
        ICard[] cards = [.. giver.ListOfCards];
        giver.ListOfCards.Clear();
        taker.ListOfCards.AddRange(cards);
        taker.ListOfCards.Sort();
        (taker.TurnsWon, giver.TurnsWon) = (taker.ListOfCards.Count, giver.ListOfCards.Count);
        view.ShowCardsOfAllPlayers(engine.Players);
        resizableObject.Sized(WidthFor(engine.Players[Seats.Own].TurnsWon), resizableObject.Size.Y);
        engine.ActivateCards();
    }
}
