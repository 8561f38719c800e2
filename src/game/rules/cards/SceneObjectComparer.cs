namespace Dorvane.Rules;

/// <summary>Orders numbered objects, such as pooled cards, by the last character of their names.</summary>
public sealed class SceneObjectComparer<T>(Func<T, string> nameOf) : IComparer<T>
{
    public int Compare(T? x, T? y) => LastCharacter(x) - LastCharacter(y);

    private char LastCharacter(T? item) => item is null ? '\0' : nameOf(item).LastOrDefault();
}
