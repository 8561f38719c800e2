using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>A member's place in a room, which outlives its connection.</summary>
internal sealed class Place(RoomMember member)
{
    public RoomMember Member { get; set; } = member;

    public int Number => Member.Number;

    /// <summary>Null while the member is inactive.</summary>
    public RoomSession? Session { get; set; }

    /// <summary>When the member last sent a call or went away.</summary>
    public TimeSpan LastSeen { get; set; }

    /// <summary>The member asked to leave, as opposed to losing its connection.</summary>
    public bool HasLeft { get; set; }
}
