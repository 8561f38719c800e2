namespace Dorvane.Rules;

/// <summary>In the order of the picture sets, of unique numbers and of a sorted hand.</summary>
public enum Suit
{
    Clubs = 0,
    Hearts = 1,
    Spades = 2,
    Diamonds = 3,
}
