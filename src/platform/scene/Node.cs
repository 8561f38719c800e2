namespace Dorvane.Platform;

/// <summary>
/// A scene object: a named rectangle in a tree, drawn after its parent and its earlier siblings.
/// Its delayed calls and subscriptions end when it is destroyed.
/// </summary>
public class Node(string name = "")
{
    private readonly List<Node> children = [];
    private Stage? stage;
    private Action? stepped;
    private bool hasStarted;

    /// <summary>It joined a stage. A scene is built whole before any of it wakes.</summary>
    public event Action? Woke;

    /// <summary>It became shown: visible itself, as are all its ancestors.</summary>
    public event Action? Enabled;

    /// <summary>Raised once, ahead of the first step in which it is shown.</summary>
    public event Action? Started;

    /// <summary>Raised 60 times a second while it is shown, also while game time stands still.</summary>
    public event Action? Stepped
    {
        add
        {
            stepped += value;
            stage?.Steps.Include(this);
        }

        remove => stepped -= value;
    }

    public event Action? Disabled;

    public event Action? Destroyed;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public Stage Stage => stage ?? throw new InvalidOperationException($"{this} is not on a stage yet: wait for Woke or Started.");

    public bool IsOnStage => stage is not null;

    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public bool Visible
    {
        get;
        set
        {
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>Where the pivot is, from the anchor point in the parent. y points up.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>The size, or what is added to the span between the anchors when they are apart.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    public Anchors Anchors { get; set => Change(ref field, value); } = Anchors.Centre;

    /// <summary>The point that is positioned, scaled and turned about: (0, 0) is the lower left corner, (1, 1) the upper right.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Animate this rather than <see cref="Size"/>: art is rasterised anew for every size.</summary>
    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Fades this node and all below it.</summary>
    public float Opacity { get; set => Change(ref field, value); } = 1;

    /// <summary>Multiplies the colours of this node and all below it.</summary>
    public Color Tint { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Off, no control at or below this node reacts.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>Takes the size of the whole window, which in other shapes than 16:9 exceeds the screen.</summary>
    public bool FillsWindow { get; init; }

    /// <summary>The pointer reaches nothing that is drawn behind this node.</summary>
    public bool BlocksPointer { get; set; }

    public bool ClipsChildren { get; init; }

    /// <summary>What Esc does while this is the topmost shown node that has an answer to it.</summary>
    public Action? BackKey { get; set; }

    /// <summary>The size that layouts give this node.</summary>
    public virtual Vector2 PreferredSize => Size;

    public T Add<T>(T child)
        where T : Node => Insert(children.Count, child);

    /// <summary>Adds a new child that is drawn just before <paramref name="sibling"/>.</summary>
    public T AddBehind<T>(Node sibling, T child)
        where T : Node => Insert(children.IndexOf(sibling), child);

    /// <summary>Makes <paramref name="child"/> the child at <paramref name="index"/>, taking it from its present parent.</summary>
    public T Insert<T>(int index, T child)
        where T : Node
    {
        child.Parent?.children.Remove(child);
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        if (IsDestroyed)
        {
            // Nothing else would ever end its calls and subscriptions.
            child.Destroy();
        }
        else if (stage is not null)
        {
            child.Join(stage);
        }

        child.RefreshShown();
        Invalidate();
        return child;
    }

    /// <summary>If several listeners throw, calling this again finishes the job. No listener hears it twice.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        Parent?.children.Remove(this);
        try
        {
            RefreshShown();
            DestroyChildren();
        }
        catch
        {
            // One faulty listener must not leave the rest of a scene running unseen.
            DestroyChildren();
            throw;
        }
        finally
        {
            (var listeners, Destroyed) = (Destroyed, null);
            listeners?.Invoke();
        }
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal void Join(Stage joined)
    {
        if (stage is not null || IsDestroyed)
        {
            return;
        }

        stage = joined;
        if (stepped is not null)
        {
            stage.Steps.Include(this);
        }

        foreach (var child in children.ToArray())
        {
            child.Join(joined);
        }

        Woke?.Invoke();
    }

    internal void RefreshShown()
    {
        var shown = stage is not null && Visible && !IsDestroyed && (Parent?.IsShown ?? true);
        if (shown == IsShown)
        {
            return;
        }

        IsShown = shown;
        Stage.Invalidate();
        if (shown && !hasStarted)
        {
            Stage.Steps.StartSoon(this);
        }

        (shown ? Enabled : Disabled)?.Invoke();
        foreach (var child in children.ToArray())
        {
            child.RefreshShown();
        }
    }

    internal void Start()
    {
        if (IsShown && !hasStarted)
        {
            hasStarted = true;
            Started?.Invoke();
        }
    }

    internal void Step()
    {
        if (IsStepping)
        {
            stepped?.Invoke();
        }
    }

    /// <summary>How many coming steps pass before its step handlers change anything; 0 unless the node knows better.</summary>
    internal int StepsAtRest => IsStepping ? Math.Max(0, QuietSteps) : int.MaxValue;

    /// <summary>
    /// How many of the coming steps its own step handlers would spend without a change that anyone could see, hear or act on.
    /// The window sleeps through such steps and takes them all on waking, so a guess that is short costs only a wake-up.
    /// </summary>
    protected internal virtual int QuietSteps => 0;

    private bool IsStepping => IsShown && hasStarted && stepped is not null;

    /// <summary>Places the children. Runs before drawing and hit-testing whenever something changed, children first.</summary>
    protected internal virtual void Arrange()
    {
    }

    protected internal virtual void Draw(Painter painter)
    {
    }

    /// <summary>Asks for a new frame.</summary>
    protected void Invalidate()
    {
        if (IsShown)
        {
            Stage.Invalidate();
        }
    }

    /// <summary>Sets a field that affects the picture. Answers whether the value is new.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        Invalidate();
        return true;
    }
}
