using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>Something a seat says. It points at the speaker and goes away by itself.</summary>
public sealed class SpeechBubble : Node
{
    private const string Saying = "Start";

    private readonly Label text;
    private readonly Animator animator;
    private readonly Box tail;

    public SpeechBubble(string name, Ui ui, float seconds) : base(name)
    {
        this.Sized(250, 64).Hidden();
        tail = Add(new Box(Theme.Bubble with { Radius = 3 }) { Rotation = 45 }.Sized(22));
        Add(new Box(Theme.Bubble).Stretched());
        text = Add(ui.Blank(Theme.Strong.In(Theme.Ink) with { Size = 19 }).Stretched(14, 5));
        animator = Add(new Animator(new Clip(Saying)
            .Tween(0.2f, t => Scale = new Vector2(float.Lerp(0.6f, 1, t)), Ease.OutBack)
            .Event(seconds, () => Visible = false)));
    }

    public string Text { get => text.Text; set => text.Text = value; }

    public void PlaceFor(SeatLayout layout)
    {
        this.At(layout.Bubble);
        tail.At(MathF.CopySign(Size.X / 2, layout.Portrait.X - layout.Bubble.X), 0);
    }

    public void Say(string message)
    {
        (text.Text, Visible) = (message, true);
        animator.Play(Saying);
    }
}
