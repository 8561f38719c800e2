namespace Dorvane.Rules;

/// <summary>The dealer. Cards are added to whatever the hands hold, and every hand ends up sorted.</summary>
public interface ICardDistributor
{
    void Distribute(IReadOnlyList<IPlayer> seats, IDeck deck);

    void DistributeWithoutShuffle(IReadOnlyList<IPlayer> seats, IDeck deck);
}
