/*
 * Draws one identity per seat and passes each to SetPlayerData with its own computer player, all
 * sharing one engine and random source.
 */
using Dorvane.State;

namespace Dorvane.Rules;

/// <summary>Seats the person and three distinct avatars.</summary>
public sealed class BhabhiPlayerCreator(Roster roster, Random random) : GenericPlayerCreator(roster)
{
    public override IReadOnlyList<IPlayer> Create(IGameLogic engine) =>
    [
        .. Roster
            .Draw(Constants.MAX_PLAYERS, random)
            .Select((identity, index) => SetPlayerData(identity, index, new BhabhiComputer(engine, random))),
    ];
}
