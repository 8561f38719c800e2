/*
 * Shows a claimed rank as a letter or number on a framed card that pops open and shrinks away. The
 * constructor builds the frame, the lettered face and two clips that scale the whole node; from
 * then on the CurrentCardImageText setter drives everything. Each assignment plays a clip, even if
 * the value is the same as before.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The rank that the pile is claimed to hold, in the theme's frame and the card design's lettering.</summary>
public sealed class ClaimedRankPanel : Node
{
    public const int NoClaim = -1;

    private const string Opening = "Start";
    private const string Closing = "Close";

    // By card design.
    private static readonly string[] Fonts = ["Noto Serif", "Noto Sans", "Noto Sans Display", "Noto Serif Display"];

    private readonly Node face;
    private readonly Label text;
    private readonly Animator animator;

    public ClaimedRankPanel(TableKit kit) : base("CurrentCardParent")
    {
        this.Hidden();
        // An index outside the list, such as 4, gives null here and falls back to the first font.
        var font = Fonts.ElementAtOrDefault(kit.Prefs.SelectedCardIndex) ?? Fonts[0];
        text = new Label("0", Theme.Hero.In(Theme.Ink) with { Font = font, Shadow = false }).Named("CurrentCardImageText").Sized(72, 72);
        Add(kit.Ui.Image(kit.Theme.CurrentCardPath("Parent"), 120, 120));
        face = Add(kit.Ui.Image(kit.Theme.CurrentCardPath("Child"), 90, 90).Named("CurrentCardImage").With(text));
        Add(new Box(Theme.Progress).Sized(104, 26).At(0, -62)
            .With(kit.Ui.Keyed("Claimed", Theme.Strong.In(Theme.Ink) with { Size = 16 }).Stretched(6, 1)));
        animator = Add(new Animator(
            new Clip(Opening).Tween(0.3f, t => Scale = new Vector2(t), Ease.OutBack),
            new Clip(Closing).Tween(0.2f, t => Scale = new Vector2(1 - t)).Then(() => Visible = false)));
    }

    /// <summary>From 0 for the ace to 12 for the king; <see cref="NoClaim"/> closes the panel.</summary>
    public int CurrentCardImageText
    {
        set
        {
            text.Text = value switch
            {
                0 => "A",
                10 => "J",
                11 => "Q",
                12 => "K",
                _ => $"{value + 1}",
            };
            face.Visible = value != NoClaim;
            // NoClaim hides the face at once but must leave the node itself visible, or the
            // closing clip could not be seen; that clip hides the node when it ends.
            Visible |= face.Visible;
            animator.Play(face.Visible ? Opening : Closing);
        }
    }
}
