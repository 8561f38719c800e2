/*
 * Turns the steps of a Bluff game into cards, messages, voices and cups. It reads the game without
 * changing it, and redraws all hands from the current state, so placements and cleared piles must
 * be made in the game before they are shown here. A check is shown in two parts, first the verdict
 * and later the pile being taken.
 */
using Dorvane.Music;
using Dorvane.Services;
using Dorvane.TableUi;

namespace Dorvane.Match;

/// <summary>Shows a Bluff game on the table, and lets it be heard.</summary>
public sealed class BluffDisplay(BluffGame game, TableKit kit, UIManager view, BluffView bluff)
{
    private readonly BluffPhrases phrases = new(kit.Ui.Texts, game.Seats);

    public void ShowProfiles()
    {
        foreach (var seat in game.Seats)
        {
            view.Seats.ShowProfilePic(seat.Sprite, seat.Name, seat.IndexInList, seat.PlayerInfo.Level);
        }
    }

    /// <summary>The person's cards lie by rank, ace first, so that the cards of one claim lie together.</summary>
    public void ShowCardsOfAllPlayers()
    {
        // Sorts a copy, so the order of the hand in the game stays as it was.
        view.Hand.Show([.. game.Seats[Seats.Own].CardsInHand.OrderBy(card => card.Rank).ThenBy(card => card.Suit)]);
        bluff.SetXpImages(game.Seats.Count);
        foreach (var (index, seat) in game.Seats.Index())
        {
            view.Seats[index].Row?.Show(seat.NumberOfCard);
            bluff.Seats[index].ShowNumberOfCards(seat.NumberOfCard);
            bluff.Seats[index].Points.UpdatePoints(seat.XpPoints);
        }
    }

    public void ShowPlacement(int seat, BluffMove.Place move, bool opensPile)
    {
        var (count, rank) = (move.Cards.Count, move.ClaimedRank);
        // A computer seat that follows says only how many more it places, since the rank of the
        // pile is already known.
        var namesRank = opensPile || seat == Seats.Own;
        view.Trick.ThrowCards(count, seat, kit.Design.background);
        bluff.ShowMessageImage(seat, namesRank ? phrases.Claim(count, rank) : phrases.More(count));
        // The voice values count from 0, while counts and ranks start at 1: two cards of rank 13
        // become 1 and 12. A count of 0 would fall outside the range.
        kit.Music.Play((VoiceOverCount)(count - 1), namesRank ? (VoiceOverCard)(rank - 1) : VoiceOverCard.More);
        if (opensPile)
        {
            bluff.CurrentCard.CurrentCardImageText = rank - 1;
        }

        ShowCardsOfAllPlayers();
    }

    public void ShowPass(int seat, bool isForced)
    {
        kit.Music.Play(GamePlayMusicType.Pass);
        bluff.ShowMessageImage(seat, phrases.Pass(isForced));
    }

    public void ShowPileDiscarded()
    {
        view.Trick.RemoveCardsFromTable();
        ShowPileGone();
    }

    public void ShowCheckCalled(int seat)
    {
        kit.Music.Play(GamePlayMusicType.BluffCheck);
        bluff.ShowMessageImage(seat, phrases.Check());
    }

    public void ShowCheck(CheckResult check)
    {
        bluff.CheckPanel.Show([.. check.Cards.Select(card => card.Sprite)]);
        // The winner is also the seat that speaks in the delayed message below: the checker after
        // a bluff, the thrower after a true claim.
        bluff.ShowMessageImage(check.Winner, phrases.Verdict(check), isCheckPopup: true);
        if (check.WasBluff)
        {
            ShowInformationWithDelay(phrases.BluffCaught(), check.Checker, GamePlayMusicType.BluffCaught);
        }
        else
        {
            ShowMessageOnFooled(check.Thrower, check.Checker);
        }
    }

    /// <summary>
    /// The loser has held these cards since Game.Check, but the hands are redrawn only now, so the
    /// numbers change together with the pile.
    /// </summary>
    public void ShowPileTaken(int seat)
    {
        view.Trick.ShowCheckPanel(seat);
        kit.Music.Play(GamePlayMusicType.CardsTaken);
        ShowPileGone();
    }

    public void ShowCups()
    {
        // Cleared first, or a seat that has dropped out of the lead would keep its old cup.
        bluff.HideCups();
        foreach (var (cup, seat) in MultiplayerGameOver.GetFirstTwoPlayers(game.Seats).Index())
        {
            bluff.Seats[seat].ShowCup(cup);
        }
    }

    private void ShowPileGone()
    {
        bluff.CurrentCard.CurrentCardImageText = ClaimedRankPanel.NoClaim;
        ShowCardsOfAllPlayers();
    }

    private void ShowMessageOnFooled(int thrower, int other) =>
        ShowInformationWithDelay(phrases.Fooled(thrower, other), thrower, GamePlayMusicType.FooledYou);

    /// <summary>
    /// The delay leaves the verdict readable, because this text goes to the same seat.
    /// </summary>
    private void ShowInformationWithDelay(string text, int seat, GamePlayMusicType sound) =>
        bluff.After(Constants.TIME_FOR_INFORMATION_MESSAGE_DELAY, () =>
        {
            kit.Music.Play(sound);
            bluff.ShowMessageImage(seat, text);
        });
}
