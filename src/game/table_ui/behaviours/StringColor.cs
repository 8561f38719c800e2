namespace Dorvane.TableUi;

public enum ColorSet
{
    Black,
    Blue,
    Cyan,
    Gray,
    Green,
    Magenta,
    Red,
    Yellow,
    White,
}

public static class StringColor
{
    /// <summary>Markup for <see cref="RichText.Parse"/>, so only for the game's own texts.</summary>
    public static string ToString(string str, ColorSet color) => $"<color={color}>{str}</color>";
}
