using Dorvane.Rules;
using Dorvane.Services;

namespace Dorvane.TableUi;

/// <summary>The four seats by their place on the screen: 0 the person, then left, top and right.</summary>
public sealed class SeatsView : Node
{
    private static readonly string?[] RowNames = [null, "C1Button", "CButton", "C2Button"];

    private readonly TableKit kit;
    private readonly SeatView[] seats;
    private readonly Node playerBG;

    public SeatsView(TableKit kit, int seatCount) : base("Seats")
    {
        this.kit = kit;
        var shade = Theme.CardShadow with { Radius = 100, ShadowBlur = 20 };
        playerBG = Add(new Box(shade).Named("PlayerBG").Sized(112).At(SeatLayout.Sides[SeatLayout.Bottom].Portrait).Hidden());
        seats = [.. RowNames.Select((rowName, seat) => Add(new SeatView(kit, seat, rowName)))];
        foreach (var (index, seat) in seats.Index())
        {
            seat.Marker.TimeOver += () => TimeOver?.Invoke(index);
            seat.PortraitTapped += () => PortraitTapped?.Invoke(index);
        }

        if (seatCount == 2)
        {
            SetPlayerPositionForTwoPlayers();
        }
    }

    /// <summary>This seat's turn has run out. Its marker stays until it is hidden or another is shown.</summary>
    public event Action<int>? TimeOver;

    public event Action<int>? PortraitTapped;

    public IReadOnlyList<SeatView> All => seats;

    public SeatView this[int seat] => seats[seat];

    public void ShowProfilePic(Picture? picture, string name, int seat, int level) =>
        seats[seat].ShowProfile(picture ?? kit.Ui.UnknownAvatar, name, level);

    public void SetProfilePicOff(int seat) => seats[seat].Profile.Visible = false;

    /// <summary>Sets the person's seat off from the others.</summary>
    public void SetPlayerBGActive() => playerBG.Visible = true;

    /// <summary>Portraits are only pictures until there is something to show for a tap.</summary>
    public void EnablePortraits() => Array.ForEach(seats, seat => seat.EnablePortrait());

    /// <summary>Starts a turn with its full time, also for a seat that had the turn before.</summary>
    public void ShowTurn(int seat)
    {
        HideTurnOfAllPlayers();
        seats[seat].Marker.Visible = true;
    }

    public void HideTurn(int seat) => seats[seat].Marker.Visible = false;

    public void HideTurnOfAllPlayers() => Array.ForEach(seats, seat => seat.Marker.Visible = false);

    public bool CheckIfAnyTurnIsShowing() => Array.Exists(seats, seat => seat.Marker.Visible);

    public void PauseTick() => Array.ForEach(seats, seat => seat.Marker.Tick.Source.Pause());

    /// <summary>With sounds off the tick goes on muted, so that switching them on brings it back.</summary>
    public void ResumeTick() => Array.ForEach(seats, seat => seat.Marker.Tick.Source.Resume());

    /// <summary>Makes the ticks follow the stored sound switch.</summary>
    public void MuteUnMuteAllSounds()
    {
        foreach (var tick in seats.Select(seat => seat.Marker.Tick))
        {
            if (kit.Prefs.IsSoundEnabled)
            {
                tick.UnMuteSound();
            }
            else
            {
                tick.MuteSound();
            }
        }
    }

    /// <summary>Shows every seat's bid, and no tricks.</summary>
    public void ShowPlayersBiddingUI(IEnumerable<IPlayer> players)
    {
        foreach (var (seat, player) in seats.Zip(players))
        {
            seat.BidPanel.InitializeUI(player.Bid);
        }
    }

    public void UpdatePlayerBidUI(int seat, int bid) => seats[seat].BidPanel.UpdateBiddingValueUI(bid);

    public void UpdatePlayerWinPointsUI(int seat, int tricks) => seats[seat].BidPanel.UpdateWinPointsUI(tricks);

    public void ShowChatBox(int seat, string message)
    {
        if (kit.Prefs.IsChatEnabled)
        {
            seats[seat].ChatBox.Say(message);
        }
    }

    /// <summary>The line in the person's own bubble.</summary>
    public string GetChatMessage() => seats[0].ChatBox.Text;

    public void SetChatMessage(string message) => seats[0].ChatBox.Text = message;

    private void SetPlayerPositionForTwoPlayers() => seats[1].Layout = SeatLayout.Sides[SeatLayout.SideOf(1, seatCount: 2)];
}
