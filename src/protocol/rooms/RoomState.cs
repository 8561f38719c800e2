namespace Dorvane.Protocol;

/// <summary>A room as its members see it.</summary>
/// <param name="Members">Active and inactive members, in the order in which they first entered.</param>
/// <param name="Master">The master's member number.</param>
public sealed record RoomState(string Name, byte MaxPlayers, bool IsOpen, PropertyTable Properties, RoomMember[] Members, int Master)
{
    public RoomMember? Member(int number) => Array.Find(Members, member => member.Number == number);
}

/// <summary>One place in a room. Its <paramref name="Number"/> counts from 1, survives a rejoin and is never given to another.</summary>
public sealed record RoomMember(int Number, string UserId, string Nickname, PropertyTable Properties, bool IsInactive);

/// <summary>A room as the lobby lists it.</summary>
public sealed record RoomInfo(string Name, int PlayerCount, byte MaxPlayers, PropertyTable Properties);
