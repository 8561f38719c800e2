namespace Dorvane.TableUi;

/// <summary>The pictures and the colour family of one table theme. An index that does not exist means the first.</summary>
public sealed class TableTheme(int index)
{
    public const int Count = 4;

    public int Index { get; } = index is >= 0 and < Count ? index : 0;

    public Color Color => Index switch
    {
        0 => new Color(111, 255, 255),
        1 => new Color(255, 178, 81),
        _ => new Color(111, 255, 150),
    };

    private string Family => Index switch
    {
        0 => "Blue",
        1 => "Yellow",
        _ => "Green",
    };

    public static bool IsBlueTheme(int index) => index is 0 or 1;

    public string TablePath(string part) => $"Theme{Index}/{part}";

    public string StripPath(string part) => $"Strips/{Family}{part}";

    public string CurrentCardPath(string part) => $"CurrentCard/{Family}CurrentCard{part}";
}
