namespace Dorvane.Protocol;

/// <summary>The room properties that the service guards as well as the game reads them.</summary>
public static class RoomKeys
{
    public const string CanRejoin = "CAN_REJOIN";

    /// <summary>The entry fee. Like the seat count, it is fixed when the room is made, because everyone sat down under it.</summary>
    public const string Bet = "BET";

    public const string NumberOfPlayers = "NO_OF_PLAYERS";

    /// <summary>A private room waits for friends while this is true. Any member may end the wait; nobody can begin it again.</summary>
    public const string Gathering = "GATHERING";
}
