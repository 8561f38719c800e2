using static Dorvane.Protocol.SocialCredentials;

namespace Dorvane.Server;

/// <summary>What may be shown to other players as a name.</summary>
internal static class PlayerName
{
    /// <summary>Answers the name with its blanks tidied. Angle brackets are refused because the game's labels read them as markup.</summary>
    public static string Check(string typed, int minLength)
    {
        var name = string.Join(' ', typed.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        return name.Length >= minLength && name.Length <= MaxNameLength && !name.Any(letter => char.IsControl(letter) || letter is '<' or '>')
            ? name
            : throw new Refusal($"A name has {minLength} to {MaxNameLength} characters, without < or >.");
    }
}
