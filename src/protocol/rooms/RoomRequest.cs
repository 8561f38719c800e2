using System.Text.Json.Serialization;

namespace Dorvane.Protocol;

/// <summary>What a device sends to the room service.</summary>
[JsonDerivedType(typeof(Hello), "hello")]
[JsonDerivedType(typeof(Prove), "prove")]
[JsonDerivedType(typeof(JoinLobby), "lobby")]
[JsonDerivedType(typeof(SetPlayer), "player")]
[JsonDerivedType(typeof(JoinRandom), "random")]
[JsonDerivedType(typeof(Join), "join")]
[JsonDerivedType(typeof(Rejoin), "rejoin")]
[JsonDerivedType(typeof(Leave), "leave")]
[JsonDerivedType(typeof(SetRoom), "room")]
[JsonDerivedType(typeof(SetOpen), "open")]
[JsonDerivedType(typeof(HandOver), "handOver")]
[JsonDerivedType(typeof(Pulse), "pulse")]
[JsonDerivedType(typeof(Drop), "drop")]
[JsonDerivedType(typeof(Call), "call")]
public abstract record RoomRequest
{
    /// <summary>Opens every connection. <paramref name="UserId"/> is empty, or an id that this device was given earlier.</summary>
    public sealed record Hello(string DeviceSecret, string UserId) : RoomRequest
    {
        // A record would print its secret.
        public override string ToString() => nameof(Hello);
    }

    /// <summary>Shows that this connection speaks for a social account, which alone may make the rooms named after it.</summary>
    public sealed record Prove(string AccessToken) : RoomRequest
    {
        public override string ToString() => nameof(Prove);
    }

    public sealed record JoinLobby : RoomRequest;

    public sealed record SetPlayer(string Nickname, PropertyTable Changes) : RoomRequest;

    /// <summary>Joins the oldest room of this size with a free place whose listed properties include <paramref name="Expected"/>.</summary>
    /// <param name="Avoid">Rooms that this device has given up on.</param>
    public sealed record JoinRandom(PropertyTable Expected, byte MaxPlayers, string[]? Avoid = null) : RoomRequest;

    /// <summary>
    /// Joins a room by name; with <paramref name="CreateWith"/>, creates it if there is none, and then enters only a room that the
    /// same device or account made. A name that begins with an account's id, up to any '#', is that account's alone to make.
    /// </summary>
    public sealed record Join(string Name, RoomOptions? CreateWith = null) : RoomRequest;

    public sealed record Rejoin(string Name) : RoomRequest;

    public sealed record Leave(bool StayInactive) : RoomRequest;

    public sealed record SetRoom(PropertyTable Changes) : RoomRequest;

    public sealed record SetOpen(bool IsOpen) : RoomRequest;

    public sealed record HandOver(int Member) : RoomRequest;

    /// <summary>The game itself still runs. The link's own pings go on when it has hung.</summary>
    public sealed record Pulse : RoomRequest;

    /// <summary>Ends the connection of a member that has long sent nothing. It keeps its place, as if its link had broken.</summary>
    public sealed record Drop(int Member) : RoomRequest;

    /// <summary>A call to all other members; with <paramref name="Echo"/>, to the sender too.</summary>
    public sealed record Call(string Name, string[] Arguments, bool Echo) : RoomRequest;
}

/// <summary>How a new room is set up.</summary>
/// <param name="LobbyProperties">The keys that the lobby lists and a random join can ask for.</param>
/// <param name="PlayerTtl">Milliseconds for which an inactive member keeps its place.</param>
public sealed record RoomOptions(
    byte MaxPlayers, PropertyTable Properties, string[] LobbyProperties, int PlayerTtl, bool IsVisible = true, bool IsOpen = true);
