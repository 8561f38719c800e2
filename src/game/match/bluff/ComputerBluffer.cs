/*
 * Chooses a computer seat's move without making it: the placer picks the cards for an opening, and
 * otherwise the decider first chooses between placing, checking and passing. The seat must be the
 * one whose turn it is, since the hand sizes are read relative to the current turn.
 */
using Dorvane.Rules;

namespace Dorvane.Match;

/// <summary>Turns the decisions of a table's computer seats into moves.</summary>
public sealed class ComputerBluffer(BluffGame game, TutorialScript script, Random random)
{
    private readonly BluffDecider decider = new(game.Seats.Count, script, random);
    private readonly BluffPlacer placer = new(game.Seats.Count, script, random);

    public BluffMove MoveOf(Computer seat)
    {
        var turns = game.Turns;
        if (turns.IsFirstTimeMove)
        {
            // The placer also picks the rank to claim. Arguments are evaluated from left to right,
            // so opened is set before it is used.
            return new BluffMove.Place(placer.WhichCardsToThrow(seat, out var opened), opened);
        }

        var (rank, placed) = (game.Table.CurrentCard, game.Table.NumberOfCurrentCards);
        var (throwerHand, nextHand) = (turns.GetNumberOfCardsOfPlayerWhoThrowCards(), turns.GetNumberOfCardsOfNextPlayer());
        return decider.WhatShouldIDo(seat, rank, placed, turns.PassCount, throwerHand, nextHand) switch
        {
            BluffDecision.Move => MakeMove(seat, rank),
            BluffDecision.RiskyMove => MakeMoveWithRisk(seat, rank),
            BluffDecision.Check => new BluffMove.Check(),
            _ => new BluffMove.Pass(),
        };
    }

    /// <summary>
    /// The claim stays at the rank of the pile, whichever cards are picked.
    /// </summary>
    private static BluffMove.Place MakeMoveWithRisk(Computer seat, int rank) =>
        new(BluffPlacer.WhichCardsToThrowWithRisk(seat, rank), rank);

    private BluffMove.Place MakeMove(Computer seat, int rank) => new(placer.WhichCardsToThrow(seat, rank), rank);
}
