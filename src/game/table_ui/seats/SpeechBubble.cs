using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>Something a seat says. It points at the speaker and goes away by itself.</summary>
public sealed class SpeechBubble : Node
{
    private const float FullWidth = 250;
    private const string Saying = "Start";

    private readonly Label text;
    private readonly Animator animator;
    private readonly Box tail;

    public SpeechBubble(string name, Ui ui, float seconds) : base(name)
    {
        this.Sized(FullWidth, 64).Hidden();
        Add(new Box(Theme.Bubble).Stretched());

        // In front and without a shadow, or there would be a seam between the two.
        tail = Add(new Box(new Skin(Theme.Bubble.Top, 3)) { Rotation = 45 }.Sized(22));
        text = Add(ui.Blank(Theme.Strong.In(Theme.Ink) with { Size = 19 }).Stretched(14, 5));
        animator = Add(new Animator(new Clip(Saying)
            .Tween(0.2f, t => Scale = new Vector2(float.Lerp(0.6f, 1, t)), Ease.OutBack)
            .Event(seconds, () => Visible = false)));
    }

    public string Text { get => text.Text; set => text.Text = value; }

    /// <summary>Whatever its width, its tail is in the same place.</summary>
    public void PlaceFor(SeatLayout layout, float width = FullWidth)
    {
        var towardsSpeaker = new Vector2(MathF.Sign(layout.Portrait.X - layout.Bubble.X), 0);
        this.Sized(width, Size.Y).At(layout.Bubble + (towardsSpeaker * (FullWidth - width) / 2));
        tail.At(towardsSpeaker * width / 2);
    }

    public void Say(string message)
    {
        (text.Text, Visible) = (message, true);
        animator.Play(Saying);
    }
}
