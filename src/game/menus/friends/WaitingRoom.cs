/*
 * Builds the panel of a private room: a heading, the seats, the stakes and a hint. It does not
 * watch the room itself, so its owner calls Show after each change, with the text key of the hint.
 * Show reads the room afresh, passes the refresh on to the seats and runs or stops the dots.
 */
using Dorvane.Multiplayer;
using Dorvane.Services;

namespace Dorvane.Menus;

/// <summary>The panel on which everybody in a private room sees it fill, and what is played for.</summary>
public sealed class WaitingRoom : Box
{
    private const float Width = 530;

    private readonly FriendsRoom room;
    private readonly WaitingForPlayers waiting;
    private readonly Node infoText;
    private readonly SelectedFriends selectedFriends;
    private readonly Node stakes;
    private readonly Label fee = new("", Theme.Amount);
    private readonly Label prize = new("", Theme.Amount);
    private readonly LocalizedText hint;

    public WaitingRoom(Ui ui, ServerLink server, FriendsRoom room, float height) : base(Theme.Panel)
    {
        this.room = room;
        this.Sized(Width, height);
        // Positions count from the panel's centre, so top - 40 is 40 below the upper edge and 138
        // - top is 138 above the lower one.
        var top = height / 2;
        waiting = Add(new WaitingForPlayers(ui).At(0, top - 40));
        // Shares its place with the waiting line; Show makes just one of them visible, depending
        // on IsFull.
        infoText = Add(ui.Keyed("GameStarts", Theme.Heading.In(Theme.Gold)).Sized(Width - 60, 40).At(0, top - 40));
        selectedFriends = Add(new SelectedFriends(ui, server, room).At(0, 40));
        Add(new Box(Theme.Rule).Sized(Width - 64, 1).At(0, 138 - top));
        stakes = Add(Stack.Row(36, Amount(ui.Keyed("EntryFee"), fee), Amount(ui.Keyed("FirstPrize"), prize)).At(0, 108 - top));
        hint = Add(ui.Blank(Theme.Detail).Sized(Width - 56, 66).At(0, 50 - top));

        Stack Amount(Label caption, Label coins) => Stack.Row(10, caption, ui.Coins(coins, 26));
    }

    /// <param name="hintKey">Says what the player can do next.</param>
    public void Show(string hintKey)
    {
        (waiting.Visible, infoText.Visible, stakes.Visible, hint.Key) = (!room.IsFull, room.IsFull, room.IsJoined, hintKey);
        (fee.Text, prize.Text) = ($"{room.Terms.Fee}", $"{room.Terms.Prize(0)}");
        selectedFriends.Show();
        // A game can start with seats still free, so HasStarted stops the dots too. Repeated Start
        // calls are harmless, as a running timer is kept.
        if (room.IsFull || room.HasStarted)
        {
            waiting.Stop();
        }
        else
        {
            waiting.Start();
        }
    }
}
