namespace Dorvane.Rules;

/// <summary>A playing card, shared by reference between the deck, the hands and the table.</summary>
public interface ICard : IComparable<ICard>
{
    Picture Sprite { get; }

    Rank Rank { get; }

    Suit Suit { get; }

    /// <summary>Identifies the card across hands, table and network, and is the order in which cards sort.</summary>
    int UniqueNumber { get; }
}
