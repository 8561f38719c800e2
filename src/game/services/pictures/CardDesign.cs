namespace Dorvane.Services;

/// <summary>What the face composer must know of a card design.</summary>
/// <param name="Name">The folder of its parts under <c>art/Cards</c>.</param>
/// <param name="FacePath">The resource path of its faces, to be followed by a face's index.</param>
/// <param name="Black">The ink of the rank on clubs and spades.</param>
/// <param name="Red">The ink of the rank on hearts and diamonds.</param>
internal sealed record CardDesign(string Name, string FacePath, Color Black, Color Red)
{
    public static IReadOnlyList<CardDesign> All { get; } =
    [
        new("Standard", Constants.CARD_PATHS[0], Color.Hex(0x1B1F2A), Color.Hex(0xC62F3A)),
        new("Cartoonist", Constants.CARD_PATHS[1], Color.Hex(0x2B2545), Color.Hex(0xE5304A)),
        new("Diamond", Constants.CARD_PATHS[2], Color.Hex(0x14213D), Color.Hex(0xCB1746)),
        new("Royal", Constants.CARD_PATHS[3], Color.Hex(0x211A1C), Color.Hex(0xAB1626)),
    ];
}
