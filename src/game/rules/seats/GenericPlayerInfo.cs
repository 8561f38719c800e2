/*
 * Holds the name and picture shown for a seat, both replaceable later.
 */
namespace Dorvane.Rules;

/// <inheritdoc cref="IPlayerInfo"/>
public sealed class GenericPlayerInfo(string name, Picture? sprite) : IPlayerInfo
{
    public string Name { get; set; } = name;

    public Picture? Sprite { get; set; } = sprite;
}
