/*
 * Builds a real Tarnwick or Bhabhi engine for tests and stands in for the screen's hand toggles.
 * The factories either give each seat a chosen hand or let the engine deal and pick the starter.
 * Tests then play fixed cards with Play, or ask for the computer's card with ComputersChoice and
 * play it themselves.
 */
using Dorvane.Rules;
using static Dorvane.Tests.TestCards;

namespace Dorvane.Tests;

/// <summary>A rules engine with no screen, whose seats have the ids "0", "1" and so on.</summary>
internal sealed class TrickTable : IHandToggles
{
    public static readonly Roster Roster = new("Asha", 2, [.. "abcdefgh".Select(name => new Identity($"{name}", Blank($"{name}")))]);

    private readonly bool[] interactable = new bool[17];

    private TrickTable(Func<IHandToggles, GameLogic> compose, string[] hands)
    {
        // The engine's card activator needs this table as its toggles, so the engine can only be
        // composed here.
        Engine = compose(this);
        Engine.CreatePlayers();
        Engine.CreateDeck();
        foreach (var (index, seat) in Engine.Players.Index())
        {
            // Single-digit ids let Away and the returned lists name seats briefly.
            seat.PlayerID = $"{index}";
            // There must be at least as many hands as players; an empty string gives an empty
            // hand.
            seat.ListOfCards = Cards(hands[index]);
        }
    }

    public GameLogic Engine { get; }

    public HashSet<int> Selected { get; } = [];

    public IEnumerable<int> Interactable => Enumerable.Range(0, Count).Where(toggle => interactable[toggle]);

    public int Count => interactable.Length;

    public static TrickTable Tarnwick(params string[] hands) => Tarnwick(new Random(1), hands);

    public static TrickTable Bhabhi(params string[] hands) => Bhabhi(new Random(1), hands);

    public static TrickTable DealtTarnwick(int seats, Random random) => Tarnwick(random, [.. Enumerable.Repeat("", seats)]).Dealt();

    public static TrickTable DealtBhabhi(Random random) => Bhabhi(random, ["", "", "", ""]).Dealt();

    public bool IsOn(int toggle) => Selected.Contains(toggle);

    public void SetInteractable(int toggle, bool value) => interactable[toggle] = value;

    /// <summary>Seats given by their digits, as in "13", go inactive.</summary>
    public TrickTable Away(string seats)
    {
        foreach (var seat in Engine.Players.Where(seat => seats.Contains(seat.PlayerID)))
        {
            seat.IsActive = false;
        }

        return this;
    }

    /// <summary>Plays the cards in turn order and says, as "." or "!", whether the trick was open or complete after each.</summary>
    public string Play(string cards, bool online = false, params string[] returned) => string.Concat(Cards(cards).Select(card =>
    {
        Engine.PlayCard(card);
        if (Engine.CheckTurn(returned, online) == TurnStatus.TurnOver)
        {
            return '!';
        }

        Assert.True(Engine.SwitchTurn(-1));
        return '.';
    }));

    public ICard ComputersChoice()
    {
        // The decision is only captured, and the card stays in the hand. PlayAI must decide before
        // it returns, with exactly one card to throw.
        var decisions = new List<AIDecisionData>();
        Engine.CurrentPlayer.AI.OnAIDecision = decisions.Add;
        Engine.PlayAI();
        Assert.Equal(AIAction.Throw, Assert.Single(decisions).AIAction);
        return Assert.Single(decisions[0].ListOfCardsToThrow);
    }

    /// <summary>
    /// One generator serves the deck, the players and the engine, so a single seed fixes the whole
    /// game, and an extra draw anywhere changes what follows.
    /// </summary>
    private static TrickTable Tarnwick(Random random, string[] hands) => new(
        toggles => new TarnwickGameLogic(
            Creator(random),
            new GenericCardDistributor(),
            new TarnwickPlayerCreator(Roster, hands.Length, random),
            new TarnwickCardActivator(toggles),
            random),
        hands);

    private static TrickTable Bhabhi(Random random, string[] hands) => new(
        toggles => new BhabhiGameLogic(
            Creator(random),
            new GenericCardDistributor(),
            new BhabhiPlayerCreator(Roster, random),
            new BhabhiCardActivator(toggles),
            random),
        hands);

    private TrickTable Dealt()
    {
        Engine.DistributeCards();
        // This comes after the deal because the starter can depend on the hands: Bhabhi opens with
        // the ace of spades.
        Engine.DeterminePlayerTurn();
        return this;
    }
}
