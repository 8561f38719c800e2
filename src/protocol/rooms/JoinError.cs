namespace Dorvane.Protocol;

/// <summary>What a device was trying when it failed to get into a room.</summary>
public enum JoinStep
{
    Random,
    Join,
    Create,
}

/// <summary>The codes of a failed join.</summary>
public static class JoinError
{
    /// <summary>A rejoin found no place kept for this user.</summary>
    public const short NotAMember = 32748;

    /// <summary>The user still has a place in the room, and must rejoin rather than join.</summary>
    public const short StillInactive = 32749;

    public const short NoSuchRoom = 32758;

    public const short NoMatch = 1;
    public const short RoomFull = 2;
    public const short RoomClosed = 3;
    public const short TooManyRooms = 4;

    /// <summary>A room of this name belongs to somebody else, so it is neither made nor entered as one's own.</summary>
    public const short NotTheOwner = 5;
}
