/*
 * Gives platform tests an empty stage with a fixed random seed, which they fill with Add, move on
 * with Run and click on, while the test object itself serves as its clipboard.
 */
using Dorvane.State;

namespace Dorvane.Tests;

/// <summary>A stage with nothing of the game on it.</summary>
public abstract class BareStage : IClipboard
{
    /// <summary>
    /// Static, so the fonts are loaded once for all the tests.
    /// </summary>
    private static readonly Fonts SharedFonts = new FontSettings().Load();

    protected BareStage() => Stage = new Stage(SharedFonts, new Random(1), this);

    public string Text { get; set; } = "";

    protected Stage Stage { get; }

    protected List<string> Heard { get; } = [];

    protected T Add<T>(T node)
        where T : Node => Stage.Root.Add(node);

    protected Action Note(string what) => () => Heard.Add(what);

    protected void Run(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            Stage.Step();
        }
    }

    protected void Click(float x, float y)
    {
        Stage.Pointer.Down(new Vector2(x, y));
        Stage.Pointer.Up(new Vector2(x, y));
    }
}
