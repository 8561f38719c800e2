using Dorvane.PlayerProfile;

namespace Dorvane.Rules;

/// <summary>The table's record of who sits in a seat. Its hand serves Bluff; in a trick game the engine's seats hold the cards.</summary>
public abstract class Character(string name, Picture? sprite, Action<int, int>? onCardsChanged, string id)
{
    public string Name { get; set; } = name;

    public Picture? Sprite { get; set; } = sprite;

    public string ID { get; set; } = id;

    /// <summary>A copy for display, which is never stored.</summary>
    public PlayerInfo PlayerInfo { get; set; } = new() { Name = name };

    /// <summary>The player has left or paused.</summary>
    public bool IsInactive { get; set; }

    /// <summary>The seat's last claim was a bluff.</summary>
    public bool HasLied { get; set; }

    public int IndexInList { get; set; }

    /// <summary>Points earned at this table.</summary>
    public int XpPoints { get; set; }

    public int Bid { get; set; } = 1;

    /// <summary>Told the seat's index and how many cards it has left.</summary>
    public Action<int, int>? OnCardsChanged { get; set; } = onCardsChanged;

    public List<Card> CardsInHand { get; } = [];

    public int NumberOfCard => CardsInHand.Count;

    public Card GetCard(int position) => CardsInHand[position];

    /// <summary>For dealing: unlike the other changes to the hand, it is not announced.</summary>
    public void AddCardToHand(Card card) => CardsInHand.Add(card);

    public void AddCardsToHand(IEnumerable<Card> cards)
    {
        CardsInHand.AddRange(cards);
        OnCardsChanged?.Invoke(IndexInList, NumberOfCard);
    }

    public void RemoveCardsFromHand(IEnumerable<Card> cards)
    {
        var leaving = cards.ToHashSet();
        CardsInHand.RemoveAll(leaving.Remove);
        OnCardsChanged?.Invoke(IndexInList, NumberOfCard);
    }
}
