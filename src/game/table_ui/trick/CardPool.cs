namespace Dorvane.TableUi;

/// <summary>The 52 table cards, made once and handed out in the order they were made, which is also the order they are drawn in.</summary>
public sealed class CardPool : Node
{
    private const int Capacity = 52;

    private readonly ThrownCard[] cards;
    private Picture back;
    private int handedOut;

    public CardPool(Picture back) : base("CardPool")
    {
        this.back = back;
        cards = [.. Enumerable.Range(0, Capacity).Select(k => Add(new ThrownCard($"ThrownCard{(char)(64 + k)}", back)))];
    }

    /// <summary>A hidden card, or null when all are in use.</summary>
    public ThrownCard? GetThrownCardFromPool() => handedOut < Capacity ? cards[handedOut++] : null;

    public void ResetThrownCards()
    {
        while (handedOut > 0)
        {
            cards[--handedOut].Reset(back);
        }
    }

    /// <summary>Cards in use keep their picture until they come back.</summary>
    public void SetBackSideSprite(Picture picture)
    {
        back = picture;
        Array.ForEach(cards[handedOut..], card => card.Picture = picture);
    }
}
