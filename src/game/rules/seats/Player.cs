namespace Dorvane.Rules;

/// <summary>The seat record of a person, at this device or another.</summary>
public sealed class Player(string name, Picture? sprite, Action<int, int>? onCardsChanged, string id)
    : Character(name, sprite, onCardsChanged, id)
{
    /// <summary>A fresh computer record that takes over this seat's name, picture, id, index and hand.</summary>
    public Computer ConvertToComputer()
    {
        var computer = new Computer(Name, Sprite, OnCardsChanged, ID) { IndexInList = IndexInList };
        computer.AddCardsToHand(CardsInHand);
        return computer;
    }

    /// <summary>The hand's cards with these unique numbers, in the order asked for.</summary>
    public List<Card> WhichCardsToThrow(IEnumerable<int> uniqueNumbers) =>
        [.. uniqueNumbers.Select(number => CardsInHand.Find(card => card.UniqueNumber == number)).OfType<Card>()];
}
