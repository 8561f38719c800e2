using System.Text.Json.Serialization;

namespace Dorvane.Protocol;

/// <summary>What the room service sends to a device.</summary>
[JsonDerivedType(typeof(Welcome), "welcome")]
[JsonDerivedType(typeof(Disconnected), "disconnected")]
[JsonDerivedType(typeof(LobbyJoined), "lobby")]
[JsonDerivedType(typeof(Joined), "joined")]
[JsonDerivedType(typeof(JoinFailed), "joinFailed")]
[JsonDerivedType(typeof(Left), "left")]
[JsonDerivedType(typeof(RoomChanged), "room")]
[JsonDerivedType(typeof(PlayerChanged), "player")]
[JsonDerivedType(typeof(HandOverRefused), "handOverRefused")]
[JsonDerivedType(typeof(MemberEntered), "memberEntered")]
[JsonDerivedType(typeof(MemberLeft), "memberLeft")]
[JsonDerivedType(typeof(MasterChanged), "master")]
[JsonDerivedType(typeof(RemoteCall), "call")]
public abstract record RoomNotice
{
    /// <param name="Lifetime">Drawn afresh each time the service starts, since its rooms do not outlive it.</param>
    public sealed record Welcome(string UserId, string Lifetime) : RoomNotice;

    /// <summary>Ends a connection. The transport makes one itself when the link fails.</summary>
    public sealed record Disconnected(DisconnectCause Cause) : RoomNotice;

    public sealed record LobbyJoined(RoomInfo[] Rooms) : RoomNotice;

    /// <summary>The room as it is now. The next <paramref name="HistoryLength"/> notices are its history, oldest first.</summary>
    public sealed record Joined(RoomState Room, bool Created, int HistoryLength) : RoomNotice;

    public sealed record JoinFailed(JoinStep Step, short Code, string Message) : RoomNotice;

    public sealed record Left : RoomNotice;

    public sealed record RoomChanged(PropertyTable Changes, bool IsOpen) : RoomNotice;

    public sealed record PlayerChanged(int Member, string Nickname, PropertyTable Changes) : RoomNotice;

    /// <summary>The chosen member had gone, so the role stays.</summary>
    public sealed record HandOverRefused : RoomNotice;
}

public enum DisconnectCause
{
    ClientRequest,

    /// <summary>The service could not be reached, or the link broke or fell silent.</summary>
    LinkLost,

    /// <summary>The same user connected again.</summary>
    Replaced,

    /// <summary>Another member had waited too long for this one.</summary>
    Unresponsive,

    InvalidMessage,
    TooManyMessages,
    ServerFull,
}
