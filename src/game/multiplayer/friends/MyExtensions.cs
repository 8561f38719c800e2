using Dorvane.PlayerProfile;
using Dorvane.Protocol;

namespace Dorvane.Multiplayer;

/// <summary>Who the members of a room of friends are on the social network.</summary>
public static class MyExtensions
{
    /// <summary>Empty for a member who has published no readable profile.</summary>
    public static string SocialId(this RoomMember member) =>
        PlayerInfo.DeserializeOrNull(member.Properties.GetText(Constants.PLAYER_INFO))?.SocialID ?? "";

    public static bool Contains(this IEnumerable<RoomMember> members, string id) => members.Any(member => member.SocialId() == id);
}
