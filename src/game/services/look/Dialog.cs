namespace Dorvane.Services;

/// <summary>
/// A panel over a dimmed screen that takes all the input. It starts hidden, and opens and closes on real time so that it
/// works while the game is paused. Content goes in <see cref="Panel"/>; the title takes its top <see cref="TitleHeight"/> units.
/// </summary>
public class Dialog : Node
{
    public const float TitleHeight = 88;

    private const string Opening = "Start";
    private const string Closing = "Close";

    private readonly Animator animator;

    public Dialog(string name, float width, float height, Label? title = null) : base(name)
    {
        this.Stretched().Hidden();
        Scrim = Add(new Box(Theme.Scrim) { FillsWindow = true, BlocksPointer = true });
        Panel = Add(new Box(Theme.Panel).Sized(width, height));
        if (title is not null)
        {
            title.Style = Theme.Title;
            Panel.Add(title.Sized(width - 160, 56).Pinned(Anchors.Top, 0, -16));
            Panel.Add(new Box(Theme.Rule).Sized(width - 64, 1).Pinned(Anchors.Top, 0, -TitleHeight + 8));
        }

        animator = Add(new Animator(
            new Clip(Opening)
                .Tween(0.14f, t => Opacity = t)
                .Tween(0.24f, t => Panel.Scale = new Vector2(float.Lerp(0.9f, 1, t)), Ease.OutBack),
            new Clip(Closing).Tween(0.12f, t => Opacity = 1 - t).Then(Hide))
        {
            RealTime = true,
        });

        // Esc must not reach the screen behind.
        BackKey = () => { };
    }

    /// <summary>It has left the screen.</summary>
    public event Action? Closed;

    public Box Scrim { get; }

    public Box Panel { get; }

    /// <summary>It is showing and not on its way out.</summary>
    public bool IsOpen => Visible && animator.State != Closing;

    /// <summary>Shows it above its siblings.</summary>
    public void Open()
    {
        if (!IsOpen)
        {
            this.BringToFront();
            Visible = Interactable = true;
            animator.Play(Opening);
        }
    }

    /// <summary>Fades it out. Its controls stop reacting at once, so a double click counts once.</summary>
    public void Close()
    {
        if (IsOpen)
        {
            Interactable = false;
            animator.Play(Closing);
        }
    }

    /// <summary>Takes it away without the fade.</summary>
    public void Hide()
    {
        if (Visible)
        {
            Visible = false;
            Closed?.Invoke();
        }
    }

    /// <summary>Adds a cross to the corner, which Esc presses too. Without an action it closes the dialog.</summary>
    public Button AddCloseButton(Ui ui, string name, Action? onClick = null)
    {
        var button = Panel.Add(ui.IconButton(name, "Close", onClick ?? Close, size: 48).Pinned(Anchors.TopRight, -16, -16));
        BackKey = button.Click;
        return button;
    }
}
