namespace Dorvane.TableUi;

public static class FindDeepChildren
{
    /// <summary>A direct child of that name, or else the first that the same search finds under each child in turn.</summary>
    public static Node? FindDeepChild(this Node aParent, string aName) =>
        aParent.Children.FirstOrDefault(child => child.Name == aName)
        ?? aParent.Children.Select(child => child.FindDeepChild(aName)).FirstOrDefault(found => found is not null);
}
