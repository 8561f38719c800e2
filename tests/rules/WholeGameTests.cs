/*
 * Plays thousands of seeded games from deal to finish, with the computer choosing for each seat.
 * ForSeeds runs a scenario per seed, PlayOut repeats tricks until the engine says the game is
 * over, and PlayTrick runs one trick. The checks inside these loops cover legal cards, lost or
 * doubled cards and games that never end; the tests add what holds for their own game.
 */
using Dorvane.Rules;

namespace Dorvane.Tests;

public class WholeGameTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Computers_play_every_Tarnwick_deal_out_in_thirteen_full_tricks(int seats) => ForSeeds(3000, random =>
    {
        var table = TrickTable.DealtTarnwick(seats, random);
        var tricks = PlayOut(table, online: random.Next(2) == 0);

        Assert.Equal(Enumerable.Repeat(seats, 13), tricks.Select(trick => trick.Count));
        Assert.All(table.Engine.Players, seat => Assert.Empty(seat.ListOfCards));
    });

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void An_online_deal_ends_however_players_come_and_go(int seats) => ForSeeds(2000, random =>
    {
        var table = TrickTable.DealtTarnwick(seats, random);
        PlayOut(table, online: true, beforeEachTurn: returned =>
        {
            // Seat 0 is never picked, so at least one seat stays active.
            var seat = table.Engine.Players[random.Next(1, seats)];
            // The seat is flipped about one time in six, and it is listed only when the flip
            // brings it back.
            if (random.Next(6) == 0 && (seat.IsActive = !seat.IsActive))
            {
                returned.Add(seat.PlayerID);
            }
        });
    });

    [Fact]
    public void Computers_play_every_Bhabhi_game_to_its_end() => ForSeeds(3000, random =>
    {
        var table = TrickTable.DealtBhabhi(random);
        var tricks = PlayOut(table, online: false);

        Assert.True(tricks[0][0].IsAceOfSpades());
        // A Bhabhi game ends with at most one player still holding cards.
        Assert.InRange(table.Engine.Players.Count(seat => seat.ListOfCards.Count > 0), 0, 1);
    });

    /// <summary>
    /// Assert.All goes on after a failure and reports the failing items, which here are the seeds
    /// needed to replay them.
    /// </summary>
    private static void ForSeeds(int count, Action<Random> play) => Assert.All(Enumerable.Range(0, count), seed => play(new Random(seed)));

    /// <summary>Drives the engine as a table does, checking each card and, after each trick, that all cards are still there.</summary>
    private static List<List<ICard>> PlayOut(TrickTable table, bool online, Action<List<string>>? beforeEachTurn = null)
    {
        var engine = table.Engine;
        // With fewer than four seats part of the deck stays undealt, so the reference is the cards
        // in the hands, not all 52.
        var dealt = CardsInHands(engine).Order().ToList();
        var tricks = new List<List<ICard>>();
        var discarded = new List<ICard>();
        while (true)
        {
            var trick = PlayTrick(table, online, beforeEachTurn);
            // The winner and the pick-up are worked out before OnTurnOver settles the trick.
            var winner = engine.PlayerWhoWonTheTurn();
            // In Bhabhi a card of another suit sends the trick into a player's hand, so those
            // cards must not be counted as discarded too.
            var isPickedUp = engine is BhabhiGameLogic && trick.Any(card => card.Suit != trick[0].Suit);
            engine.OnTurnOver();
            tricks.Add(trick);
            discarded.AddRange(isPickedUp ? [] : trick);

            Assert.True(dealt.SequenceEqual(CardsInHands(engine).Concat(discarded).Order()), "A card was lost or doubled.");
            Assert.True(tricks.Count < 2000, "The game does not end.");
            if (engine.IsGameOver())
            {
                return tricks;
            }

            Assert.True(engine.SwitchTurn(winner));
        }
    }

    private static List<ICard> PlayTrick(TrickTable table, bool online, Action<List<string>>? beforeEachTurn)
    {
        var engine = table.Engine;
        // Starting afresh with each trick means a returning seat is treated as just back only for
        // the trick in progress.
        var returned = new List<string>();
        while (true)
        {
            if (!engine.GameStatus.IsFirstTimeTurn)
            {
                beforeEachTurn?.Invoke(returned);
            }

            // The seat may have left on its own turn. It then plays nothing, but CheckTurn still
            // runs, since its absence can complete the trick.
            if (engine.CurrentPlayer.IsActive)
            {
                var card = table.ComputersChoice();
                AssertLegal(engine, card);
                engine.PlayCard(card);
            }

            if (engine.CheckTurn(returned, online) == TurnStatus.TurnOver)
            {
                return engine.GameStatus.GetListOfCardsOnTable();
            }

            Assert.True(engine.SwitchTurn(-1));
        }
    }

    private static void AssertLegal(IGameLogic engine, ICard card)
    {
        var hand = engine.CurrentPlayer.ListOfCards;
        // On an empty table the card stands in for the led one, so any lead passes. After 5H, a
        // club is legal only from a hand without hearts.
        var led = engine.GameStatus.GetListOfCardsOnTable().FirstOrDefault(card).Suit;
        Assert.True(hand.Contains(card) && (card.Suit == led || hand.All(held => held.Suit != led)), "The card is not legal.");
        Assert.Contains(card, engine.LegalCards(engine.CurrentPlayer));
    }

    private static IEnumerable<ICard> CardsInHands(IGameLogic engine) => engine.Players.SelectMany(seat => seat.ListOfCards);
}
