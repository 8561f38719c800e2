using static Dorvane.Rules.BluffDecision;

namespace Dorvane.Rules;

/// <summary>One scripted move: the decision, and the rank and number of cards to place.</summary>
public sealed record TutorialSequence(BluffDecision WhatShouldIDo, int CardToPlace, int NumberofCards);

/// <summary>What the computer seats do in the tutorial. A seat reads one move to decide and one to place, or one to open a pile.</summary>
public sealed class TutorialScript
{
    private const int Two = (int)Rank.Two;
    private const int Queen = (int)Rank.Queen;
    private const int King = (int)Rank.King;

    private readonly Queue<TutorialSequence> movesLeft = [];

    /// <summary>Switching it on starts the script afresh; switching it off leaves the cursor where it is.</summary>
    public bool IsTutorial
    {
        get;
        set
        {
            if (value)
            {
                InitializeTutorial();
            }

            field = value;
        }
    }

    private static IEnumerable<TutorialSequence> SequenceOfMoves =>
    [
        // Amelie opens with a two and Bob adds one. Sam checks the person's true twos.
        new(Move, Two, 1),
        new(Move, Two, 1), new(Move, Two, 1),
        new(Check, Two, 1),

        // All three add to the person's kings, so Bob's must be a fifth.
        new(Move, King, 1), new(Move, King, 1),
        new(Move, King, 1), new(Move, King, 1),
        new(Move, King, 1), new(Move, King, 1),

        // Sam catches the person's bluff and opens with queens, Amelie adds one, Bob passes.
        new(Check, Two, 1),
        new(Move, Queen, 3),
        new(Move, Queen, 1), new(Move, Queen, 1),
        new(Pass, Queen, 1),
    ];

    public void InitializeTutorial()
    {
        ClearTutorial();
        foreach (var move in SequenceOfMoves)
        {
            movesLeft.Enqueue(move);
        }
    }

    public void ClearTutorial() => movesLeft.Clear();

    /// <summary>Reading past the last move gives null and ends the tutorial mode.</summary>
    public TutorialSequence? GetNextMove()
    {
        if (!movesLeft.TryDequeue(out var move))
        {
            IsTutorial = false;
        }

        return move;
    }
}
