namespace Dorvane.TableUi;

/// <summary>An opponent's cards, face down in a small fan.</summary>
public sealed class OpponentRow : Node
{
    public const float CardWidth = 52;

    private const int Slots = 17;
    private const float Gap = 11;
    private const float Radius = 150;

    private readonly CardImage[] cards;

    public OpponentRow(string name, Picture back) : base(name) =>
        cards = [.. Enumerable.Range(1, Slots).Select(number => Add(new CardImage(CardWidth, back).Named($"{name}{number}").Hidden()))];

    public static Pose PoseOf(int index, int count) => Pose.OnArch((index - ((count - 1) / 2f)) * Gap, Radius);

    /// <summary>The fan shrinks from both ends in turn, the right one first.</summary>
    public void Show(int count)
    {
        count = Math.Min(count, Slots);
        var first = (Slots - count) / 2;
        foreach (var (slot, card) in cards.Index())
        {
            card.Visible = slot >= first && slot < first + count;
            PoseOf(slot - first, count).ApplyTo(card);
        }
    }

    public void SetBackSideSprite(Picture back) => Array.ForEach(cards, card => card.Picture = back);
}
