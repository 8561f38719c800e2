namespace Dorvane.Rules;

/// <summary>Seats the person and fills the other seats with distinct avatars.</summary>
public sealed class TarnwickPlayerCreator(Roster roster, int seatCount, Random random) : GenericPlayerCreator(roster)
{
    public override IReadOnlyList<IPlayer> Create(IGameLogic engine) =>
        [.. Roster.Draw(seatCount, random).Select((identity, index) => SetPlayerData(identity, index, new TarnwickComputer()))];
}
