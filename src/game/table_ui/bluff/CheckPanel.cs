/*
 * A fixed set of card slots is reused for each check. Show resets, places and flips as many as
 * there are faces, then plays the opening clip. That clip's event later plays the closing one,
 * which ends by hiding the panel. The message is set separately, and Show leaves it alone.
 */
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>Turns over the group of cards that was checked, with a line about the outcome, and closes by itself.</summary>
public sealed class CheckPanel : Box
{
    /// <summary>How long it shows, in game time.</summary>
    public const float Seconds = 2.2f;

    private const float Spread = 4.4f;
    private const string Checking = "Check";
    private const string Closing = "Close";

    private readonly Node row;
    private readonly (CardImage Card, CardFlip Flip)[] cards;
    private readonly Label message;
    private readonly Animator animator;

    public CheckPanel(TableKit kit) : base(Theme.Panel)
    {
        this.Named("CheckScreenCanvas").Sized(576, 280).At(0, -6).Hidden();
        row = Add(new Node());
        cards = [.. Enumerable.Range(1, Constants.FLIP_CARDS_POSITIONS.Count).Select(AddCard)];
        message = Add(kit.Ui.Blank(Theme.Heading.In(Theme.Gold)).Named("CheckBoxInformationMessageText").Sized(540, 60).At(0, -98));
        // The event at 1, the further wait of 1 and the fade of 0.2 add up to the 2.2 of Seconds,
        // so they must change together.
        animator = Add(new Animator(
            new Clip(Checking).Tween(0.15f, t => Opacity = t).Event(1, () => this.After(1, () => animator!.Play(Closing))),
            new Clip(Closing).Tween(0.2f, t => Opacity = 1 - t).Then(DestroyCheckPanel)));

        (CardImage, CardFlip) AddCard(int number)
        {
            var card = row.Add(new CardImage(HandFan.CardWidth, kit.Design.background).Named($"Image{number}").Hidden());
            return (card, card.Add(new CardFlip(card, Spread)));
        }
    }

    public string Message { get => message.Text; set => message.Text = value; }

    /// <summary>Shows one to four faces.</summary>
    public void Show(IReadOnlyList<Picture> faces)
    {
        DestroyCheckPanel();
        var places = Constants.FLIP_CARDS_POSITIONS;
        // Centres the places in use: with the first at x = -30 and the last at 10, the row moves
        // to 44. An empty list would fail here on index -1.
        row.At(-(places[0].X + places[faces.Count - 1].X) / 2 * Spread, 32);
        foreach (var (index, face) in faces.Index())
        {
            var (card, flip) = cards[index];
            // Must come before Flip, because it hides the flip behaviour that Flip shows again.
            flip.ResetFlip();
            // Cancels the row's offset, so each card starts at the panel's middle and slides
            // outwards.
            card.At(-row.Position.X, 0).Visible = true;
            flip.Flip(faceUp: true, face, index);
        }

        Visible = true;
        animator.Play(Checking);
    }

    public void DestroyCheckPanel()
    {
        Array.ForEach(cards, each => each.Card.Visible = false);
        Visible = false;
    }
}
