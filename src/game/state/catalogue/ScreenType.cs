namespace Dorvane.State;

/// <summary>A tab of the shop, and the list of the catalogue that it shows.</summary>
public enum ScreenType
{
    None,
    Coins,
    Cards,
    Avatars,
    Chat,
    Themes,
    Gifts,
}
