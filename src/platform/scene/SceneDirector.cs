namespace Dorvane.Platform;

/// <summary>Knows the scenes by name and build index, and replaces the running one between two steps.</summary>
public sealed class SceneDirector(Stage stage)
{
    // Enough for an overlay that was just shown to reach the window before the old scene goes.
    private const int BackgroundSteps = 3;

    private readonly List<(string Name, Func<Node> Build)> scenes = [];
    private (int Index, int StepsLeft)? pending;

    /// <summary>Raised with the scene's name once it is built and awake, before it starts.</summary>
    public Signal<string> Loaded { get; } = new();

    /// <summary>Raised just before the running scene is destroyed.</summary>
    public Signal Unloading { get; } = new();

    public Node? Current { get; private set; }

    public string CurrentName => Current?.Name ?? "";

    internal bool IsChanging => pending is not null;

    /// <summary>Build indexes count from 0 in the order of registration.</summary>
    public void Register(string name, Func<Node> build) => scenes.Add((name, build));

    public void Load(string name) => Load(IndexOf(name));

    public void Load(int buildIndex) => pending = (buildIndex, 0);

    /// <summary>The present scene runs on for a moment.</summary>
    public void LoadInBackground(string name) => LoadInBackground(IndexOf(name));

    public void LoadInBackground(int buildIndex) => pending = (buildIndex, Math.Min(pending?.StepsLeft ?? int.MaxValue, BackgroundSteps));

    internal void Step()
    {
        if (pending is not var (index, stepsLeft))
        {
            return;
        }

        pending = stepsLeft > 0 ? (index, stepsLeft - 1) : null;
        if (stepsLeft == 0)
        {
            Replace(scenes[index].Name, scenes[index].Build);
        }
    }

    private void Replace(string name, Func<Node> build)
    {
        Unloading.Raise();
        Current?.Destroy();
        stage.Scheduler.ForgetEnded();
        stage.Clock.TimeScale = 1;
        Current = build().Named(name).Stretched();
        stage.Root.Insert(0, Current);
        Loaded.Raise(name);
    }

    private int IndexOf(string name) =>
        scenes.FindIndex(scene => scene.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"No scene is named {name}.");
}
