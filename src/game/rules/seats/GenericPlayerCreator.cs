using Dorvane.State;

namespace Dorvane.Rules;

/// <summary>Seats "Player 1" to "Player 4". Each game overrides this to seat the person and its own computer players.</summary>
public class GenericPlayerCreator(Roster roster) : IPlayerCreator
{
    protected Roster Roster { get; } = roster;

    public virtual IReadOnlyList<IPlayer> Create(IGameLogic engine) =>
    [
        .. Roster.Avatars
            .Take(Constants.MAX_PLAYERS)
            .Select((avatar, index) => SetPlayerData(avatar with { Name = $"Player {index + 1}" }, index, new TarnwickComputer())),
    ];

    protected static IPlayer SetPlayerData(Identity identity, int index, IComputer ai) =>
        new GenericPlayer(new GenericPlayerInfo(identity.Name, identity.Picture), ai)
        {
            PlayerIndex = index,
            ViewId = index,
            IsActive = true,
        };
}
