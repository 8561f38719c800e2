namespace Dorvane.Rules;

/// <summary>Orders seat records by the size of their hands, smallest first.</summary>
public sealed class CharacterSorterByCardCount : IComparer<Character>
{
    public int Compare(Character? x, Character? y) => (x?.NumberOfCard ?? 0) - (y?.NumberOfCard ?? 0);
}
