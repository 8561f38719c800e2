/*
 * Draws the match state on the screen. The move methods read what the state holds once
 * MatchState.Apply has accepted the move, so they must run after it. ShowEverything rebuilds the
 * whole table, while the others redraw only what one step touched.
 */
using Dorvane.Rules;
using Dorvane.TableUi;

namespace Dorvane.Match;

/// <summary>Shows the state on the table: a move as it happens, or everything at once after an absence.</summary>
public sealed class TableDisplay(MatchState state, UIManager view)
{
    private IGameLogic Engine => state.Engine;

    public void ShowDealing()
    {
        ShowProfiles();
        view.Trick.RemoveCardsFromTable();
        view.Deal.Show();
    }

    public void ShowEverything()
    {
        ShowProfiles();
        view.Deal.Hide();
        view.TopBar.SetObjectsActiveOnGameStart();
        ShowHands();
        // Cleared first, so that cards thrown before the absence are not laid twice.
        view.Trick.RemoveCardsFromTable();
        foreach (var (seat, card) in Engine.GameStatus.DictOfCardsOnTable)
        {
            view.Trick.ThrowCards(1, seat, card.Sprite);
        }
    }

    public void ShowThrow()
    {
        // CurrentPlayerIndex still names the seat that threw, because the turn passes on only with
        // a later move.
        view.Trick.ThrowCards(1, Engine.CurrentPlayerIndex, Engine.GameStatus.DictOfCardsOnTable[Engine.CurrentPlayerIndex].Sprite);
        ShowHands();
    }

    public void ShowTrickTaken(string playerId)
    {
        view.Trick.ShowCheckPanel(state.Seats.IndexOf(playerId));
        UpdateAllPlayerBidsInUI();
    }

    /// <summary>A single-player match goes from its last deal straight to the results.</summary>
    public void ShowRoundEnd()
    {
        // With five rounds, a single-player match shows the scoreboard after deals 1 to 4 and
        // skips it after the fifth; online it appears after all five.
        if (state.Terms.IsOnline || !state.IsPlayedOut)
        {
            view.ScoreBoard.ShowPopupToFixedTime(state.Terms.ScoreboardSeconds, state.Scores.Rounds, state.Scores.Round);
        }
    }

    public void ShowHands() => view.ShowCardsOfAllPlayers(Engine.Players);

    public void UpdateAllPlayerBidsInUI()
    {
        foreach (var (seat, player) in Engine.Players.Index())
        {
            view.Seats.UpdatePlayerBidUI(seat, player.Bid);
            view.Seats.UpdatePlayerWinPointsUI(seat, player.TurnsWon);
            // During bidding a panel appears only once its seat has bid; afterwards it shows for a
            // seat without a bid too.
            view.Seats[seat].BidPanel.Visible = state.Bidding.HasBid(seat) || state.Phase != MatchPhase.Bidding;
        }

        if (state.Bidding.HasBid(Seats.Own))
        {
            view.Seats.SetPlayerBGActive();
        }
    }

    public void ShowProfiles()
    {
        view.TopBar.ShowDeal(state.Scores.Round, state.Terms.Rounds);
        foreach (var (seat, player) in state.Seats.Zip(Engine.Players))
        {
            var picture = state.Terms.IsOnline ? seat.Sprite : player.PlayerInfo.Sprite;
            view.Seats.ShowProfilePic(picture, player.PlayerInfo.Name, seat.IndexInList, seat.PlayerInfo.Level);
            // This device's own seat is never shown as gone, even while the state counts it as
            // inactive.
            if (seat is { IsInactive: true, IndexInList: not Seats.Own })
            {
                view.PlayersLeft.DisableInfoOfPlayer(seat.IndexInList);
            }
            else
            {
                view.PlayersLeft.EnableInfoOfPlayer(seat.IndexInList);
            }
        }

        UpdateAllPlayerBidsInUI();
    }
}
