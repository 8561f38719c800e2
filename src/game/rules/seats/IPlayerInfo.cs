namespace Dorvane.Rules;

/// <summary>What the table shows of a seat's player.</summary>
public interface IPlayerInfo
{
    string Name { get; set; }

    Picture? Sprite { get; set; }
}
