using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>
/// A seat's bid beside the tricks it has taken, which turn green once they meet the bid; or, for a seat whose player has left, only
/// that.
/// </summary>
public sealed class PlayerBiddingUI : Box
{
    private readonly Node numbers;
    private readonly Label left;

    public PlayerBiddingUI(Ui ui) : base(Theme.SeatPlate)
    {
        this.Named("BidPanel").Sized(168, 58).Hidden();

        // Bids run from 1, so 0 means that the seat has not bid.
        Bid = new Score(ui.Keyed("Bid"), Theme.Gold) { ZeroText = "–" };
        Won = new Score(ui.Keyed("Won"), Theme.Ivory);
        numbers = Add(new Node().Stretched().With(Bid.At(-42, 0), new Box(Theme.Rule).Sized(1, 40), Won.At(42, 0)));
        left = Add(ui.Keyed("SeatLeft", Theme.Strong with { Size = 18 }).Named("SeatLeft").Sized(156, 48).Hidden());
    }

    public Score Bid { get; }

    public Score Won { get; }

    public void InitializeUI(int bid)
    {
        UpdateBiddingValueUI(bid);
        UpdateWinPointsUI(0);
    }

    public void UpdateBiddingValueUI(int bid) => Show(Bid, bid);

    public void UpdateWinPointsUI(int count) => Show(Won, count);

    public void ShowLeft(bool hasLeft)
    {
        (numbers.Visible, left.Visible) = (!hasLeft, hasLeft);
        Visible |= hasLeft;
    }

    private void Show(Score score, int value)
    {
        Visible = true;
        score.OnScoreChanged(value);
        Won.Color = Bid.Value > 0 && Won.Value >= Bid.Value ? Theme.Good : Theme.Ivory;
    }
}
