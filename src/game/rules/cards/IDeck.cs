namespace Dorvane.Rules;

/// <summary>The deck of a trick game.</summary>
public interface IDeck
{
    int NumberOfCards { get; }

    /// <summary>Dealt front to back. Dealing leaves the cards listed here.</summary>
    List<ICard> Cards { get; set; }

    /// <summary>The card back of the chosen design.</summary>
    Picture BackGround { get; }

    void Shuffle();
}
