namespace Dorvane.Rules;

/// <inheritdoc cref="ICard"/>
public sealed class Card(Suit suit, Rank rank, Picture sprite, int uniqueNumber) : ICard
{
    public const int PerSuit = 13;

    public Suit Suit { get; } = suit;

    public Rank Rank { get; } = rank;

    public Picture Sprite { get; } = sprite;

    public int UniqueNumber { get; } = uniqueNumber;

    /// <summary>From 2 for the two of clubs to 53 for the ace of diamonds.</summary>
    public static int UniqueNumberOf(Suit suit, Rank rank) => PerSuit * (int)suit + (int)rank;

    public int CompareTo(ICard? other) => other is null ? 1 : UniqueNumber - other.UniqueNumber;

    public override string ToString() => $"Suit: {Suit} Rank: {(int)Rank} Unique number : {UniqueNumber}";
}
