using System.Formats.Nrbf;

namespace Dorvane.Server;

/// <summary>The name in a profile that a game has uploaded: for a guest, the only place where the server learns the chosen name.</summary>
internal static class ProfileName
{
    // The game stores its profile record as an object stream under this type name, with the name as a text member.
    private const string RecordType = "Dorvane.PlayerProfile.PlayerInfo";
    private const string NameMember = "name";

    /// <summary>Null unless the text holds a profile whose name may be shown to others.</summary>
    public static string? In(string playerInfo)
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(Convert.FromBase64String(playerInfo)));
            return root is ClassRecord { TypeName.FullName: RecordType } profile && profile.GetString(NameMember) is { } name
                ? PlayerName.Check(name, minLength: 1)
                : null;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The text comes from anyone who knows the id, and the decoder reports bad input in many ways.
            return null;
        }
    }
}
