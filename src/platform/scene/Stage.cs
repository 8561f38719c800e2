namespace Dorvane.Platform;

/// <summary>One device's running scene, with its clock and input. Everything on it happens on one thread.</summary>
public sealed class Stage
{
    private bool needsArranging = true;

    public Stage(Fonts fonts, Random random, IClipboard clipboard)
    {
        Fonts = fonts;
        Random = random;
        Scheduler = new Scheduler(Clock);
        Scenes = new SceneDirector(this);
        Pointer = new Pointer(this);
        Keyboard = new Keyboard(this, clipboard);
        Persistent = Root.Add(new Node("Persistent").Stretched());
        Root.Join(this);
        Root.RefreshShown();
    }

    public Node Root { get; } = new Node("Screen").Sized(Viewport.Screen);

    /// <summary>Holds what survives scene loads. It is drawn above the scene.</summary>
    public Node Persistent { get; }

    public Clock Clock { get; } = new();

    public SceneDirector Scenes { get; }

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; }

    public Fonts Fonts { get; }

    public Random Random { get; }

    /// <summary>True on going to the background, false on coming back.</summary>
    public Signal<bool> BackgroundChanged { get; } = new();

    public Signal Quitting { get; } = new();

    public bool IsInBackground { get; private set; }

    /// <summary>Something looks different from the last frame that was drawn.</summary>
    public bool NeedsDrawing { get; internal set; } = true;

    public Viewport Viewport
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = new(1280, 720);

    /// <summary>
    /// How many of the coming steps will pass without a change to show, a sound to start or a call to make: a window may sleep
    /// through them, as long as it takes them all when it wakes. Input, and whatever other threads queue, must wake it sooner.
    /// </summary>
    public int QuietSteps => Scenes.IsChanging
        ? 0
        : Math.Min(Steps.QuietSteps(), Scheduler.QuietSteps(Clock.GameSecondsPerStep(IsInBackground)));

    internal Scheduler Scheduler { get; }

    internal StepList Steps { get; } = new();

    /// <summary>Advances by a sixtieth of a second.</summary>
    public void Step()
    {
        Scenes.Step();
        Clock.Advance(IsInBackground);
        Steps.StartAll();
        Scheduler.Step();
        Steps.StepAll();
    }

    public void SetBackground(bool inBackground)
    {
        if (inBackground != IsInBackground)
        {
            IsInBackground = inBackground;
            Pointer.Leave();
            BackgroundChanged.Raise(inBackground);
        }
    }

    public void Invalidate() => NeedsDrawing = needsArranging = true;

    /// <summary>Brings every layout up to date.</summary>
    public void Arrange()
    {
        if (needsArranging)
        {
            Arrange(Root);
            needsArranging = false;
        }
    }

    internal static void Arrange(Node node)
    {
        if (!node.IsShown)
        {
            return;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Arrange(node.Children[i]);
        }

        node.Arrange();
    }
}
