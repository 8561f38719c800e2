using System.Globalization;

namespace Dorvane.Protocol;

/// <summary>
/// A room of friends bears its host's social id. A number follows only while an earlier room of the host's plays on.
/// The room service lets only the host's account make such a room.
/// </summary>
public static class PrivateRoomName
{
    private const char Separator = '#';

    public static string For(string hostId, int namesTaken) =>
        namesTaken == 0 ? hostId : string.Create(CultureInfo.InvariantCulture, $"{hostId}{Separator}{namesTaken + 1}");

    public static string HostOf(string roomName) => roomName.Split(Separator)[0];
}
