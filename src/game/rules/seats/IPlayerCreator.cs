namespace Dorvane.Rules;

/// <summary>Makes the seats of a table, in seat order.</summary>
public interface IPlayerCreator
{
    IReadOnlyList<IPlayer> Create(IGameLogic engine);
}
