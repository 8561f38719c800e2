using System.Collections.Concurrent;
using Dorvane.Services;

namespace Dorvane.Harness;

/// <summary>Which of the controls that the scenes have built were ever pressed. All seeds of a run share one.</summary>
public sealed class ControlCoverage
{
    private readonly ConcurrentDictionary<string, bool> isPressed = [];

    public int Count => isPressed.Count;

    public IEnumerable<string> NeverPressed => isPressed.Where(control => !control.Value).Select(control => control.Key).Order();

    /// <summary>Scene, dialog and name. The rows of a list differ only in their numbers, and count as one.</summary>
    public static string PathOf(Control control)
    {
        var above = control.Lineage().Skip(1).ToList();
        var holder = above.Find(node => node is Dialog)
            ?? above.Find(node => node.Name.Length > 0 && node.GetType().Assembly == typeof(App).Assembly);
        return string.Concat($"{above[^2]}/{(holder == above[^2] ? null : holder)}/{control}".Where(letter => !char.IsAsciiDigit(letter)));
    }

    public void NoteAllOn(Stage stage)
    {
        foreach (var control in stage.Root.Subtree().OfType<Control>())
        {
            isPressed.TryAdd(PathOf(control), false);
        }
    }

    public void NotePressed(string path) => isPressed[path] = true;
}
