using Dorvane.Protocol;

namespace Dorvane.Server;

/// <summary>Who may change which of a room's properties. The master runs the room; the others may only end a gathering.</summary>
internal static class PropertyRules
{
    public static PropertyTable Allowed(PropertyTable current, PropertyTable changes, bool byMaster) =>
        new PropertyTable().With(changes.Where(change => MayChange(current, change, byMaster)));

    // Everyone at the table sat down under its fee and seats. The host who ends a gathering need not be master at that moment.
    private static bool MayChange(PropertyTable current, KeyValuePair<string, PropertyValue> change, bool byMaster) => change.Key switch
    {
        RoomKeys.Gathering => current.GetBool(RoomKeys.Gathering) && change.Value == false,
        RoomKeys.Bet or RoomKeys.NumberOfPlayers => byMaster && current.GetValueOrDefault(change.Key) == change.Value,
        _ => byMaster,
    };
}
