using System.Text;

namespace Dorvane.Multiplayer;

internal static class PeerText
{
    /// <summary>Makes a name or a chat line from another device fit to show: one line, of so many characters at most.</summary>
    public static string Clip(string? text, int longest) =>
        string.Concat((text ?? "").EnumerateRunes().Where(letter => !Rune.IsControl(letter)).Take(longest));
}
