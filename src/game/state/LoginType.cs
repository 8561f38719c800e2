namespace Dorvane.State;

/// <summary>How a player registered. The numbers are stored, and both numbers and names are sent to peers.</summary>
public enum LoginType : byte
{
    NONE = 0,
    GUEST = 1,
    SOCIAL = 2,
    APPLE = 3,
}
