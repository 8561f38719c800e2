using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>A seat's bid beside the tricks it has taken, which turn green once they meet the bid.</summary>
public sealed class PlayerBiddingUI : Box
{
    public PlayerBiddingUI(Ui ui) : base(Theme.SeatPlate)
    {
        this.Named("BidPanel").Sized(168, 58).Hidden();
        Bid = Add(new Score(ui.Keyed("Bid"), Theme.Gold).At(-42, 0));
        Add(new Box(Theme.Rule).Sized(1, 40));
        Won = Add(new Score(ui.Keyed("Won"), Theme.Ivory).At(42, 0));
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

    private void Show(Score score, int value)
    {
        Visible = true;
        score.OnScoreChanged(value);
        Won.Color = Bid.Value > 0 && Won.Value >= Bid.Value ? Theme.Good : Theme.Ivory;
    }
}
