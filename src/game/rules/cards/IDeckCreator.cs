namespace Dorvane.Rules;

/// <summary>Makes the cards of the design that the player chose.</summary>
public interface IDeckCreator
{
    /// <summary>Told of each new deck before <see cref="Create"/> returns.</summary>
    Action<IDeck>? OnDeckCreated { get; set; }

    /// <summary>A fresh, unshuffled deck.</summary>
    IDeck Create();

    /// <summary>The card that another device means by a unique number; null when the number names no card.</summary>
    ICard? FindCard(int uniqueNumber);
}
