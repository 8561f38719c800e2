using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>A slider over the numbers 1 to 11 that snaps to the nearest when it is let go. The numbers can be clicked too.</summary>
public sealed class BidSlider : Slider
{
    public const int MinBid = 1;
    public const int MaxBid = 11;

    private const float Width = 520;
    private const int Steps = MaxBid - MinBid;

    private readonly Label[] numbers;

    public BidSlider() : base("BidSlider", Theme.Slider)
    {
        this.Sized(Width, 36);
        numbers = [.. Enumerable.Range(0, Steps + 1).Select(step => Add(NumberAt(step)))];
        Changed += Recolour;
        Released += OnPointerUp;
        Recolour(0);
    }

    /// <summary>Changes only when the slider is let go.</summary>
    public int Bid { get; private set; } = MinBid;

    /// <summary>Half a step rounds down.</summary>
    public static int BidAt(float value) => (int)MathF.Ceiling((value * Steps) - 0.5f) + MinBid;

    public void Reset() => (Value, Bid) = (0, MinBid);

    private static Label NumberAt(int step) =>
        new Label($"{step + MinBid}", Theme.Heading.In(Color.White) with { Size = 24 }) { BlocksPointer = true }
            .Named($"BidNumber{step + MinBid}").Sized(Width / Steps, 44).At((step * Width / Steps) - (Width / 2), 38);

    private void OnPointerUp()
    {
        Bid = BidAt(Value);
        Value = (float)(Bid - MinBid) / Steps;
    }

    private void Recolour(float value)
    {
        foreach (var (step, number) in numbers.Index())
        {
            number.Tint = step <= (value * Steps) + 1e-4f ? Theme.Gold : Theme.Mist;
        }
    }
}
