using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>
/// Who may change which of a room's properties. The master runs the room; the others may only end a gathering, and only the
/// room's maker or a full table's members.
/// </summary>
internal static class PropertyRules
{
    /// <param name="mayStart">The sender made the room, or every seat is taken.</param>
    public static PropertyTable Allowed(PropertyTable current, PropertyTable changes, bool byMaster, bool mayStart) =>
        new PropertyTable().With(changes.Where(change => MayChange(current, change, byMaster, mayStart)));

    // Everyone at the table sat down under its fee and seats. The host who ends a gathering need not be master at that moment,
    // and every device starts a table that has filled; anybody else would start the host's table before the friends are in.
    private static bool MayChange(PropertyTable current, KeyValuePair<string, PropertyValue> change, bool byMaster, bool mayStart) =>
        change.Key switch
        {
            RoomKeys.Gathering => (byMaster || mayStart) && current.GetBool(RoomKeys.Gathering) && change.Value == false,
            RoomKeys.Bet or RoomKeys.NumberOfPlayers => byMaster && current.GetValueOrDefault(change.Key) == change.Value,
            _ => byMaster,
        };
}
