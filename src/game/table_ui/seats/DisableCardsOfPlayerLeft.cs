namespace Dorvane.TableUi;

/// <summary>Dims the seat of an online player who has left, and marks it. Seats are the opponents' places, 1 to 3.</summary>
public sealed class DisableCardsOfPlayerLeft(SeatsView seats)
{
    private const float AbsentOpacity = 0.1f;

    public void DisableInfoOfPlayer(int seat) => Show(seats[seat], hasLeft: true);

    public void EnableInfoOfPlayer(int seat) => Show(seats[seat], hasLeft: false);

    /// <summary>Hides every seat's marker.</summary>
    public void SetActivePlayerLeftToggle()
    {
        foreach (var seat in seats.All)
        {
            seat.LeftMarker.Visible = false;
        }
    }

    private static void Show(SeatView seat, bool hasLeft)
    {
        var opacity = hasLeft ? AbsentOpacity : 1;
        seat.Row?.Opacity = opacity;
        seat.Profile.Opacity = opacity;
        seat.LeftMarker.Visible = hasLeft;

        // Its panel then says that the player left, which must stay readable beside the dimmed seat.
        seat.BidPanel.ShowLeft(hasLeft);
    }
}
