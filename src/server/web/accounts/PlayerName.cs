using static Dorvane.Protocol.SocialCredentials;

namespace Dorvane.Server;

/// <summary>What may be shown to other players as a name.</summary>
internal static class PlayerName
{
    /// <summary>Answers the name with its blanks tidied. The game's labels would read angle brackets as markup.</summary>
    public static string Check(string typed, int minLength)
    {
        var name = string.Join(' ', typed.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        var plain = !name.Any(letter => char.IsControl(letter) || letter is '<' or '>');
        return plain && name.Length >= minLength && name.Length <= MaxNameLength
            ? name
            : throw new Refusal($"A name has {minLength} to {MaxNameLength} characters, without < or >.");
    }
}
